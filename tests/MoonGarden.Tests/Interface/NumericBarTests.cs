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
        Assert.All(Root.GetAll<NumericBar>(), bar => Assert.Equal($"HP:{first.Health}", bar.Node.Search("Labels")!.Children[0].Get<Label>()!.Text));

        second.Node.Destroy();
        Game.Tick(2);
        list.ToggleZombieHealth(false);
        Assert.Equal("False False", Shown());
        list.ToggleZombieHealth(true);
        Assert.Equal("True True", Shown());
    }

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    private string Shown() => string.Join(' ', Root.GetAll<NumericBar>().Select(bar => bar.Node.Search("Labels")!.Children[0].Active));
}
