namespace MoonGarden.Tests;

/// <summary>Pause, time-stop and speed-up in the fight, by their keys; the time scale is the first rule that holds.</summary>
public sealed class TimeScaleTests : BattleTest
{
    public TimeScaleTests()
    {
        RunTo(GameState.Fight);
    }

    /// <param name="steps">T and S press the keys 3 and 4; P pauses and R resumes.</param>
    [Theory]
    [InlineData("", 1, "时停", "加速")]
    [InlineData("T", 0.1f, "时停中", "加速")]
    [InlineData("S", 2, "时停", "加速中")]
    [InlineData("S S", 1, "时停", "加速")]
    [InlineData("T S", 0.1f, "时停中", "加速中")]
    [InlineData("T S T", 2, "时停", "加速中")]
    [InlineData("S P", 0, "时停", "加速中")]
    [InlineData("S P T", 0, "时停", "加速中")]
    [InlineData("S P T R", 2, "时停", "加速中")]
    public void TheScaleFollowsTheFirstRuleThatHolds(string steps, float scale, string timeStop, string speedUp)
    {
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "P")
                Battle.Pause(true);
            else if (step == "R")
                Battle.Pause(false);
            else
                Game.Press(step == "T" ? Key.Digit3 : Key.Digit4);
            Game.Tick();
        }

        Assert.Equal(scale, Time.Scale);
        Assert.Equal(timeStop, Battle.TimeStopText!.Text);
        Assert.Equal(speedUp, Battle.SpeedUpText!.Text);
    }

    [Fact]
    public void TheTrophyTurnsBothModesOff()
    {
        Battle.TimeStop();
        Battle.SpeedUp();
        Battle.TimeStopClose();
        Battle.SpeedUpClose();
        Battle.SpeedUpClose();
        Assert.Equal((1f, "时停", "加速"), (Time.Scale, Battle.TimeStopText!.Text, Battle.SpeedUpText!.Text));
    }

    [Fact]
    public void EscapeAndSpaceInOneTickOpenOneMenu()
    {
        Input.Post(new InputEvent.KeyPressed(Key.Escape));
        Input.Post(new InputEvent.KeyPressed(Key.Space));
        Game.Tick();
        Game.Tick();
        Assert.True(Battle.IsPause);
        Assert.Single(Root.GetAll<SetupWindow>());

        // The menu's own key closes it, and the same press does not open it again.
        Game.Press(Key.Escape);
        Game.Tick();
        Assert.False(Battle.IsPause);
        Assert.Empty(Root.GetAll<SetupWindow>());
    }
}
