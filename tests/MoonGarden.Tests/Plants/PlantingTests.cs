/*
 * Runs the planting manager and the plant factory on a bare root in a headless game, without the
 * rest of a level. Plants mostly go in through the factory, and the tests then ask the lawn two
 * things: PlantTypePlanting whether a layer may go in a cell, GetPlant and GetPlants who holds it.
 * A death gives up the plant's place at once, though its node lasts until the tick ends, so
 * several tests check the lawn before ticking.
 */
namespace MoonGarden.Tests;

/// <summary>The lawn's occupancy: what may go where, and who stands where as plants come and go.</summary>
public sealed class PlantingTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly PlantingManager _lawn;
    private readonly PlantManager _factory;

    public PlantingTests()
    {
        // xUnit builds a new instance for each case, so marks and plants never carry over. The
        // tick at the end runs a frame with both managers in place before a test uses them.
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Node root = _game.World.Open("Lawn", _ => { }).Root;
        _lawn = root.Child("Planting").Add(new PlantingManager());
        _factory = root.Child("Plants").Add(new PlantManager());
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row gives what stands in the cell, the layer to try and the answer. Different layers
    /// can share a cell, as Normal and Suspended do in either order, while a second Normal or
    /// Protection is refused; a second Prop is not.
    /// </summary>
    public static TheoryData<string, PlantType, bool> Rules => new()
    {
        { "", PlantType.Normal, true },
        { "", PlantType.WaterSeat, false },
        { "", PlantType.BrickSeat, true },
        { "Normal", PlantType.Normal, false },
        { "Normal", PlantType.Suspended, true },
        { "Suspended", PlantType.Normal, true },
        { "Normal Protection", PlantType.Protection, false },
        { "Prop", PlantType.Prop, true },
        { "Radish", PlantType.Normal, false },
        { "Radish", PlantType.Suspended, false },
        { "Radish", PlantType.Prop, true },
        { "Jar Normal", PlantType.Prop, true },
    };

    /// <param name="cell">What stands in the cell first: plants by their layer, or the marks Radish and Jar.</param>
    [Theory]
    [MemberData(nameof(Rules))]
    public void ACellTakesAPlantByItsLayerAndWhatIsThere(string cell, PlantType planted, bool allowed)
    {
        // Radish and Jar are marks set on the lawn with no plant behind them, so they are caught
        // before the rest is parsed as a PlantType. Empty entries are dropped because Enum.Parse
        // would throw on one.
        foreach (string thing in cell.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (thing == "Radish")
                _lawn.SetLawnRadishState(4, 2, true);
            else if (thing == "Jar")
                _lawn.SetLawnJarState(4, 2, true);
            else
                Plant(4, 2, Enum.Parse<PlantType>(thing));
        }

        Assert.Equal(allowed, _lawn.PlantTypePlanting(planted, 4, 2));
        Assert.True(_lawn.PlantTypePlanting(PlantType.Normal, 5, 2), "the next cell stays free");
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(10, 0)]
    [InlineData(0, 5)]
    public void NothingButAPropGoesOffTheLawn(int gridX, int gridY)
    {
        // Columns run from 0 to 9 and rows from 0 to 4, so each case is one step over one edge.
        Assert.False(_lawn.PlantTypePlanting(PlantType.Normal, gridX, gridY));
        Assert.True(_lawn.PlantTypePlanting(PlantType.Prop, gridX, gridY));
    }

    [Fact]
    public void ClearingOneMarkLeavesAnother()
    {
        _lawn.SetLawnJarState(3, 1, true);
        // The radish mark was never set here. Clearing it must take away that mark alone; putting
        // the cell back to Normal outright would lose the jar.
        _lawn.SetLawnRadishState(3, 1, false);
        Assert.Equal(LawnState.Jar, _lawn.GetLawnState(3, 1));
        _lawn.SetLawnJarState(3, 1, false);
        Assert.Equal(LawnState.Normal, _lawn.GetLawnState(3, 1));
    }

    [Fact]
    public void AFallenPlantLeavesItsCellAtOnceAndOnlyItsOwnPlace()
    {
        PlantBase first = Plant(2, 1, PlantType.Normal);
        // A layout may put a second plant on the same place without asking: the place is the later one's.
        PlantBase second = Plant(2, 1, PlantType.Normal);
        Assert.Same(second, _lawn.GetPlant(2, 1, PlantType.Normal));

        // The first plant no longer holds the place, so its death must not free it: removal has to
        // go by the plant, not by cell and layer alone.
        first.Death();
        Assert.Same(second, _lawn.GetPlant(2, 1, PlantType.Normal));
        Assert.False(_lawn.PlantTypePlanting(PlantType.Normal, 2, 1));
        Assert.Equal([second], _lawn.GetPlants(2, 1));

        second.Death();
        Assert.True(first.Node.Exists() && second.Node.Exists(), "both are still there until the tick ends");
        Assert.Null(_lawn.GetPlant(2, 1, PlantType.Normal));
        Assert.True(_lawn.PlantTypePlanting(PlantType.Normal, 2, 1));
    }

    [Fact]
    public void APlantLeavesThePlaceItWasRegisteredUnderWhereverItHasGone()
    {
        PlantBase moved = Plant(0, 0, PlantType.Normal);
        _lawn.PlantMove(moved, 6, 3);
        Assert.Equal((6, 3), (moved.GridX, moved.GridY));
        Assert.Equal(GameLevelList.GetPlantPosition(6, 3), moved.Position);
        Assert.True(_lawn.PlantTypePlanting(PlantType.Normal, 0, 0));

        // A plant that changes its row by itself is still registered where it was planted.
        PlantBase drifting = Plant(1, 4, PlantType.Normal);
        drifting.ChangeGridY(1, 2);
        Assert.Same(drifting, _lawn.GetPlant(1, 4, PlantType.Normal));

        // The moved plant must free (6, 3), where PlantMove registered it, and the drifting one
        // (1, 4), where it was planted. GetRandomPlant finding nothing shows that no stale entry
        // is left elsewhere.
        moved.Death();
        drifting.Death();
        Assert.True(_lawn.PlantTypePlanting(PlantType.Normal, 6, 3));
        Assert.True(_lawn.PlantTypePlanting(PlantType.Normal, 1, 4));
        Assert.Null(_lawn.GetRandomPlant());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.49f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    public void TheHeightInACellPicksAPlantFromTheGroundUp(float height, int picked)
    {
        // The upper plant goes in first, so the order of planting cannot explain the pick. The
        // split is at 0.5: 0.49 still gives the ground plant, while 0.5 and even 7 give the upper
        // one.
        PlantBase top = Plant(5, 0, PlantType.Suspended), bottom = Plant(5, 0, PlantType.Normal);
        Assert.Same(picked == 0 ? bottom : top, _lawn.GetPlantByPosition(5, 0, height));
        Assert.Null(_lawn.GetPlantByPosition(5, 1, height));
    }

    /// <summary>
    /// The far edges are the exception to the rule: 8.3 and 3.5 have no cell beyond them and still
    /// count as column 9 and row 4. A hundredth further is off the lawn and gives (-1, -1).
    /// </summary>
    [Theory]
    [InlineData(-5.35f, -4.57f, 0, 0)]
    [InlineData(-4f, -2.98f, 1, 1)]
    [InlineData(8.3f, 3.5f, 9, 4)]
    [InlineData(8.31f, 0, -1, -1)]
    [InlineData(0, 3.51f, -1, -1)]
    public void APointOnABorderBelongsToTheCellRightOfItAndAbove(float x, float y, int gridX, int gridY) =>
        Assert.Equal((gridX, gridY), _lawn.FindLawn(new Vector2(x, y)));

    [Theory]
    [InlineData(150, true)]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void ACardThatTheSunNoLongerCoversPlantsNothing(int sun, bool planted)
    {
        var sunManager = _factory.Node.Parent!.Child("Sun").Add(new SunManager());
        _game.Tick();
        // ChangeSunCount takes a difference, so the present count is subtracted to land on the
        // wanted one. At a price of 100, 150 suns leave 50, 100 leave 0, and 99 stay 99 with
        // nothing planted.
        sunManager.ChangeSunCount(sun - sunManager.SunCount);
        var card = CardTemplate.Template.Create<Card>(_factory.Node.Parent);
        (card._biologyName, card._sun) = ("PeaShooter", 100);

        Assert.Equal(planted, _lawn.CardPlanting(card, 2, 2));
        Assert.Equal(planted ? sun - 100 : sun, sunManager.SunCount);
        Assert.Equal(planted, _lawn.GetPlant(2, 2, PlantType.Normal) is { PlantName: "PeaShooter" });
    }

    [Fact]
    public void APlantDiesOnceHoweverManyBlowsLandInOneTick()
    {
        // The counting plant comes from its own template and not through Planting, so it is set up
        // and registered by hand.
        var plant = DyingPlant.Template.Create(_factory.Node).Require<DyingPlant>();
        plant.Init(GameLevelList.GetPlantPosition(3, 3), 3, 3, "PeaShooter", PlantType.Normal, [0, 0, 0], "00", 0, false);
        _lawn.AddPlant(plant);
        int invalid = 0;
        plant.OnPlantInvalid += () => invalid++;

        // Each blow alone is enough to kill, and all three land before the tick removes the node,
        // so the second and third strike a plant that is already dead.
        for (int blow = 0; blow < 3; blow++)
            plant.BiologyBody.Hit(new DamageData(plant.PlantData.health));
        _game.Tick();

        Assert.Equal((1, 1), (plant.Deaths, invalid));
        Assert.False(plant.Node.Exists());
        // The remains are counted too: a death that ran again would leave more than one of each
        // under the factory's node.
        Assert.Single(_factory.Node.Children, child => child.Name == "Shape");
        Assert.Single(_factory.Node.Children, child => child.Name == "Litter");
    }

    /// <summary>
    /// Goes straight to the factory without asking PlantTypePlanting, which lets a test put a plant
    /// on a place already taken.
    /// </summary>
    private PlantBase Plant(int gridX, int gridY, PlantType type) =>
        _factory.Planting("PeaShooter", GameLevelList.GetPlantPosition(gridX, gridY), gridX, gridY, type, [0, 0, 0], "00", 0)!;

    /// <summary>A pea shooter that counts its deaths: each one would drop its suns and cards again.</summary>
    private sealed class DyingPlant : PeaShooter
    {
        public static readonly Template Template = new("Plant/Dying/00", node => PlantRecipe.Build(node, "Dying",
            "Plant/PeaShooter#00", AnimationGraph.Of(Clip.Looping(1)), _ => new DyingPlant(), new PlantShapeBase(), null));

        public int Deaths { get; private set; }

        protected override void DeathCallback() => Deaths++;
    }
}
