namespace MoonGarden.Game;

/// <summary>The tear at the heart of a black hole: each stroke of its clip hurts what is inside, 100 more than the last.</summary>
public sealed class BlackHoleSpace(RangeBiology rangeBiology) : Component
{
    private const int StrokeStep = 100;

    private readonly RangeBiology _rangeBiology = rangeBiology;
    private int _gridY;
    private int _hitCount;

    protected override void Start()
    {
        _gridY = Node.Parent?.Get<BlackHole>()?.ParentPlant is { } plant ? plant.GridY : -1;
        _rangeBiology.Init(_gridY);
    }

    public void DamageZombie()
    {
        _hitCount++;
        var stroke = new DamageData(StrokeStep * _hitCount);
        foreach (BiologyBody body in _rangeBiology.GetBiologyList())
            body.Hit(stroke);
        Tool.PlaySound("Broken" + Math.Min(_hitCount, 3));
    }
}
