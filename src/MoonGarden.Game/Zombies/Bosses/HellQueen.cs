namespace MoonGarden.Game;

/// <summary>The queen of the first chapter: silence arrows, a ghost door, flying swords, and her ghost rising when she falls.</summary>
public class HellQueen : BossBase
{
    // Where the arrows leave her raised fan, from her feet.
    internal static readonly Vector2 ArrowMuzzle = new(-0.87f, 1.104f);

    private const float SilenceSeconds = 15;
    private const float SwordSpacing = 0.125f;
    private const float SwingSoundDelay = 0.6f;
    private const float RoarSeconds = 3;

    private bool _ghostRaised;

    /// <summary>The last day of the first chapter, where her fall fills the belt with stronger plants for the ghost.</summary>
    internal const string ChapterEnd = "Venture1_20";

    /// <summary>The belt after her fall: mostly cherry bombs and mines on raised paths; the weights add up to 16.</summary>
    internal static List<ConveyorWeight> UpgradedBelt() =>
    [
        new("CherryBomb", [0, 0, 0], 1),
        new("CherryBomb", [1, 0, 0], 1),
        new("CherryBomb", [2, 0, 0], 1),
        new("CherryBomb", [3, 0, 0], 1),
        new("CherryBomb", [0, 2, 0], 1),
        new("CherryBomb", [0, 3, 0], 1),
        new("Chomper", [0, 0, 3], 1),
        new("PotatoMine", [0, 0, 1], 3),
        new("PotatoMine", [0, 2, 1], 1),
        new("PotatoMine", [0, 3, 1], 1),
        new("SnowShooter", [1, 2, 0], 1),
        new("SnowShooter", [1, 3, 0], 1),
        new("SunFlower", [0, 1, 2], 1),
        new("SunFlower", [0, 1, 3], 1),
    ];

    public HellQueen() : base([new(10, 20, 10), new(10, 20, 10), new(10, 20, 10)], 2, 4, 3) { }

    /// <summary>The ghost that rose in her place; none before.</summary>
    public HellQueenGhost? Ghost { get; private set; }

    protected override void InitCallback()
    {
        _reviveCount = 1;
        _attackAudio = ["Sword1"];
    }

    protected override void StartSkill(int skill)
    {
        _animator?.SetFloat("Skill", skill - 1);
        if (skill == 1)
            Run(SwingAudio());
    }

    private static IEnumerable<Wait> SwingAudio()
    {
        yield return Wait.Seconds(SwingSoundDelay);
        Tool.PlaySound("Brandish");
    }

    protected override int DamageLook(float share) => share > 0.666f ? 0 : share > 0.333f ? 1 : share > 0 ? 2 : 4;

    public void Skill1Realize() => ReleaseSilents(this, CountByHealthQuarter());

    public void Skill2Realize() => RaiseDoor(this, "GhostDoor");

    public void Skill3Realize() => Run(FlyingSwords(CountByHealthQuarter()));

    /// <summary>Arrows at random plants, each drawn on its own; an arrow without a plant is not loosed.</summary>
    internal static void ReleaseSilents(ZombieBase boss, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (!PlantingManager.Instance.Exists() || PlantingManager.Instance.GetRandomPlant() is not { } plant)
                continue;
            Effect("Silent", boss.Position + ArrowMuzzle, 0).Get<Silent>()?.Init(plant, SilenceSeconds);
        }
    }

    /// <summary>A zombie climbs out of the ground in another row than the boss's own.</summary>
    internal static void RaiseDoor(ZombieBase boss, string kind)
    {
        (_, int rows) = Lawn;
        if (rows < 2)
            return;
        int row;
        do
            row = Rng.Range(0, rows);
        while (row == boss.GridY);
        Vector2 at = new(boss.Position.X + Rng.Range(-0.3f, 0.3f), RowLine(row));
        Effect("Unearthed", at, SubjectLayer.GetUnearthedLayer(row)).Get<Unearthed>()?.Init(row, kind, false);
    }

    private IEnumerable<Wait> FlyingSwords(int count)
    {
        for (int i = 0; i < count; i++)
        {
            (int column, int row) = PlantCellOrAny();
            Effect("FlyingSword", GameLevelList.GetPlantPosition(column, row), SubjectLayer.GetBulletLayer(row))
                .Get<CellStrike>()?.Init(column, row);
            yield return Wait.Seconds(SwordSpacing);
        }
    }

    /// <summary>However she falls, she is not counted: she kneels, the sky roars, and her ghost takes her place.</summary>
    protected override void DeathTrigger()
    {
        _zombieState = ZombieState.Death;
        ColliderChange(false);
        _animator?.SetInt("State", (int)ZombieState.Death);
        DestroyHealthBarObject();
    }

    /// <summary>The death clip's event: thunder, a wait, then the ghost.</summary>
    public void DeathBefore() => Run(DeathBeforeRoutine());

    private IEnumerable<Wait> DeathBeforeRoutine()
    {
        Thunder();
        yield return Wait.Seconds(RoarSeconds);
        DeathRealize();
    }

    public override void DeathRealize()
    {
        if (_ghostRaised)
            return;
        _ghostRaised = true;
        if (GrassDay.Instance.Exists())
            GrassDay.Instance.SetNight(true);

        if (ZombieManager.Instance.Exists())
        {
            ZombieManager director = ZombieManager.Instance;
            Ghost = Summon("HellQueenGhost") as HellQueenGhost;
            if (Ghost is not null)
            {
                Ghost.Init("HellQueenGhost", new Vector2(Position.X, RowLine(_gridY)), ZombieState.Walk, _gridY, -1, -1, _layerCount);
                // The ghost holds the level open before the queen lets go of it.
                if (!Ghost.IsDead)
                    director.AddZombie(Ghost);
            }

            director.RemoveZombie(this);
        }

        if (GameLevelList.currentLevel == ChapterEnd && Conveyor.Instance.Exists())
            Conveyor.Instance.ResetPlantWeights(UpgradedBelt());

        Remove();
    }
}
