using System.Text.Json;

namespace MoonGarden.Tests;

/// <summary>A player who walks out of a battle, through the menu to the main screen or into another stage, has left it.</summary>
public sealed class LeavingTests
{
    [Fact]
    public void APlayerWhoWalksOutCountsAsHavingLeftNotAsNeverEnding()
    {
        JsonElement play = JsonDocument.Parse(
            new Match("Venture1_1", "idle", 1, difficulty: 0, shots: null, stranger: new WalkingOut()).Play()).RootElement;

        Assert.Equal("left", play.GetProperty("outcome").GetString());
        Assert.True(play.GetProperty("gameSeconds").GetDouble() < 60);
    }

    [Fact]
    public void TheMonkeyStaysInItsBattleToTheEnd()
    {
        // With this seed a monkey free to leave found the menu's way out within its first minute of clicks.
        JsonElement play = JsonDocument.Parse(new Match("Venture1_1", "monkey", 3, difficulty: 0, shots: null).Play()).RootElement;

        Assert.Equal("lost", play.GetProperty("outcome").GetString());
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

    /// <summary>Presses the menu button while the seeds are chosen, which goes back to the main screen at once.</summary>
    private sealed class WalkingOut : Player
    {
        public override void Act(HeadlessGame game) => ClickIfShown(game, "菜单");
    }
}
