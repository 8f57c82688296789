using System.Text.Json;

namespace MoonGarden.Tests;

/// <summary>A player who walks out of a battle, through the menu to the main screen or into another stage, has left it.</summary>
public sealed class LeavingTests
{
    [Fact]
    public void AMonkeyThatWandersOffCountsAsHavingLeftNotAsNeverEnding()
    {
        // With this seed the monkey finds the menu's way out within its first minute of clicks.
        JsonElement play = JsonDocument.Parse(new Match("Venture1_1", "monkey", 3, difficulty: 0, shots: null).Play()).RootElement;

        Assert.Equal("left", play.GetProperty("outcome").GetString());
        Assert.True(play.GetProperty("gameSeconds").GetDouble() < Match.MostGameSeconds);
    }

    [Fact]
    public void TheWalkFindsTheMenusAndBattlesAndIsHeldNowhere()
    {
        using var game = new HeadlessGame(4);
        Profiles.UnlockEverything();
        game.World.Open(GameApp.FirstScene);
        var wanderer = new Wanderer(4);
        wanderer.Restart();
        while (Time.RealNow < 240 && !game.HasQuit)
            Assert.False(wanderer.Step(game), $"held at {Wanderer.Screen()}");

        Assert.Contains("Home", wanderer.Screens.Keys);
        Assert.NotEmpty(wanderer.Battles);
    }
}
