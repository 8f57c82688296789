namespace MoonGarden.Game;

/// <summary>The ghosts: their robes tear at half health and their heads fall at the corpse; their fire wisps hunt
/// plants on their own.</summary>
public class Ghost : ZombieBase
{
    private bool _damage;
    private bool _fallHead;

    protected override void HealthChangeCallback()
    {
        if (_health <= 0 && _deathType != DeathType.Normal)
            return;
        ZombieData data = _zombieData!;
        double halfMark = data.healthThreshold + (data.health - data.healthThreshold) / 2.0;
        if (!_damage && _health <= halfMark)
        {
            _damage = true;
            foreach (string part in (string[])["arm-back", "arm-front", "hat"])
            {
                Hide(part);
                Show($"{part}-2");
            }

            Show("rips");
        }

        if (!_fallHead && _health <= data.healthThreshold)
        {
            _fallHead = true;
            Hide("head");
            Hide("hair");
            if (Kind.Head is { } head)
                Drop(head, order: -1);
            Tool.PlaySound("LimbsPop");
        }
    }
}
