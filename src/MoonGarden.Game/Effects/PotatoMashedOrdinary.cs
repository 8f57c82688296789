namespace MoonGarden.Game;

/// <summary>The mine's skill: a blast that bursts out of the ground under a zombie's row. Its clip marks the spot, then strikes.</summary>
public sealed class PotatoMashedOrdinary(RangeBiology rangeBiology) : Component
{
    private readonly RangeBiology _rangeBiology = rangeBiology;
    private int _gridY = -1;

    public int damage { get; init; }

    public bool magic { get; init; }

    public bool electric { get; init; }

    /// <summary>Seconds of palsy for each zombie it hits; 0 for none.</summary>
    public float palsyTime { get; init; }

    /// <summary>The number of the cave it leaves where each zombie was hit; 0 for none.</summary>
    public int caveNumber { get; init; }

    public int GridY => _gridY;

    public void SetRoad(int gridY)
    {
        _gridY = gridY;
        _rangeBiology.Init(gridY);
    }

    protected override void Start()
    {
        Tool.PlaySound("PotatoMine");
        if (electric)
            Tool.PlaySound("Palsy");
    }

    public void TriggerDamage()
    {
        List<HarmType> harm = [HarmType.Explode];
        if (magic)
            harm.Add(HarmType.Magic);
        if (electric)
            harm.Add(HarmType.Electric);
        foreach (BiologyBody body in _rangeBiology.GetBiologyList())
        {
            if (!body.Hit(new DamageData(damage, [.. harm])))
                continue;
            if (palsyTime > 0)
                body.Palsy(palsyTime);
            if (caveNumber > 0 && EffectManager.Instance.Exists())
            {
                Node cave = EffectManager.Instance.CreateRoutine("Cave" + caveNumber, Node.Position + new Vector2(0, -0.05f), -20000);
                cave.Get<Cave>()?.SetGridY(_gridY);
            }
        }
    }

    public void DestroySelf() => Node.Destroy();
}
