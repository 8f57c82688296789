/*
 * Checks the shared plant behaviour on a real lawn in a headless game, using a pea shooter as the
 * sample plant. xUnit builds a new instance for each test case, so each one gets its own game,
 * which Dispose closes. A test calls OpenLawn first, because the plant and sun managers are null
 * until then, and then plants, runs the game and reads health, badges, suns or recorded blows.
 */
namespace MoonGarden.Tests;

/// <summary>What every plant shares: its health at set-up, what rain and light do to it, and damage passed on.</summary>
public sealed class PlantBaseTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private PlantManager _factory = null!;
    private SunManager _sun = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A given health of 0 stands for full health, and anything above 300 is cut to 300.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(1, 1)]
    [InlineData(299, 299)]
    [InlineData(300, 300)]
    [InlineData(5000, 300)]
    public void APlantKeepsTheHealthItIsGivenBelowItsFullHealth(int given, int health)
    {
        OpenLawn("Venture1_1");
        Assert.Equal(health, _factory.Planting("PeaShooter", Vector2.Zero, 3, 2, PlantType.Normal, [0, 0, 0], "00", given)!.Health);
    }

    /// <summary>
    /// Each bite costs 3 of 300, so 9.1 s holds three of them and leaves 291. The 2.9 s and 3.1 s
    /// rows bracket the first bite.
    /// </summary>
    [Theory]
    [InlineData("AcidRain", 2.9f, 300)]
    [InlineData("AcidRain", 3.1f, 297)]
    [InlineData("AcidRain", 9.1f, 291)]
    [InlineData("Venture1_1", 9.1f, 300)]
    public void AcidRainTakesAHundredthOfFullHealthEveryThreeSeconds(string stage, float seconds, int health)
    {
        OpenLawn(stage);
        PlantBase plant = Plant(3, 2);
        _game.Run(seconds);
        Assert.Equal(health, plant.Health);
    }

    [Theory]
    [InlineData(3, "LightSource3", 3)]
    [InlineData(25, "LightSource20", 20)]
    public void LightSourcesShowTheirCountAndFallAsSunsWithThePlant(int sources, string badge, int suns)
    {
        OpenLawn("Venture1_1");
        PlantBase plant = Plant(3, 2);
        // Two calls prove that counts add up: 24 + 1 makes 25, which is shown and paid out as 20.
        plant.AddLightSource(sources - 1);
        plant.AddLightSource(1);
        _game.Tick();
        // An icon already marked for removal may still be among the children, so it is left out.
        Assert.Equal([badge], plant.Node.Part("BuffList").Children.Where(icon => !icon.IsDoomed).Select(icon => icon.Name));

        plant.Hit(new DamageData(plant.Health));
        _game.Tick();
        Assert.Equal(suns, _sun.Node.GetAll<Sun>().Count);
    }

    [Fact]
    public void APlantPassesItsDamageOnAsMagicUntilThoseWhoTakeItAreGone()
    {
        OpenLawn("Venture1_1");
        PlantBase plant = Plant(3, 2);
        var takers = new[] { Taker.Make(), Taker.Make() };
        foreach (Taker taker in takers)
            plant.AddTransferTarget(taker);
        // Adding a taker twice must not double its blows.
        plant.AddTransferTarget(takers[0]);

        plant.Hit(new DamageData(40, [HarmType.Explode]));
        Assert.Equal(300, plant.Health);
        // Each taker gets the full 40 rather than a share, and Explode arrives as Magic.
        Assert.All(takers, taker => Assert.Equal([(40, HarmType.Magic)], taker.Blows));

        takers[0].Node.Destroy();
        // Cleared so that the single blow expected below can only be the second hit.
        takers[1].Blows.Clear();
        _game.Tick();
        plant.Hit(new DamageData(40));
        Assert.Equal(300, plant.Health);
        Assert.Single(takers[1].Blows);

        plant.DelTransferTarget(takers[1]);
        plant.Hit(new DamageData(40));
        // With no taker left the plant bears the hit itself: 300 - 40 = 260.
        Assert.Equal(260, plant.Health);
    }

    private void OpenLawn(string stage)
    {
        GameLevelList.SetCurrentLevel(stage, GameplayType.Normal);
        Node root = _game.World.Open("Lawn", _ => { }).Root;
        root.Child("Planting").Add(new PlantingManager());
        _factory = root.Child("Plants").Add(new PlantManager());
        _sun = root.Child("Sun").Add(new SunManager());
        _game.Tick();
    }

    /// <summary>
    /// The closing 0 asks for full health.
    /// </summary>
    private PlantBase Plant(int gridX, int gridY) =>
        _factory.Planting("PeaShooter", GameLevelList.GetPlantPosition(gridX, gridY), gridX, gridY, PlantType.Normal, [0, 0, 0], "00", 0)!;

    /// <summary>Takes a plant's damage in its stead and remembers each blow.</summary>
    private sealed class Taker : BiologyBase
    {
        public List<(int Damage, HarmType Harm)> Blows { get; } = [];

        public static Taker Make()
        {
            var taker = Scenes.Top.Root.Child("Taker").Add(new Taker());
            taker._health = 1000;
            return taker;
        }

        public override bool Hit(DamageData damageData)
        {
            // Single throws unless the blow carries exactly one harm type.
            Blows.Add((damageData.damage, damageData.harmTypes!.Single()));
            return true;
        }
    }
}
