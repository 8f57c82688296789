namespace MoonGarden.Game;

// The kinds' look changes: parts of the rig shown and hidden, and pieces that fall to the ground.
public abstract partial class ZombieBase
{
    /// <summary>
    /// A small zombie is drawn at half size, but its body and reach stay whole: shrinking the whole node would let peas,
    /// which fly at a shooter's height, pass over it.
    /// </summary>
    public static void DrawSmall(Node zombie)
    {
        if (zombie.Find("Shape") is { } shape)
            shape.Scale *= MiniScale;
    }

    public const float MiniScale = 0.5f;

    /// <summary>The kind's row of the table; the plain zombie's for a zombie not yet set up.</summary>
    protected ZombieKind Kind => ZombieKinds.Find(_zombieName) ?? ZombieKinds.All[0];

    /// <summary>The share of body health left above the corpse, 1 at full health.</summary>
    protected float LivingShare
    {
        get
        {
            float span = _zombieData!.health - _zombieData.healthThreshold;
            return span > 0 ? (_health - _zombieData.healthThreshold) / span : 0;
        }
    }

    protected void Drop(ZombiePart part, int order = 1)
    {
        if (ZombieManager.Instance.Exists())
            ZombieManager.Instance.ZombiePartDrop(this, part.Effect, part.Offset, order);
    }

    protected void Hide(string part) => SetShown(part, false);

    protected void Show(string part) => SetShown(part, true);

    /// <summary>For the kinds that stand and wear down: a crack at two thirds of their health and another at one third.</summary>
    protected void CrackByThirds()
    {
        if (_health <= 0 && _deathType != DeathType.Normal)
            return;
        float share = (float)_health / _zombieData!.health;
        int stage = share > 0.666f ? 0 : share > 0.333f ? 1 : 2;
        ChangeDamage(stage);
        if (stage >= 1)
            Show("crack");
        if (stage >= 2)
            Show("crack-2");
    }

    /// <summary>Shows one of a part's pictures, such as "sheet", "sheet-2" and "sheet-3", and hides the others.</summary>
    protected void ShowStage(string part, int stage, int stages)
    {
        for (int i = 0; i < stages; i++)
            SetShown(i == 0 ? part : $"{part}-{i + 1}", i == stage);
    }

    private void SetShown(string part, bool shown)
    {
        if (_shapeBase.Node.Search(part) is { } node)
            node.Active = shown;
    }
}
