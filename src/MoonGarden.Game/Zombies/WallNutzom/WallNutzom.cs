namespace MoonGarden.Game;

/// <summary>A zombie that wears a wall-nut for a head: it cracks at fixed marks, whatever the zombie's health.</summary>
public class WallNutzom : Ordzom
{
    // The nut cracks at these body healths, and the arm falls at the last.
    private const int Cracked = 820, Split = 270, ArmFalls = 170;

    private bool _fallWallNut1;
    private bool _fallWallNut2;

    protected override double ArmMark => ArmFalls;

    protected override void ArmourCheck()
    {
        if (!_fallWallNut1 && _health <= Cracked)
        {
            _fallWallNut1 = true;
            Show("crack");
        }

        if (!_fallWallNut2 && _health <= Split)
        {
            _fallWallNut2 = true;
            Show("crack-2");
        }
    }
}
