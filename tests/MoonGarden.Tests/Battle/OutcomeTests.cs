namespace MoonGarden.Tests;

/// <summary>A battle has one outcome, and the first one stands.</summary>
public sealed class OutcomeTests : BattleTest
{
    private readonly List<GameState> _heard = [];

    public OutcomeTests()
    {
        RunTo(GameState.Fight);
        Battle.OnGameStateChange += _heard.Add;
    }

    [Fact]
    public void TwoZombiesAtTheHouseMakeOneDefeat()
    {
        Assert.True(Battle.Defeat());
        Assert.False(Battle.Defeat());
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
}
