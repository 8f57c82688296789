namespace MoonGarden.Game;

/// <summary>
/// A level event: it waits for the first fight and then does its work once, in routines of game time that pause with the
/// game and end with the event.
/// </summary>
public abstract class LevelEvent : Component
{
    protected bool isConsumed;

    // Subscribes as soon as it exists, before the battle announces its first state.
    protected override void Awake()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange += OnGameStateChange;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChange;
    }

    public void OnGameStateChange(GameState gameState)
    {
        if (gameState != GameState.Fight || isConsumed)
            return;
        isConsumed = true;
        Begin();
    }

    protected abstract void Begin();

    protected static Map LevelMap => GameLevelList.Level.map;

    /// <summary>A zombie outside the waves, made under the zombie manager, that drops in from above when asked.</summary>
    protected static ZombieBase? MakeZombie(string kind, Vector2 position, int gridX, int gridY, bool dropIn = false,
        bool isOutScreenNotDestroy = false)
    {
        if (!ZombieManager.Instance.Exists())
            return null;
        ZombieBase? zombie = Tool.PrefabGet("Zombie/" + kind).Create(ZombieManager.Instance.Node).Get<ZombieBase>();
        if (zombie is null)
            return null;
        zombie.Init(kind, position, ZombieState.Walk, gridY, -1, -1, 1, null, gridX: gridX, isOutScreenNotDestroy: isOutScreenNotDestroy);
        if (dropIn)
            zombie.Node.TweenY(position.Y, DropTime).From(position.Y + DropHeight).Eased(Ease.InQuad);
        return zombie;
    }

    private const float DropHeight = 10;
    private const float DropTime = 0.7f;
}
