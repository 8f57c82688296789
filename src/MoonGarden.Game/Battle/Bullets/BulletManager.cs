namespace MoonGarden.Game;

/// <summary>The one way a shot is fired; and the stream of rubber peas of the wall-nut mode.</summary>
public sealed class BulletManager : Singleton<BulletManager>
{
    /// <summary>Takes a shot of the template "Bullet/" + the record's name from the pool and starts it.</summary>
    /// <param name="gridY">The row it strikes in; -1 strikes every row.</param>
    /// <param name="speedOffset">Its direction; the record's speed is along it.</param>
    /// <param name="excludedTargetIDs">Creatures it never strikes.</param>
    /// <param name="updateGridY">It takes the row it flies over.</param>
    /// <param name="boundaryRecycle">It goes back to the pool when it leaves the view.</param>
    /// <param name="shadowPositionYUpdate">Its shadow rises and falls with it; otherwise it stays on the ground.</param>
    /// <param name="addDamage">Added to its damage after each strike.</param>
    /// <param name="lockingTarget">It homes on the nearest zombie, after <paramref name="lockingCountdown"/> seconds.</param>
    /// <param name="lockingEmptyLeft">With no zombie to home on, it drifts left.</param>
    /// <param name="rotation">Its picture spins.</param>
    public BulletBase? CreateBullet(
        BulletData bulletData,
        Vector2 position,
        int gridY,
        Vector2 speedOffset,
        List<int>? excludedTargetIDs = null,
        bool updateGridY = true,
        bool boundaryRecycle = true,
        bool shadowPositionYUpdate = true,
        BulletBase.StruckCallback? struckCallback = null,
        int addDamage = 0,
        bool lockingTarget = false,
        float lockingCountdown = 0,
        bool lockingEmptyLeft = false,
        bool rotation = false)
    {
        Template template = Tool.PrefabGet("Bullet/" + bulletData.bulletName);
        BulletBase? bullet = Tool.ObjectPoolGet(template, Node).Get<BulletBase>();
        bullet?.Init(
            bulletData, position, gridY, speedOffset, excludedTargetIDs ?? [], updateGridY, boundaryRecycle,
            shadowPositionYUpdate, struckCallback, addDamage, lockingTarget, lockingCountdown, lockingEmptyLeft, rotation);
        return bullet;
    }

    /// <summary>Starts the stream of rubber peas that roll in from the right, faster and faster.</summary>
    public void WallNutMode() => Run(WallNutStream());

    private IEnumerable<Wait> WallNutStream()
    {
        float wait = 1;
        while (true)
        {
            var record = new BulletData
            {
                campType = CampType.Zombie,
                bulletName = "Pea",
                image = "RubberYellow",
                effectName = "PeaSplat",
                audioName = "Splat" + Rng.Range(1, 4),
                bounceSpecified = true,
                durability = 3,
                shadowOffset = 1,
            };
            if (Rng.Value < 0.5f)
                (record.durability, record.image, record.effectName) = (7, "RubberRed", "PeaSplatRed");
            CreateBullet(record, new Vector2(9.88f, -0.33f), -1, new Vector2(-1, 0));

            wait = Math.Max(wait - 0.0013f, 0.2f);
            yield return Wait.Seconds(wait);
        }
    }
}
