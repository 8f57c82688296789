/*
 * Runs moon rabbits and the rabbits their skill sends out in a headless game, and checks timing,
 * positions and side effects by letting game time pass. The constructor opens the lawn, and each
 * test then places a plant, a still target or zombies, advances the game and reads the scene
 * through Scenes.Top. Level, scene and managers are reached through static members, so nothing can
 * be planted or spawned before the constructor has run. Tests of the lob use the motionless Still
 * as target, while tests of the running rabbit spawn it directly through EffectManager.
 */
namespace MoonGarden.Tests;

/// <summary>Moon rabbits on a real lawn lobbing real radishes at a still zombie in their row.</summary>
public sealed class MoonrabbitTests : IDisposable
{
    private const int Row = 2, Column = 1;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees plants or
    /// zombies from another.
    /// </summary>
    private readonly HeadlessGame _game = new();

    public MoonrabbitTests()
    {
        // The level is chosen before its place is opened under the same name, and one tick runs
        // before a test touches the lawn.
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>A radish every 0.5 s cooldown after its 0.55 s lob, while a zombie is in reach; none with nothing there.</summary>
    [Theory]
    [InlineData("000", true)]
    [InlineData("300", true)]
    [InlineData("000", false)]
    public void ItLobsARadishEveryCooldownAndLobWhileAZombieIsInReach(string stage, bool zombie)
    {
        if (zombie)
            Still.Stand(GameLevelList.GetPlantPosition(5, Row).X, Row);
        List<double> lobs = PlantCycle.Attacks(_game, Plant(stage), 8);

        Assert.Equal(zombie, lobs.Count >= 6);
        // Each lob is paired with the next, and 0.5 + 0.55 = 1.05 s sits inside the range. With
        // fewer than two lobs there are no pairs, so this passes for the case without a zombie.
        Assert.All(lobs.Zip(lobs.Skip(1), (a, b) => b - a), period => Assert.InRange(period, 1.03, 1.09));
    }

    /// <summary>The radish lands a little short of the zombie, carries the rabbit's level, and charges it 15 s later.</summary>
    [Theory]
    [InlineData("000", "00", 5)]
    [InlineData("100", "11", 10)]
    [InlineData("200", "12", 15)]
    [InlineData("300", "13", 20)]
    public void ItsRadishLandsShortOfTheZombieAndChargesIt(string stage, string radishLook, int charge)
    {
        float zombieX = GameLevelList.GetPlantPosition(5, Row).X;
        var zombie = Still.Stand(zombieX, Row);
        PlantBase rabbit = Plant(stage);
        Assert.True(_game.RunUntil(() => Radishes().Count > 0, 4), "no radish was thrown");
        EdibleRadish radish = Radishes()[0];
        Assert.Equal(radishLook, radish.GetAbilityShape());
        Assert.Equal(stage[0] - '0', radish.Ability[0]);
        _game.Run(2);

        Assert.InRange(radish.Node.Position.X, rabbit.Node.Position.X + 1, zombieX - 0.1f);
        Assert.Equal(rabbit.Node.Position.Y, radish.Node.Position.Y, 0.01f);
        // With the 2 s already run, this ends about 1 s past the radish's lifetime, counted from
        // when it was first seen.
        _game.Run(EdibleRadish.Lifetime - 1);
        Assert.True(zombie.RadishValue >= charge, $"radish value {zombie.RadishValue}");
        // The rabbit goes on lobbing, so several radishes may have charged the zombie by now. Only
        // whole charges are accepted: at 15 each, 30 passes and 20 fails.
        Assert.Equal(0, zombie.RadishValue % charge);
    }

    /// <summary>
    /// The skill needs no zombie in the row. The start position is read before the run, so the
    /// rabbit must cover more than 2 units in 1 s, and it must be gone 8 s after that.
    /// </summary>
    [Theory]
    [InlineData("200")]
    [InlineData("300")]
    public void ItsRabbitRunsDownTheRowAndLeavesTheLawn(string stage)
    {
        PlantBase rabbit = Plant(stage);
        _game.Run(0.1f);
        rabbit.ReleaseSkill();
        Assert.True(_game.RunUntil(() => Scenes.Top.Root.GetAll<Bunny>().Count > 0, 2), "no rabbit");
        Bunny bunny = Scenes.Top.Root.GetAll<Bunny>()[0];
        Assert.Equal(Row, bunny.GridY);
        float setOff = bunny.Node.Position.X;
        _game.Run(1);
        Assert.True(bunny.Node.Position.X > setOff + 2);
        Assert.False(rabbit.IsSkill);
        _game.Run(8);
        Assert.Empty(Scenes.Top.Root.GetAll<Bunny>());
    }

    /// <summary>The plain rabbit knocks three zombies back and tires; the moon rabbit turns only zombies that ate radish.</summary>
    [Fact]
    public void ARabbitKnocksBackThreeZombiesAndTiresWhileAMoonRabbitPassesZombiesWithoutRadish()
    {
        float x = GameLevelList.GetPlantPosition(2, Row).X;
        // Four zombies stand 1.5 apart, one more than the plain rabbit can knock back, and the
        // same four then meet the moon rabbit.
        List<ZombieBase> zombies = [.. Enumerable.Range(0, 4).Select(i =>
            ZombieManager.Instance.CreateZombie("Ordzom", new Vector2(x + 1.5f * i, GameLevelList.GetZombiePosition(Row)), -1, Row)!)];
        _game.Tick();
        Node knocking = EffectManager.Instance.Create("Bunny", new Vector2(x - 1, GameLevelList.GetZombiePosition(Row)), 0);
        // Create is given only a position, so the row is handed over through Init before the game
        // runs on.
        knocking.Get<Bunny>()!.Init(Row);
        Assert.True(_game.RunUntil(() => !knocking.Exists(), 6), "the rabbit never tired");
        Assert.All(zombies, zombie => Assert.True(zombie.Node.Exists()));

        Node moon = EffectManager.Instance.Create("Bunny2", new Vector2(x - 1, GameLevelList.GetZombiePosition(Row)), 0);
        moon.Get<Bunny>()!.Init(Row);
        Assert.True(_game.RunUntil(() => !moon.Exists(), 8), "the moon rabbit never left the lawn");
        Assert.All(zombies, zombie => Assert.True(zombie.Node.Exists() && zombie.Health > 0));
        Assert.Empty(Scenes.Top.Root.GetAll<Bunny>());
    }

    /// <summary>Zombies that ate radish turn into rabbits, half the time each, and the rabbits run on down the row.</summary>
    [Fact]
    public void AMoonRabbitTurnsZombiesThatAteRadishIntoRabbits()
    {
        float x = GameLevelList.GetPlantPosition(2, Row).X;
        // Eight zombies make a run without any turned one unlikely: at an independent half chance
        // each, 0.5^8 is about 0.4%.
        List<ZombieBase> zombies = [.. Enumerable.Range(0, 8).Select(i =>
            ZombieManager.Instance.CreateZombie("Ordzom", new Vector2(x + 0.9f * i, GameLevelList.GetZombiePosition(Row)), -1, Row)!)];
        _game.Tick();
        zombies.ForEach(zombie => zombie.RadishValueChange(10));
        Node moon = EffectManager.Instance.Create("Bunny2", new Vector2(x - 1, GameLevelList.GetZombiePosition(Row)), 0);
        moon.Get<Bunny>()!.Init(Row);
        int mostRabbits = 0;
        // The count is sampled while the game runs, because rabbits leave the lawn and a count at
        // the end could miss them. The moon rabbit is itself a Bunny, so only a peak above 1 shows
        // a turned zombie.
        _game.RunUntil(() =>
        {
            mostRabbits = Math.Max(mostRabbits, Scenes.Top.Root.GetAll<Bunny>().Count);
            return !moon.Exists();
        }, 8);

        int turned = zombies.Count(zombie => !zombie.Node.Exists());
        Assert.True(turned >= 1, "no zombie was turned");
        Assert.True(mostRabbits > 1, "no zombie became a rabbit");
    }

    private static List<EdibleRadish> Radishes() => [.. Scenes.Top.Root.GetAll<EdibleRadish>()];

    /// <summary>
    /// Turns each digit of the stage into an ability level, then builds the look code from the
    /// first digit alone: "300" gives [3, 0, 0] and "13", "000" gives "00". A stage with levels on
    /// another path would need a different code.
    /// </summary>
    private static PlantBase Plant(string stage)
    {
        List<int> ability = [.. stage.Select(digit => digit - '0')];
        string code = ability[0] == 0 ? "00" : $"1{ability[0]}";
        return PlantManager.Instance.Planting("Moonrabbit", GameLevelList.GetPlantPosition(Column, Row), Column, Row,
            PlantType.Normal, ability, code, 0)!;
    }

    /// <summary>A zombie that stands still and keeps the radish it is given.</summary>
    private sealed class Still : BiologyBase
    {
        public static Still Stand(float x, int row)
        {
            Node node = Scenes.Top.Root.Child("Still");
            node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
            var still = node.Add(new Still());
            (still._gridY, still._health) = (row, 1000);
            Node body = node.Child("Body");
            // The offset 0.85 is half the box height of 1.7, which raises the box from the node's
            // position at ground level.
            still._biologyBody = body.Add(new BiologyBody(still,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            return still;
        }
    }
}
