namespace MoonGarden.Game;

/// <summary>The moving tip of a demon realm's strand: a chain's strikes every zombie it passes; a hand's catches the first one.</summary>
/// <remarks>A caught zombie is taken once, and counted dead once, at the end of its drag; it dies at once, so nothing revives it unseen.</remarks>
public sealed class DemonRealmRange(int type) : Component
{
    private const int ChainDamage = 600;
    private const float Hold = 0.2f, WayBack = 2.5f * 0.03125f * 0.7f, Shrink = 0.15f;

    private readonly int _type = type;
    private int _durableCount;

    protected override void OnTriggerEnter(Area other)
    {
        if (other.Layer.ToString() != "ZombieBody" || BiologyBody.Of(other) is not { } body)
            return;
        if (_type == 1)
        {
            body.Hit(new DamageData(ChainDamage));
            Tool.PlaySound("Splat" + Rng.Range(1, 4));
            return;
        }

        Tool.PlaySound("Catch");
        if (body.ZombieData?.noKill == true || _durableCount > 0 || body.BiologyBase is not ZombieBase zombie || zombie.IsDead)
            return;
        _durableCount++;
        zombie.BiologyBody.Collider.Enabled = false;
        zombie.StopZombieSpeed();
        Run(Drag(zombie));
    }

    private IEnumerable<Wait> Drag(ZombieBase zombie)
    {
        yield return Tool.waitForSecondsGet(Hold);
        if (!zombie.Exists() || Node.Parent is not { } realm)
            yield break;
        Vector2 centre = zombie.BiologyBody.Collider.Bounds.Center;
        float rise = centre.Y - zombie.Node.Position.Y;
        Vector2 hole = realm.Position;
        float seconds = Vector2.Distance(hole, centre) * WayBack;
        zombie.Node.Sequence()
            .Then(zombie.Node.TweenPosition(new Vector2(hole.X, hole.Y - rise), seconds).Eased(Ease.Linear))
            .Then(zombie.Node.TweenScale(Vector2.Zero, Shrink).Eased(Ease.Linear))
            .Join(zombie.Node.TweenY(hole.Y, Shrink).Eased(Ease.Linear))
            .Call(() =>
            {
                if (!zombie.Exists() || zombie.IsDead)
                    return;
                zombie.SetDeathType(DeathType.Instant);
                if (ZombieManager.Instance.Exists())
                    ZombieManager.Instance.AddDeath(zombie);
                zombie.DeathRealize();
            });
    }
}
