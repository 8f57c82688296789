namespace MoonGarden.Game;

/// <summary>A door that the bosses raise from the ground: it calls a ghost onto its row every 8 to 12 seconds for as
/// long as it stands, the first three seconds after it rises.</summary>
public class GhostDoor : ZombieBase
{
    private float _summonCooldownMin = 8;
    private float _summonCooldownMax = 12;
    private float _summonRageZombieProbability = 0.2f;
    private float _summonRemainingCooldown = 3;

    /// <summary>The ghost it calls; "Red" is added for the rampant one.</summary>
    public string Summons { get; init; } = "Ghost";

    protected override void FrameStep()
    {
        base.FrameStep();
        SummonZombie();
    }

    /// <summary>The countdown runs on frame time alone, in every state: a frozen door, or one that is falling, still calls.</summary>
    public void SummonZombie()
    {
        _summonRemainingCooldown -= Time.Delta;
        if (_summonRemainingCooldown > 0)
            return;
        _summonRemainingCooldown = Rng.Range(_summonCooldownMin, _summonCooldownMax);
        string kind = Rng.Value < _summonRageZombieProbability ? Summons + "Red" : Summons;
        if (!ZombieManager.Instance.Exists())
            return;
        Node node = Tool.PrefabGet($"Zombie/{kind}").Create(ZombieManager.Instance.Node);
        if (GameLevelList.Level.miniZombie)
            ZombieBase.DrawSmall(node);
        if (node.Get<ZombieBase>() is not { } ghost)
            return;
        float lift = GameManager.Instance.Exists() ? GameManager.Instance.GetLawnOffsetY() : 0;
        float y = GameLevelList.Level.map.lawnListY[_gridY] + lift;
        ghost.Init(kind, new Vector2(Node.Position.X, y), ZombieState.Walk, _gridY, -1, -1, _layerCount + 1, opacity: true);
        // The level is not won while a called ghost still walks; the calls end with the door.
        if (!ghost.IsDead)
            ZombieManager.Instance.AddZombie(ghost);
        Tool.PlaySound("Chains");
    }

    protected override void HealthChangeCallback() => CrackByThirds();
}
