namespace MoonGarden.Game;

/// <summary>A shot in flight. It comes from the pool, flies, strikes and goes back to the pool.</summary>
public class BulletBase : Component
{
    protected BulletData _bulletData = new();
    protected int _gridY = -1;

    public BulletData BulletData => _bulletData;
    public int GridY => _gridY;

    /// <summary>Called with each creature the shot struck and the record it struck with.</summary>
    public delegate void StruckCallback(BiologyBase target, BulletData bulletData);

    public virtual void Init(
        BulletData bulletData,
        int gridY,
        Vector2 speedOffset,
        List<int>? excludedTargetIDs,
        bool updateGridY,
        bool boundaryRecycle,
        bool shadowPositionYUpdate,
        StruckCallback? struckCallback,
        int addDamage,
        bool lockingTarget,
        float lockingCountdown,
        bool lockingEmptyLeft,
        bool rotation)
    {
    }

    /// <summary>Back to the pool, once.</summary>
    public void Recycle() { }
}
