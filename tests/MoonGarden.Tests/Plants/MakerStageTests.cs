namespace MoonGarden.Tests;

/// <summary>
/// Every stage of the plants whose work is not a blow, on a bare night lawn with no sun from the sky: each makes what it
/// makes, releases its skill, makes it again, and leaves nothing behind once it is gone.
/// </summary>
public sealed class MakerStageTests : IDisposable
{
    private const int Row = 2, Column = 1;

    private readonly HeadlessGame _game = new();
    private readonly SunManager _sun;

    public MakerStageTests()
    {
        GameLevelList.SetCurrentLevel("SunShroomExperience", GameplayType.Normal);
        Node root = _game.World.Open("Lawn", _ => { }).Root;
        root.Child("Planting").Add(new PlantingManager());
        root.Child("Effects").Add(new EffectManager());
        root.Child("Plants").Add(new PlantManager());
        _sun = root.Child("Sun").Add(new SunManager());
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string> Makers() => new()
    {
        { "SunShroom", "000" }, { "SunShroom", "100" }, { "SunShroom", "200" }, { "SunShroom", "300" },
        { "SunShroom", "010" }, { "SunShroom", "020" }, { "SunShroom", "030" }, { "SunShroom", "110" },
        { "SunShroom", "210" }, { "SunShroom", "310" }, { "SunShroom", "120" }, { "SunShroom", "130" },
        { "Moonrabbit", "000" }, { "Moonrabbit", "100" }, { "Moonrabbit", "200" }, { "Moonrabbit", "300" },
    };

    [Theory]
    [MemberData(nameof(Makers))]
    public void ItMakesReleasesItsSkillMakesAgainAndLeavesNothingBehind(string kind, string stage)
    {
        Node zombie = Scenes.Top.Root.Child("Zombie");
        zombie.Position = new Vector2(GameLevelList.GetPlantPosition(5, Row).X, GameLevelList.GetZombiePosition(Row));
        zombie.Add(new Still());
        List<int> ability = [.. stage.Select(digit => digit - '0')];
        var (path, level) = PlantManager.HighestPath(ability, except: 0);
        PlantBase plant = PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(Column, Row), Column, Row,
            PlantType.Normal, ability, level == 0 ? "00" : $"{path}{level}", 0)!;

        int made = 0;
        Assert.True(_game.RunUntil(() => (made = Made()) > 0, 8), "it never made anything");
        if (plant.PlantData.skillCooldown > 0)
        {
            _game.RunUntil(() => !plant.IsAttack, 2);
            plant.ReleaseSkill();
            Assert.True(_game.RunUntil(() => !plant.IsSkill, 4), "its skill never ended");
        }

        int before = Made();
        Assert.True(_game.RunUntil(() => Made() > before, 30), "it stopped");

        plant.Death();
        zombie.Destroy();
        _game.Run(20);
        Assert.Empty(Scenes.Top.Root.GetAll<EdibleRadish>());
        Assert.Empty(Scenes.Top.Root.GetAll<LightSourceJump>());
        Assert.Empty(Scenes.Top.Root.GetAll<Bunny>());
    }

    /// <summary>Suns and radishes made so far, each counted once; a sun taken back to the pool may come again as a new one.</summary>
    private int Made()
    {
        foreach (Component made in _sun.Node.GetAll<Sun>().Concat<Component>(Scenes.Top.Root.GetAll<EdibleRadish>()))
        {
            if (_shown.Add(made))
                _made++;
        }

        _shown.RemoveWhere(made => !made.IsRunning);
        return _made;
    }

    private readonly HashSet<Component> _shown = [];
    private int _made;

    /// <summary>A zombie that only stands in the row, for the rabbit to aim at.</summary>
    private sealed class Still : BiologyBase
    {
        protected override void Awake()
        {
            (_gridY, _health) = (Row, 1_000_000);
            Node body = Node.Child("Body");
            _biologyBody = body.Add(new BiologyBody(this, body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
        }
    }
}
