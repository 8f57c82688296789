namespace MoonGarden.Tests;

/// <summary>The two jar levels on their real battle scene, as their jars are laid out at the start of the fight.</summary>
public sealed class JarLevelTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private void Open(string level)
    {
        GameLevelList.SetCurrentLevel(level, GameplayType.Jar);
        Places.Open(_game.World, level);
        _game.Run(1);
    }

    public void Dispose()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        _game.Dispose();
    }

    /// <summary>Only the zombie jars hold the level open: plant and sun jars may stay whole.</summary>
    [Theory]
    [InlineData("SmashingJar1", 15, 7)]
    [InlineData("SmashingJar2", 25, 10)]
    public void EveryZombieJarCountsFromTheStart(string level, int jars, int zombies)
    {
        Open(level);
        Assert.Equal(GameState.Fight, GameManager.Instance.GameState);
        Assert.Equal(jars, Scenes.Top.Root.GetAll<ScaryPot>().Count());
        Assert.Equal(zombies, ZombieManager.Instance.JarZombiesLeft);
    }

    /// <summary>The arrow from a jar keeps for two minutes (less the second it has lain) and comes without levels; a shooter's card only twenty seconds.</summary>
    [Theory]
    [InlineData(8, 1, "Escalate", 120, "000")]
    [InlineData(6, 0, "PeaShooter", 20, "002")]
    public void AJarsCardLastsAsItsKindDoes(int x, int y, string plant, float lasts, string levels)
    {
        Open("SmashingJar1");
        LawnGridList.Instance.ClickGrid(x, y, 0);
        _game.Run(1.5f);

        Card card = Assert.Single(CardSupportList.Instance.Cards);
        Assert.Equal((plant, levels), (card.BiologyName, string.Concat(card.GetAbility())));
        Assert.InRange(card.DurationTime, lasts - 1.5f, lasts);
        Assert.Equal(LawnState.Normal, PlantingManager.Instance.GetLawnState(x, y));
    }
}
