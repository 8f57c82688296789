/*
 * Brings a battle to the fight and then asks for defeat, victory or the closing dialog in various
 * orders, checking that later requests change nothing. Each test reads the outcome from return
 * values, the states heard and the windows in the scene.
 */
namespace MoonGarden.Tests;

/// <summary>A battle has one outcome, and the first one stands.</summary>
public sealed class OutcomeTests : BattleTest
{
    private readonly List<GameState> _heard = [];

    public OutcomeTests()
    {
        RunTo(GameState.Fight);
        // Subscribed only once the fight is on, so the list holds no earlier states.
        Battle.OnGameStateChange += _heard.Add;
    }

    [Fact]
    public void TwoZombiesAtTheHouseMakeOneDefeat()
    {
        Assert.True(Battle.Defeat());
        Assert.False(Battle.Defeat());
        // The state is already Death, so asking for it again, or for Notice, must raise no event.
        Battle.ChangeGameState(GameState.Death);
        Battle.ChangeGameState(GameState.Notice);
        Assert.Equal([GameState.Death], _heard);
        Assert.True(Battle.IsPause);

        // Neither the menu nor the trophy can be had any more.
        Battle.Pause(false);
        Game.Press(Key.Escape);
        Game.Tick();
        Assert.Empty(Root.GetAll<SetupWindow>());
        Assert.False(Battle.CollectTrophy());
    }

    [Fact]
    public void NoDefeatAfterTheTrophyIsTaken()
    {
        Assert.True(Battle.CollectTrophy());
        Assert.False(Battle.Defeat());
        // Taking the trophy blocks even a direct change to Death, not only Defeat, and the state
        // stays Fight.
        Battle.ChangeGameState(GameState.Death);
        Battle.GameOver();
        Assert.Empty(_heard);
        Assert.Equal((GameState.Fight, false), (Battle.GameState, Battle.IsPause));
        Assert.Empty(Root.GetAll<DialogWindow>());
    }

    [Fact]
    public void TheBrainIsEatenOnceAndTheDialogComesOnce()
    {
        Battle.Defeat();
        Battle.EatBrain();
        Battle.GameOver();
        Game.Run(6);
        Assert.Single(Root.GetAll<DialogWindow>());
    }

    /// <summary>
    /// The trophy moves 1.2 across and 0.8 up or down toward the middle, then is held within view:
    /// from 10.5 it would reach 9.3 but stops at 8.4, while 4.6 becomes 3.8. From zero it goes the
    /// positive way.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.2f, 0.8f)]
    [InlineData(3, 2, 1.8f, 1.2f)]
    [InlineData(10.5f, 4.6f, 8.4f, 3.8f)]
    [InlineData(-10.5f, -5.9f, -8.4f, -4.6f)]
    public void OneTrophyIsThrownTowardTheMiddleAndLandsInView(float x, float y, float landX, float landY)
    {
        Battle.TrophyJump(new Vector2(x, y));
        // A second throw must be ignored, leaving one trophy on the first one's course.
        Battle.TrophyJump(Vector2.Zero);
        Game.Run(1);
        Trophy trophy = Assert.Single(Root.GetAll<Trophy>());
        Assert.Equal(landX, trophy.Node.Position.X, 0.01f);
        Assert.Equal(landY, trophy.Node.Position.Y, 0.01f);
    }
}
