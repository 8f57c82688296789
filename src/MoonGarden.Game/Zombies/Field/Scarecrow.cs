namespace MoonGarden.Game;

/// <summary>A straw dummy dropped onto a lawn cell: it stands in the plants' line of fire and soaks up their shots,
/// tearing in four stages as it goes.</summary>
public class Scarecrow : ZombieBase
{
    public int DamageStage => _damageState;

    protected override void HealthChangeCallback()
    {
        if (_health <= 0 && _deathType != DeathType.Normal)
            return;
        float share = (float)_health / _zombieData!.health;
        int stage = share > 0.75f ? 0 : share > 0.5f ? 1 : share > 0.25f ? 2 : share > 0 ? 3 : 4;
        ChangeDamage(stage);
        if (stage >= 1)
            Show("tear");
        if (stage >= 2)
            Show("tear-2");
        if (stage >= 3)
        {
            Show("tear-3");
            Hide("hat");
        }
    }

    // A dummy stands where it lands and never bites.
    public override void WalkAttack(bool skillEnd) { }

    protected override void Move() { }
}
