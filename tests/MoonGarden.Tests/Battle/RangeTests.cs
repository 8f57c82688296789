/*
 * Checks which bodies a RangeBiology hands out, by row, layer, death and flight, and which of them
 * GlobalZombie calls the nearest. The constructor chooses a level before a test places a body or
 * asks GameLevelList for a row's height. Range builds a sensor from a BoxArea and a RangeBiology,
 * and gives it its row through Init. The tests then stand Dummy bodies within reach and tick the
 * game before they ask, so that the bodies have entered.
 */
namespace MoonGarden.Tests;

/// <summary>A range keeps every enemy box that entered, and hands out those that its rules let it aim at.</summary>
public sealed class RangeTests : EngineTest, IDisposable
{
    public RangeTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Game.Tick();
    }

    void IDisposable.Dispose() => Dispose();

    /// <summary>
    /// AddRow at row 2 sees rows 1 to 3, and a range whose own row is -1 sees them all, even under
    /// ThisRow. A body whose row is -1 is seen in each case, so each expected string ends with
    /// "none"; the plant, "friend", is in no string.
    /// </summary>
    [Theory]
    [InlineData(RangeType.ThisRow, 2, "2 none")]
    [InlineData(RangeType.AddRow, 2, "1 2 3 none")]
    [InlineData(RangeType.AddTwoRow, 2, "0 1 2 3 4 none")]
    [InlineData(RangeType.NoLimit, 0, "0 1 2 3 4 none")]
    [InlineData(RangeType.ThisRow, -1, "0 1 2 3 4 none")]
    public void TheRowsARangeSees(RangeType rangeType, int row, string seen)
    {
        RangeBiology range = Range(rangeType, row);
        for (int each = 0; each <= 4; each++)
            Dummy.Stand(Root, 0, each, Layers.ZombieBody).Node.Name = $"{each}";
        Dummy rowless = Dummy.Stand(Root, 0, 2, Layers.ZombieBody);
        rowless.SetRow(-1);
        rowless.Node.Name = "none";
        Dummy.Stand(Root, 0, 2, Layers.PlantBody).Node.Name = "friend";
        Game.Tick();

        Assert.Equal(seen, string.Join(' ', range.GetBiologyList().Select(body => body.Node.Name)));
        Assert.Equal((seen.Split(' ').Length, true), (range.CountTargets(), range.HasTargets()));
    }

    [Fact]
    public void TheDeadLeaveForGoodAndTheAirborneCountOnceTheyLand()
    {
        RangeBiology range = Range(RangeType.ThisRow, 2);
        var entered = new List<BiologyBody>();
        range.OnAddBiology += entered.Add;
        Dummy walker = Dummy.Stand(Root, 0, 2, Layers.ZombieBody), flyer = Dummy.Stand(Root, 0, 2, Layers.ZombieBody, air: true);
        Game.Tick();
        // The flyer stands in the same box, yet it is neither announced nor listed while it is in
        // the air.
        Assert.Equal([walker.BiologyBody], entered);
        Assert.Equal([walker.BiologyBody], range.GetBiologyList());

        // No tick passes between these changes and the question, so a landing and a death must
        // show in the list at once.
        flyer.Land();
        walker.Hit(new DamageData(100));
        Assert.Equal([flyer.BiologyBody], range.GetBiologyList());
        // A dead body has been dropped from the range, so healing it does not bring it back.
        walker.Heal();
        Assert.Equal([flyer.BiologyBody], range.GetBiologyList());

        // The counts that are asked every tick agree with the list, the dead and the airborne included.
        Assert.Equal((1, true), (range.CountTargets(), range.HasTargets()));
        flyer.Hit(new DamageData(100));
        Assert.Equal((0, false), (range.CountTargets(), range.HasTargets()));
    }

    private RangeBiology Range(RangeType rangeType, int row)
    {
        Node node = Root.Child("Range", 0, 0);
        node.Add(new BoxArea(Layers.PlantRange, 30, 30));
        RangeBiology range = node.Add(new RangeBiology(CampType.Plant, rangeType));
        range.Init(row);
        return range;
    }

    /// <param name="gridY">Only that row, unless -1.</param>
    /// <param name="radius">No farther, unless -1.</param>
    [Theory]
    [InlineData(-1, -1f, "near")]
    [InlineData(3, -1f, "far")]
    [InlineData(2, 1.5f, "near")]
    [InlineData(2, 0.5f, "nothing")]
    [InlineData(0, -1f, "nothing")]
    public void TheNearestZombieByRowAndReach(int gridY, float radius, string found)
    {
        Node sensor = Root.Child("Sensor");
        sensor.Add(new BoxArea(Layers.PlantRange, 30, 30));
        GlobalZombie registry = Root.Child("Zombies").Add(new GlobalZombie(sensor.Add(new RangeBiology(CampType.Plant, RangeType.NoLimit))));
        Dummy.Stand(Root, 1, 2, Layers.ZombieBody).Node.Name = "near";
        Dummy.Stand(Root, 1, 2, Layers.ZombieBody).Node.Name = "tie";
        Dummy.Stand(Root, 5, 3, Layers.ZombieBody).Node.Name = "far";
        Game.Tick();
        Game.Tick();

        // Of two at the same distance, the one that came first.
        Vector2 from = new(0, GameLevelList.GetZombiePosition(2) + 0.85f);
        Assert.Equal(found, registry.GetNearestTarget(from, null, gridY, radius)?.Node.Name ?? "nothing");
        // The row and the radius narrow the search only: the count stays 3 even where nothing is
        // found.
        Assert.Equal(3, registry.TargetCount);
    }
}
