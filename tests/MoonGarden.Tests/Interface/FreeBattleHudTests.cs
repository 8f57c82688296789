/*
 * Guards the layout of the free battle's screen by comparing the world rectangles of its seed bank
 * button, upgrade panel and purse. It runs its own headless game with a fixed seed, and Dispose
 * ends that game after the test.
 */
namespace MoonGarden.Tests;

/// <summary>The free battle's own button among the panels that open over the lawn.</summary>
public sealed class FreeBattleHudTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSeedBankButtonStaysClearOfTheOpenUpgradePanelAndThePurse()
    {
        Places.Open(_game.World, "Free");
        _game.Run(2);
        PlantBase nut = PlantManager.Instance.Planting("WallNut", GameLevelList.GetPlantPosition(1, 1), 1, 1, PlantType.Normal,
            [0, 0, 0], "00", 0)!;
        // The panel unfolds for a plant, so one has to stand on the lawn first.
        Upgrade.Instance.Unfold(nut, null);
        _game.Run(1);

        Node root = Scenes.Top.Root;
        Node bank = root.Part("SeedBank");
        // With the button hidden, the overlap checks could pass without proving anything.
        Assert.Contains(bank.Children, child => child.Active);
        Rect button = bank.GetAll<Widget>().Select(widget => widget.WorldRect).Aggregate((a, b) => a.Union(b));
        Rect panel = Upgrade.Instance.Node.GetAll<Image>().First().WorldRect;
        Rect purse = root.Part("Purse").GetAll<Image>().Select(image => image.WorldRect).Aggregate((a, b) => a.Union(b));
        Assert.False(button.Overlaps(panel), $"{button} overlaps the upgrade panel {panel}.");
        Assert.False(button.Overlaps(purse), $"{button} overlaps the purse {purse}.");
    }
}
