namespace MoonGarden.Game;

/// <summary>The ground opens in a row and a zombie climbs out; the clip's event <c>SummonZombie</c> brings it up.</summary>
public sealed class Unearthed : Component
{
    private string _zombieName = "";
    private int _gridY;
    private bool _isOur;

    /// <summary>The zombie it raised; none before the event.</summary>
    public ZombieBase? Raised { get; private set; }

    public void Init(int gridY, string zombieName, bool isOur)
    {
        (_gridY, _zombieName, _isOur) = (gridY, zombieName, isOur);
        Tool.PlaySound("Dull");
    }

    public void SummonZombie()
    {
        if (BossBase.Summon(_zombieName) is not { } zombie)
            return;
        ZombieManager director = ZombieManager.Instance;
        float lift = GameManager.Instance.Exists() ? GameManager.Instance.GetLawnOffsetY() : 0;
        zombie.Init(_zombieName, new Vector2(Node.Position.X, GameLevelList.Level.map.lawnListY[_gridY] + lift), ZombieState.Walk,
            _gridY, -1, -1, 1, null, leanOut: true, our: _isOur);
        Raised = zombie;
        // An enemy raised by a boss holds the level open; one raised for the player does not.
        if (!_isOur && !zombie.IsDead)
            director.AddZombie(zombie);
    }

    public void DestroySelf() => Node.Destroy();
}
