using System.Text.Json;

namespace MoonGarden.Tests;

/// <summary>The puzzle in which the player sends the zombies has no defeat: it is won, or it waits.</summary>
public sealed class ZombiePuzzlePlayTests
{
    [Theory]
    // The best player sends its zombies one at a time and eats every brain.
    [InlineData("best", "won")]
    // The monkey squanders its sun; once nothing is left to pay for and nothing walks, the puzzle is out of reach.
    [InlineData("monkey", "stuck")]
    // A player who never sends a zombie leaves the puzzle open: nothing on the lawn ends it.
    [InlineData("idle", "timeout")]
    public void APuzzleIsNeverLostOnlyWonOrLeftOpen(string player, string outcome)
    {
        JsonElement play = JsonDocument.Parse(new Match("IAmZombie1", player, 1, difficulty: 0, shots: null).Play()).RootElement;

        Assert.Equal(outcome, play.GetProperty("outcome").GetString());
        if (outcome == "stuck")
            Assert.True(play.GetProperty("gameSeconds").GetDouble() < Match.MostGameSeconds);
    }

    // The difficulty sides with the plants or the zombies, and here the zombies are the player's: at casual the plants'
    // peas would hurt them more, and the second puzzle could not be won.
    [Fact]
    public void APuzzlePlaysAlikeAtEveryDifficulty()
    {
        string[] plays = [.. new[] { -1, 0, 1 }.Select(difficulty =>
            new Match("IAmZombie2", "best", 1, difficulty, shots: null).Play())];
        JsonElement standard = JsonDocument.Parse(plays[1]).RootElement;

        Assert.Equal("won", standard.GetProperty("outcome").GetString());
        Assert.All(plays, play => Assert.Equal(standard.GetProperty("hash").GetString(),
            JsonDocument.Parse(play).RootElement.GetProperty("hash").GetString()));
    }
}
