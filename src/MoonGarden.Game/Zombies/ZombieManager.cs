namespace MoonGarden.Game;

/// <summary>The wave director: sends the zombies, keeps count of those that matter, and ends the level.</summary>
/// <remarks>Split by topic: waves and the budget, spawning, the per-wave hazards, and the end of the level.</remarks>
public sealed partial class ZombieManager : Singleton<ZombieManager>
{
    private List<List<List<ZombieCreate>>> _round = [];
    private bool _coming;
    private float _waveCooldownTime = FirstWaveSeconds;
    private bool _respite;
    private int _currentRound = -1;
    private int _currentWave = -1;
    private int _currentWaveDeath;
    private readonly List<ZombieSource> _zombieSource = [];
    private List<float> _roadList = [];
    private float[] _weightList = [];
    private int _layerCount;
    private readonly List<BiologyBase> _activeZombies = [];
    private int _activeZombiesCount;
    private int _initialPower;
    private int _currentPower;
    private List<ZombieWeight> _zombieWeightList = [];
    private int smashingJarZombieCount;
    private int deathBossCount;
    private int extraSessions;
    public bool isExtraSessions;

    /// <summary>Set once the level has been decided, so that nothing decides it twice.</summary>
    private bool _levelEnded;

    /// <summary>Seconds from the start of one wave to the start of the next.</summary>
    public float WaveCooldown { get; init; } = 28;

    /// <summary>Seconds over which the zombies of one wave come in.</summary>
    public float WaveTake { get; init; } = 3;

    /// <summary>Where wave zombies appear, just past the right edge of the lawn.</summary>
    public float PositionX { get; init; } = 10;

    // Enough to plant a sunflower or two and a shooter on the opening sun.
    private const float FirstWaveSeconds = 20;

    // A boss that leads the first wave of a long level comes once the garden has had a minute to grow.
    private const float BossLeadsSeconds = 60;

    public int CurrentRound => _currentRound;

    public int CurrentWave => _currentWave;

    public int DeathBossCount => deathBossCount;

    public bool IsExtraSessions => isExtraSessions;

    /// <summary>Zombies of the jar game still in their jars or on the lawn: the last to fall throws the trophy.</summary>
    public int JarZombiesLeft => smashingJarZombieCount;

    /// <summary>The session being fought, from 1, of a level that has extra sessions.</summary>
    public int Session => GameLevelList.Level.extraSessions - extraSessions + 1;

    public bool IsComing => _coming;

    public int ActiveZombiesCount => _activeZombiesCount;

    protected override void Start()
    {
        _roadList = [.. GameLevelList.Level.map.lawnListY.SkipLast(1)];
        InitWeightList();
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange += OnGameStateChange;
        extraSessions = GameLevelList.Level.extraSessions;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChange;
    }

    protected override void Update()
    {
        ZombieComing();
        ZombieCreate();
        RadishProcessing();
    }

    /// <summary>Starts the waves, or stops them; either way the level's rounds are loaded afresh.</summary>
    public void SetComing(bool coming)
    {
        GameLevel level = GameLevelList.GetGameLevel();
        _coming = coming;
        _round = GameLevelList.GetZombieList();
        (_currentWaveDeath, _layerCount, _currentRound, _currentWave) = (0, 0, -1, -1);
        if (level.waveCooldownTime > 0)
            _waveCooldownTime = level.waveCooldownTime;
        else if (coming && BossLeads(level))
            _waveCooldownTime = BossLeadsSeconds;
        _initialPower = _currentPower = level.initialPower;
        if (level.zombieWeightList.Count > 0)
            _zombieWeightList = [.. level.zombieWeightList];
        _zombieWeightList = _zombieWeightList.ConvertAll(kind =>
        {
            IllustratedZombieData record = IllustratedZombieDataList.GetIllustratedZombieData(kind.name);
            return kind with
            {
                weightInit = record.weightInit,
                weightAdd = record.weightAdd,
                weightMultiply = record.weightMultiply,
                power = record.power,
            };
        });
        if (coming)
            _levelEnded = false;
    }

    /// <summary>A boss in the first wave of a level that has waves of its own to follow.</summary>
    private static bool BossLeads(GameLevel level) =>
        level.initialPower > 0 && level.round is [{ wave: [{ } first, ..] }, ..]
        && first.zombie.Any(zombie => IllustratedZombieDataList.GetIllustratedZombieData(zombie.name).isBoss);

    public void SetWaveCooldownTime(float time) => _waveCooldownTime = time;

    public void AddZombie(ZombieBase zombieBase)
    {
        if (_activeZombies.Contains(zombieBase))
            return;
        _activeZombies.Add(zombieBase);
        _activeZombiesCount = _activeZombies.Count;
    }

    public void RemoveZombie(ZombieBase zombieBase)
    {
        if (_activeZombies.Remove(zombieBase))
            _activeZombiesCount = _activeZombies.Count;
    }

    public void SmashingJarZombieCountChange(int changeAmount, BiologyBase? zombieBase)
    {
        smashingJarZombieCount += changeAmount;
        if (smashingJarZombieCount <= 0 && zombieBase is not null)
            ThrowTrophy(zombieBase.BiologyBody.Collider.Bounds.Center);
    }

    public void DeathBossCountChange(int count) => deathBossCount += count;

    public void RadishCountChange(int changeAmount) => _currentRadishCount += changeAmount;

    public int RadishCount => _currentRadishCount;

    private void OnGameStateChange(GameState state)
    {
        if (state == GameState.Fight)
            StartRadishes();
    }
}
