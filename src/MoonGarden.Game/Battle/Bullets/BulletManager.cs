namespace MoonGarden.Game;

/// <summary>The one way a shot is fired.</summary>
public sealed class BulletManager : Singleton<BulletManager>
{
    public BulletBase? CreateBullet(
        BulletData bulletData,
        Vector2 position,
        int gridY,
        Vector2 speedOffset,
        List<int>? excludedTargetIDs = null,
        bool updateGridY = false,
        bool boundaryRecycle = true,
        bool shadowPositionYUpdate = false,
        BulletBase.StruckCallback? struckCallback = null,
        int addDamage = 0,
        bool lockingTarget = false,
        float lockingCountdown = 0,
        bool lockingEmptyLeft = false,
        bool rotation = false) => null;

    /// <summary>The wall-nut mode's rule for shots.</summary>
    public void WallNutMode() { }
}
