/*
 * Plays moon-rabbit stages on a headless game and watches what appears in the scene once the fight
 * begins. Each test opens a stage, brings it to GameState.Fight, and then looks at the live
 * components through All, after single ticks where timing or order matters and after longer runs
 * where only a count does. The managers and the current level are static, so they are reached
 * without going through the game object, and Dispose puts the current level back for whichever
 * test comes next.
 */
namespace MoonGarden.Tests;

/// <summary>
/// What the moon-rabbit stages set going when the fight starts: the straws of the burning rabbit, the steel scarecrows on
/// the bends, and the first radishes of a third tier.
/// </summary>
public sealed class DefenceEventTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 5);

    public void Dispose()
    {
        _game.Dispose();
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
    }

    /// <summary>
    /// Forces the fight two seconds after opening instead of waiting for the game to reach it, so a
    /// caller's clock that starts at 0 counts from the start of the fight.
    /// </summary>
    private void Fight(string stage)
    {
        Places.Open(_game.World, stage);
        _game.Run(2);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);
    }

    /// <summary>
    /// The world position is worked out from the same column and row that are passed on, so the two
    /// cannot disagree. The null-forgiving mark checks nothing: a null result would only show where
    /// the plant is first used.
    /// </summary>
    private static PlantBase Plant(string kind, int column, int row) =>
        PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal, [0, 0, 0], "00", 0)!;

    /// <summary>
    /// Leaves out inactive and doomed nodes, so something about to be removed is not counted. The
    /// query is lazy and runs again at each enumeration, so it shows the scene as it is at that
    /// moment.
    /// </summary>
    private static IEnumerable<T> All<T>() where T : Component => Scenes.Top.Root.GetAll<T>().Where(item => item.Node.Active && !item.Node.IsDoomed);

    [Fact]
    public void AStrawStopsAtTheFirstPlantOfTheMiddleRowAndBurnsThatOneAlone()
    {
        // Fight is not used here because the plants must be standing before the state changes: the
        // first straw comes in the fight's first frame.
        Places.Open(_game.World, "BurningRabbit1");
        _game.Run(2);
        // Straws roll towards smaller X, so column 7 is met before column 4. The third plant
        // shares the column but stands one row off.
        PlantBase first = Plant("SunFlower", 7, 2);
        PlantBase behind = Plant("SunFlower", 4, 2);
        PlantBase beside = Plant("SunFlower", 7, 3);
        // One reading serves for both spared plants, since they are of the same kind.
        float whole = behind.Health;
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);

        var seen = new HashSet<FlameStraw>();
        float at = 0;
        // With five to six seconds between straws, 7.5 seconds takes in the second one and ends
        // well before a third, which is why exactly two are expected below.
        while (at < 7.5f)
        {
            _game.Tick();
            at += 1 / 60f;
            seen.UnionWith(All<FlameStraw>());
        }

        Assert.False(first.Exists() && first.Health > 0);
        Assert.Equal((whole, whole), (behind.Health, beside.Health));
        // The first straw came in the fight's first frame and stays where it burnt the sunflower; the next is on its way.
        FlameStraw burnt = seen.OrderBy(straw => straw.Node.Position.X).First();
        Assert.False(burnt.IsMoving);
        Assert.InRange(burnt.Node.Position.X, GameLevelList.GetPlantPosition(7, 2).X - 0.2f, GameLevelList.GetPlantPosition(9, 2).X);
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void StrawsComeEveryFiveToSixSecondsAndFadeAsTheyRollOffTheRow()
    {
        Fight("BurningRabbit2");
        var born = new Dictionary<FlameStraw, float>();
        var stray = new HashSet<FlameStraw>();
        float at = 0, furthest = float.MaxValue;
        while (at < 23)
        {
            _game.Tick();
            foreach (FlameStraw straw in All<FlameStraw>())
            {
                // TryAdd keeps the time of the first sighting; later ticks do not overwrite it.
                born.TryAdd(straw, at);
                // The smallest X reached by any straw. The fade distance is 1.6 * 0.6 = 0.96
                // beyond -4.65, so this should end near -5.61, and -5.66 to -5.51 is accepted.
                furthest = MathF.Min(furthest, straw.Node.Position.X);
                if (straw.Node.Position.X < -4.65f - 0.05f && !straw.IsDisappearing)
                    stray.Add(straw);
            }
            at += 1 / 60f;
        }

        List<float> times = [.. born.Values.Order()];
        // The clock moves on after the scene is read, so a straw born in the first tick is
        // recorded at 0.
        Assert.InRange(times[0], 0, 0.05f);
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 4.95f, 6.05f));
        // Within 23 seconds, gaps of six give births at 0, 6, 12 and 18, which is four; gaps of
        // five add a fifth at 20.
        Assert.InRange(times.Count, 4, 5);
        // Nothing stood in the row, so the first straws rolled the whole row and faded as they rolled off its end.
        Assert.InRange(furthest, -4.65f - 1.6f * 0.6f - 0.05f, -4.65f - 1.6f * 0.6f + 0.1f);
        Assert.Empty(stray);
    }

    [Fact]
    public void TheScarecrowsLandOnTheBendsInTurnNearTheMiddleOfTheirCells()
    {
        Fight("Indestructible1");
        var landed = new List<(ZombieBase Crow, float At)>();
        float at = 0;
        while (at < 4)
        {
            _game.Tick();
            foreach (ZombieBase crow in All<ZombieBase>().Where(zombie => zombie.ZombieName == ScarecrowDrops.Kind))
            {
                // Each scarecrow is recorded once, when first seen, so the list keeps the order of
                // arrival that is compared with the cells below.
                if (!landed.Exists(seen => seen.Crow == crow))
                    landed.Add((crow, at));
            }
            at += 1 / 60f;
        }

        Assert.Equal([(7, 2), (4, 3), (4, 1), (1, 4), (1, 0)], landed.Select(seen => (seen.Crow.GridX, seen.Crow.GridY)));
        Assert.InRange(landed[0].At, 0, 0.05f);
        // Four gaps lie between the first and the fifth, so this range means 0.4 to 0.6 seconds
        // each on average.
        Assert.InRange(landed[4].At, 1.6f - 0.05f, 2.4f + 0.05f);
        Assert.All(landed, seen =>
        {
            float left = GameLevelList.GetZombiePositionLeft(seen.Crow.GridX, seen.Crow.GridY).X;
            Assert.InRange(seen.Crow.Node.Position.X, left + 0.5f, left + 0.9f);
            Assert.Equal(GameLevelList.GetZombiePosition(seen.Crow.GridY), seen.Crow.Node.Position.Y, 2);
        });
        // None of them walks a road or belongs to a wave.
        Assert.All(landed, seen => Assert.True(seen.Crow.PathList is not { Count: > 0 }));
    }

    [Theory]
    [InlineData("DivideMerge3", true)]
    [InlineData("BurningRabbit3", true)]
    [InlineData("TwinRabbits2", false)]
    public void AThirdTierOpensWithTwoCardRadishesAndASunRadish(string stage, bool radishes)
    {
        Fight(stage);
        _game.Run(1);
        Assert.Equal(radishes ? 2 : 0, All<RadishPlant>().Count());
        Assert.Equal(radishes ? 1 : 0, All<RadishSun>().Count());
    }

    [Fact]
    public void RadishesRegrowEverySixteenSecondsUpToFourAndASpentOneIsReplacedOnceDue()
    {
        Places.Open(_game.World, "TwinRabbits3");
        // The stage reaches the fight by itself here, and the regrowth times below are counted
        // from that moment.
        Assert.True(_game.RunUntil(() => GameManager.Instance.GameState == GameState.Fight, 20));
        ZombieManager.Instance.SetWaveCooldownTime(-1);
        int Standing() => All<Radish>().Count();
        // Half a second short of sixteen the opening three still stand alone; one more second
        // passes the mark and brings the fourth.
        _game.Run(15.5f);
        Assert.Equal(3, Standing());
        _game.Run(1);
        Assert.Equal(4, Standing());
        // Full: the countdown runs out meanwhile, and the next radish waits for a free place in the count.
        _game.Run(20);
        Assert.Equal(4, Standing());
        Radish spent = All<Radish>().First();
        // One point more than its health, so a single hit is enough to finish it.
        spent.Hit(new DamageData(spent.Health + 1));
        // The countdown has already run out, so the replacement must be there within two ticks and
        // not after another sixteen seconds.
        _game.Tick();
        _game.Tick();
        Assert.False(spent.Exists() && !spent.Node.IsDoomed);
        Assert.Equal(4, Standing());
        Assert.All(All<Radish>(), radish => Assert.True(radish.GridX >= 3));
    }
}
