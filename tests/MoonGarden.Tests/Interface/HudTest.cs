namespace MoonGarden.Tests;

/// <summary>The first day, on the profile a new player starts with, as far as the seed cabinet or the fight.</summary>
public abstract class HudTest : IDisposable
{
    protected HudTest()
    {
        HomeManager.GiveStartingProfile();
        Places.Open(Game.World, "Venture1_1");
        Game.Tick();
    }

    protected HeadlessGame Game { get; } = new();

    protected static GameManager Battle => GameManager.Instance;

    public void Dispose() => Game.Dispose();

    /// <summary>Runs until the cabinet has risen, with the packets in its drawers.</summary>
    protected void OpenCabinet() =>
        Assert.True(Game.RunUntil(() => CardListDown.Instance.IsUnfolded && !IsMoving(), 10), "The cabinet never rose.");

    /// <summary>Chooses the plants, starts and runs until the fight has begun.</summary>
    protected void Fight(params string[] plants)
    {
        OpenCabinet();
        foreach (string plant in plants)
            Game.Click(Tile(plant).Node);
        Game.Click("开始");
        Assert.True(Game.RunUntil(() => Battle.GameState == GameState.Fight, 10), "The fight never began.");
        Game.Tick();
    }

    protected static CardDown Tile(string plant) => CardListDown.Instance.Tiles.Single(tile => tile.GetPlantName() == plant);

    protected static Card BarCard(string plant) => CardList.Instance.Cards.Single(card => card.BiologyName == plant);

    private static bool IsMoving() => Scenes.Top.Root.Part("SeedCabinet").LocalPosition.Y < -100;
}
