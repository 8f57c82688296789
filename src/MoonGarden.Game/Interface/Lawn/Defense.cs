namespace MoonGarden.Game;

/// <summary>
/// The line in front of the house door. A live zombie that reaches it ends the battle: the door opens, the zombie goes
/// in, and the brain is eaten. Only one defeat a battle, and none once the trophy has been collected.
/// </summary>
public sealed class Defense : Component
{
    /// <summary>Where the zombie stands in the doorway, in world units.</summary>
    private static readonly Vector2 Doorway = new(-8.13f, -0.86f);

    private bool _lost;

    public bool Lost => _lost;

    protected override void OnTriggerEnter(Area other)
    {
        if (GameLevelList.gameplayType is GameplayType.Zombie or GameplayType.Free)
            return;
        if (other.Node.Get<BiologyBody>() is not { } body || other.Layer != Layers.ZombieBody || body.Health <= 0 || body.IsCorpse)
            return;
        // A crow crosses the line high in the air on its way off the lawn; it never comes to the door.
        if (body.BiologyBase is CrowZombie)
            return;
        // The battle settles once: a collected trophy, or an earlier defeat, leaves this zombie outside.
        if (_lost || Trophy.Claimed || !GameManager.Instance.Exists() || !GameManager.Instance.Defeat())
            return;

        _lost = true;

        BiologyBase zombie = body.BiologyBase;
        zombie.Node.KillTweens();
        zombie.Node.Position = Doorway;
        if (zombie.Animator is { } animator)
            (animator.InRealTime, animator.Speed) = (true, 1);
        zombie.SetNoPause(true);
        if (zombie.SortingGroup is { } group)
            (group.Layer, group.Order) = (SortingLayer.Default, 15);

        Tool.PlaySound("Lose", pause: true);
        Run(Eaten());
    }

    private IEnumerable<Wait> Eaten()
    {
        yield return Wait.RealSeconds(4);
        Tool.PlaySound("Chomp1", pause: true);
        yield return Wait.RealSeconds(0.5f);
        Tool.PlaySound("Chomp2", pause: true);
        yield return Wait.RealSeconds(1);
        Tool.PlaySound("Scream", pause: true);
        if (GameManager.Instance.Exists())
            GameManager.Instance.EatBrain();
    }
}
