namespace MoonGarden.Tests;

/// <summary>The numbers over the zombies follow the options' switches, while bars come and go.</summary>
public sealed class NumericBarTests : ZombieTest
{
    [Fact]
    public void TheSwitchesReachEveryBarThatIsLeft()
    {
        NumericBarList list = Root.Child("Bars").Add(new NumericBarList());
        ZombieBase first = Spawn(x: 4), second = Spawn(x: 6), third = Spawn(x: 8);
        Game.Tick();
        foreach (ZombieBase zombie in (ZombieBase[])[first, second, third])
            list.CreateNumericBar(null, zombie);
        Game.Tick(3);
        // Nothing shown, nothing made: a bar is its one node until a row is switched on.
        Assert.Equal("1 1 1", string.Join(' ', Root.GetAll<NumericBar>().Select(bar => CountNodes(bar.Node))));

        list.ToggleZombieHealth(true);
        Game.Tick();
        Assert.Equal("True True True", Shown());
        Assert.All(Root.GetAll<NumericBar>(), bar => Assert.Equal($"HP:{first.Health}", FirstLabel(bar).Text));

        second.Node.Destroy();
        Game.Tick(2);
        list.ToggleZombieHealth(false);
        Assert.Equal("False False", Shown());
        list.ToggleZombieHealth(true);
        Assert.Equal("True True", Shown());
    }

    /// <summary>
    /// Two zombies side by side, one a step behind, and one at the lawn's top: no plate prints over another, and none over
    /// the card bar above the lawn.
    /// </summary>
    [Fact]
    public void PlatesOfZombiesStandingTogetherKeepApartAndUnderTheCardBar()
    {
        NumericBarList list = Root.Child("Bars").Add(new NumericBarList());
        ZombieBase[] zombies = [Spawn("Roadblock", x: 5), Spawn(x: 5.1f), Spawn(x: 5.4f), Spawn(x: 5, row: 4)];
        Game.Tick();
        foreach (ZombieBase zombie in zombies)
            list.CreateNumericBar(null, zombie);
        list.ToggleZombieHealth(true);
        Game.Tick(3);

        Rect[] plates = [.. Root.GetAll<NumericBar>().Select(bar => bar.Node.Search("NumberPlate")!.Get<Image>()!.WorldRect)];
        Assert.Equal(4, plates.Length);
        for (int i = 0; i < plates.Length; i++)
        {
            for (int j = i + 1; j < plates.Length; j++)
                Assert.False(plates[i].Overlaps(plates[j]), $"plates {i} and {j} overlap: {plates[i]} and {plates[j]}");
        }

        float barFoot = (BattleHud.BarCentre.Y - (80 * BattleHud.BarScale)) / Canvas.UnitsPerWorldUnit;
        Assert.All(plates, plate => Assert.True(plate.YMax <= barFoot, $"{plate} reaches the card bar"));
    }

    /// <summary>A zombie at the view's right edge has its whole plate in view.</summary>
    [Fact]
    public void APlateAtTheEdgeOfTheViewStaysInIt()
    {
        NumericBarList list = Root.Child("Bars").Add(new NumericBarList());
        float side = Scene.ViewSize.X / 2;
        ZombieBase zombie = Spawn(x: side - 0.1f, row: 2);
        Game.Tick();
        list.CreateNumericBar(null, zombie);
        list.ToggleZombieHealth(true);
        Game.Tick(3);

        Rect plate = Assert.Single(Root.GetAll<NumericBar>()).Node.Search("NumberPlate")!.Get<Image>()!.WorldRect;
        Assert.InRange(plate.XMax, side - 0.2f, side);
    }

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    private static Label FirstLabel(NumericBar bar) => bar.Node.GetAll<Label>(includeInactive: true).First();

    private string Shown() => string.Join(' ', Root.GetAll<NumericBar>().Select(bar => FirstLabel(bar).Node.Active));
}
