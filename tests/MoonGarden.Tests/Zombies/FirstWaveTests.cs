namespace MoonGarden.Tests;

/// <summary>When the first wave comes: a minute in where a boss leads a level that has waves of its own to follow.</summary>
public sealed class FirstWaveTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 5);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("StrangePlace1", true)]
    [InlineData("HellQueen2", true)]
    [InlineData("HellQueen1", false)]
    [InlineData("StrangePlace2", false)]
    [InlineData("Venture2_3", false)]
    public void ABossThatLeadsALongLevelComesAfterAMinute(string level, bool late)
    {
        Places.Open(_game.World, level);
        _game.Run(2);
        // The fight sets the waves coming.
        GameManager.Instance.ChangeGameState(GameState.Fight);

        double start = Time.Now;
        Assert.True(_game.RunUntil(() => ZombieManager.Instance.CurrentWave >= 0, 90), "the first wave never came");
        Assert.Equal(late ? 60 : 20, Time.Now - start, 0);
    }
}
