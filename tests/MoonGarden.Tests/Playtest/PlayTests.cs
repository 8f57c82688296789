using System.Text.Json;

namespace MoonGarden.Tests;

/// <summary>Day 1 played to its end, with no window, by the players of <c>./playtest play</c>.</summary>
public sealed class PlayTests
{
    [Fact]
    public void TheBestPlayerWinsTheSameBattleForTheSameSeed()
    {
        JsonElement first = Play("best", seed: 1), again = Play("best", seed: 1), other = Play("best", seed: 2);

        Assert.Equal(["won", "won", "won"], new[] { first, again, other }.Select(play => play.GetProperty("outcome").GetString()));
        Assert.Matches("^[0-9a-f]{16}$", first.GetProperty("hash").GetString());
        Assert.Equal(first.GetProperty("hash").GetString(), again.GetProperty("hash").GetString());
        Assert.Equal(first.GetProperty("gameSeconds").GetDouble(), again.GetProperty("gameSeconds").GetDouble());
        Assert.NotEqual(first.GetProperty("hash").GetString(), other.GetProperty("hash").GetString());
    }

    [Fact]
    public void APlayerWhoOnlyStartsTheBattleLosesIt()
    {
        JsonElement play = Play("idle", seed: 1);
        Assert.Equal("lost", play.GetProperty("outcome").GetString());
        Assert.InRange(play.GetProperty("gameSeconds").GetDouble(), 30, Match.MostGameSeconds);
    }

    [Theory]
    // The first three days hold their waves until the player has done what their guides ask: upgrade a plant, upgrade a
    // card, plant the mascot and upgrade its card. A battle that is won was therefore played through its guide.
    [InlineData("Venture1_1", "PeaShooter11")]
    [InlineData("Venture1_2", "PeaShooter11")]
    [InlineData("Venture1_3", null)]
    public void TheBestPlayerWinsTheFirstDaysAsANewcomerDoesWithTheirGuides(string stage, string? bought)
    {
        JsonElement play = JsonDocument.Parse(new Match(stage, "best", 1, difficulty: 0, shots: null, guides: true).Play()).RootElement;

        Assert.Equal("won", play.GetProperty("outcome").GetString());
        if (bought is not null)
            Assert.Contains(bought, GeneralCache.GetPlantLevelList());
    }

    private static JsonElement Play(string player, int seed) =>
        JsonDocument.Parse(new Match("Venture1_1", player, seed, difficulty: 0, shots: null).Play()).RootElement;
}
