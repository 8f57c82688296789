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
}
