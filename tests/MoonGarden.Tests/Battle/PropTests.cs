namespace MoonGarden.Tests;

/// <summary>Jars, pickups, the steered pea shooter and the crows on day 1's real lawn, in the fight.</summary>
public sealed class PropTests() : StageSceneTest(fight: true)
{
    private static ScaryPot Jar(int gridX, int gridY, int suns)
    {
        var arrange = new JarArrange(JarType.Normal, JarThing.Sun, gridX, gridY, "", null, suns);
        ScaryPot jar = EffectManager.Instance.CreateRoutine("ScaryPot", GameLevelList.GetPlantPosition(gridX, gridY), 0).Get<ScaryPot>()!;
        jar.Init(arrange);
        return jar;
    }

    /// <param name="held">What the cursor held in the tick before the click; it lets go as the click comes in.</param>
    /// <param name="paused">Whether the game is paused when the click comes.</param>
    [Theory]
    [InlineData(HandheldType.None, false, true)]
    [InlineData(HandheldType.Card, false, false)]
    [InlineData(HandheldType.Shovel, false, false)]
    [InlineData(HandheldType.None, true, false)]
    public void AJarBreaksOnlyForAnEmptyHandInTheRunningGame(HandheldType held, bool paused, bool breaks)
    {
        ScaryPot jar = Jar(5, 2, suns: 2);
        HandheldManager.Instance.SetHandheldObject(held);
        Game.Tick();
        HandheldManager.Instance.SetHandheldObject(HandheldType.None);
        if (paused)
            GameManager.Instance.Pause(true);
        LawnGridList.Instance.ClickGrid(5, 2, 0);
        if (paused)
            GameManager.Instance.Pause(false);
        Game.Run(1.5f);

        Assert.Equal(breaks, jar.IsJarClicked);
        Assert.Equal(breaks, jar.IsBroken);
        Assert.Equal(breaks ? LawnState.Normal : LawnState.Jar, PlantingManager.Instance.GetLawnState(5, 2));
    }

    [Fact]
    public void AJarIgnoresClicksOnOtherCellsAndBreaksOnce()
    {
        ScaryPot jar = Jar(5, 2, suns: 3);
        int before = SunManager.Instance.Node.Children.Count;
        LawnGridList.Instance.ClickGrid(5, 3, 0);
        Game.Run(1);
        Assert.False(jar.IsJarClicked);

        LawnGridList.Instance.ClickGrid(5, 2, 0);
        Game.Tick();
        LawnGridList.Instance.ClickGrid(5, 2, 0);
        Game.Run(1);

        Assert.True(jar.IsBroken);
        Assert.Equal(3, SunManager.Instance.Node.Children.Count - before);
    }

    [Fact]
    public void APickupGivesOnceThoughTwoBodiesComeTogether()
    {
        Node node = Scenes.Top.Root.Child("Pickup");
        node.Add(new CircleArea(Layers.Range(CampType.Plant), 1));
        var pickup = node.Add(new CountingPickup(node.Add(new RangeBiology(CampType.Plant))));
        Game.Tick();
        Dummy first = Dummy.Stand(Scenes.Top.Root, 0, 2, Layers.ZombieBody), second = Dummy.Stand(Scenes.Top.Root, 0, 2, Layers.ZombieBody);

        pickup.OnAddBiology(first.BiologyBody);
        pickup.OnAddBiology(second.BiologyBody);

        Assert.Equal(1, pickup.Given);
    }

    /// <param name="plantType">Normal, or Prop for a pea shooter that only passes through as a prop.</param>
    [Theory]
    [InlineData("PeaShooter", "00", PlantType.Normal, true)]
    [InlineData("PeaShooter", "00", PlantType.Prop, false)]
    [InlineData("SunFlower", "00", PlantType.Normal, false)]
    [InlineData("Quincelet", "00", PlantType.Normal, false)]
    public void TheSteeringTakesUpOnlyARealPeaShooter(string name, string shape, PlantType plantType, bool adopted)
    {
        PlantBase plant = PlantManager.Instance.Planting(name, GameLevelList.GetPlantPosition(3, 1), 3, 1, plantType, [0, 0, 0], shape, 0)!;
        Assert.Equal(adopted, PeaShooterAdvanced.Adoptable(plant));
    }

    /// <param name="columns">The columns of the plants on the lawn's side, all in row 2; -1 is a raised ally off the lawn.</param>
    [Theory]
    [InlineData(new[] { -1 }, null)]
    [InlineData(new[] { -1, 4 }, 4)]
    [InlineData(new[] { 9 }, 9)]
    [InlineData(new[] { 10 }, null)]
    public void AnAimedCrowLandsOnlyOnTheLawn(int[] columns, int? column)
    {
        List<BiologyBase> plants = [];
        foreach (int x in columns)
        {
            Dummy plant = Dummy.Stand(Scenes.Top.Root, 0, 2, Layers.PlantBody);
            plant.SetColumn(x);
            plants.Add(plant);
        }

        for (int draw = 0; draw < 8; draw++)
            Assert.Equal(column is { } x ? (x, 2) : null, FlyCrowSwarmAttack.PlantCell(plants, GameLevelList.Level.map));
    }

    /// <summary>The pointer's world point; the plant aims 0.45 right of and 0.5 below it, within the box.</summary>
    [Theory]
    [InlineData(-3, 0, -2.55f, -0.5f)]
    [InlineData(9, 0, 7.5f, -0.5f)]
    [InlineData(-9, 9, -4.72f, 2.66f)]
    [InlineData(-4, -9, -3.55f, -4.44f)]
    public void ASteeredPlantStaysInItsBox(float x, float y, float toX, float toY)
    {
        var steering = new PlantSteering();
        Assert.Equal(new Vector2(toX, toY), steering.Target(new Vector2(x, y)));
    }

    private sealed class CountingPickup(RangeBiology sensor) : Pickup(sensor)
    {
        public int Given { get; private set; }

        protected override bool Accepts(BiologyBody biologyBody) => true;

        protected override void Give() => Given++;
    }
}
