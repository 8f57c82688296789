namespace MoonGarden.Game;

/// <summary>What every zombie does by itself: walks its row or path, bites, takes harm and statuses, and dies.</summary>
public abstract class ZombieBase : BiologyBase
{
    protected ZombieState _zombieState = ZombieState.Idle;
    protected string _zombieName = "";
    protected DeathType _deathType = DeathType.Normal;

    /// <summary>The rampage and strengthened kinds, empty when it has none.</summary>
    public string _rampage = "";
    public string _strengthen = "";

    public string ZombieName => _zombieName;

    public string Rampage => _rampage;
    public string Strengthen => _strengthen;

    public virtual void Init(
        string zombieName,
        Vector2 position,
        ZombieState zombieState,
        int gridY,
        int round = -1,
        int wave = -1,
        int layerCount = 2,
        List<List<int>>? pathList = null,
        bool leanOut = false,
        bool our = false,
        bool opacity = false,
        int gridX = -1,
        bool dullOut = false,
        bool isOutScreenNotDestroy = false,
        bool isNoCollider = false)
    {
    }

    public ZombieState GetZombieState() => _zombieState;

    public void SetDeathType(DeathType deathType) => _deathType = deathType;

    /// <summary>The bite, an event of the attack clip.</summary>
    public virtual void AttackRealize() { }

    public void StartRampage() { }

    public void StartStrengthen() { }

    public void ConvertToPlant() { }

    public void SwitchAbnormal(BiologyAbnormal biologyAbnormal) { }

    public void EnableDefaultColliderConfig() { }

    public void DisableDefaultColliderConfig() { }

    /// <summary>Keeps moving while the game is paused: the zombie that has reached the house.</summary>
    public override void SetNoPause(bool noPause) { }
}
