namespace MoonGarden.Game;

/// <summary>The wall: much health that zombies must eat through, showing its wear in three looks.</summary>
public class WallNut : PlantBase
{
    /// <summary>Above two thirds of its health it looks whole; above a third, cracked; below, broken.</summary>
    private const float WholeShare = 0.666f, CrackedShare = 0.333f;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0, 0, 0, AttackCondition.Rest, Vector2.Zero, 0);

    protected override void HealthChangeCallback()
    {
        float share = (float)_health / _plantData.health;
        ChangeDamage(share > WholeShare ? 0 : share > CrackedShare ? 1 : 2);
    }

    /// <summary>A pea that bounces off the wall makes it wince.</summary>
    public override void BulletHit()
    {
        if (_isSpecial)
            return;
        _isSpecial = true;
        _animator?.SetTrigger("Special");
    }
}
