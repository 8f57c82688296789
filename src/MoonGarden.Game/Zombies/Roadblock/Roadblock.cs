namespace MoonGarden.Game;

/// <summary>A zombie under a cone, whose armour dents twice and then falls.</summary>
public class Roadblock : Ordzom
{
    // The armour changes its picture below these shares of its full strength.
    private const double DentedShare = 0.666, BatteredShare = 0.333;

    private bool _dented;
    private bool _battered;
    private bool _fallen;

    /// <summary>The armour has fallen off.</summary>
    protected bool ArmourFallen => _fallen;

    protected override void ArmourCheck()
    {
        int full = _zombieData!.healthOne;
        if (!_dented && full * DentedShare >= _healthOne)
        {
            _dented = true;
            Hide("armour");
            Show("armour-2");
        }

        if (!_battered && full * BatteredShare >= _healthOne)
        {
            _battered = true;
            Hide("armour-2");
            Show("armour-3");
        }

        if (!_fallen && _healthOne <= 0)
        {
            _fallen = true;
            Hide("armour-3");
            if (Kind.Armour is { } armour)
                Drop(armour);
        }
    }
}
