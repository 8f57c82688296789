namespace MoonGarden.Tests;

/// <summary>The road of a battle from the first look to the fight, and the pause between two sessions.</summary>
public sealed class StateMachineTests : BattleTest
{
    /// <summary>This day brings its cards on a conveyor: there is no seed choice, only a look at the zombies.</summary>
    [Fact]
    public void ABattleWithoutSeedChoiceLooksAtTheZombiesThenPreparesAndFights()
    {
        Game.Run(10);
        Assert.Equal("Preview@0 Zombie@1 Prepare@4 Fight@8.25", Road());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnOrdinaryBattleWaitsForTheSeedChoice()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Game.Run(10);
        Assert.Equal("Preview@0 Plant@1", Road());
    }

    [Fact]
    public void ThePauseBetweenSessionsStopsTheGameThroughTheSeedChoice()
    {
        RunTo(GameState.Fight);
        Road();

        // The game time stands still from the notice on, though 2 s of real time pass before the chooser opens.
        double stopped = Time.Now;
        Battle.ChangeGameState(GameState.Notice);
        Assert.Equal(0, Time.Scale);
        Game.Run(2.5f);
        Assert.Equal($"Notice@{stopped:0.##} Plant@{stopped:0.##}", Road());
        Assert.Equal(0, Time.Scale);

        // Folding the chooser asks for the time scale anew, and the fight step runs again in full.
        Battle.SetIsUnfoldCardList(false);
        Assert.Equal(1, Time.Scale);
        Battle.ChangeGameState(GameState.Prepare);
        RunTo(GameState.Fight);
        Assert.EndsWith($"Fight@{Time.Now:0.##}", Road());
        Assert.Equal("BOSS", AudioManager.Instance.MusicName);
    }

    [Theory]
    [InlineData("Free", GameplayType.Free)]
    [InlineData("SmashingJar1", GameplayType.Jar)]
    [InlineData("IAmZombie1", GameplayType.Zombie)]
    [InlineData("UnlockTianwaiVisitor", GameplayType.Normal)]
    public void SomeBattlesStartInTheFight(string level, GameplayType gameplay)
    {
        GameLevelList.SetCurrentLevel(level, gameplay);
        Game.Run(5);
        Assert.Equal("Fight@0", Road());
    }

    [Fact]
    public void BeforeTheFightSpaceDoesNothingAndEscapeLeavesAtOnce()
    {
        RunTo(GameState.Zombie);
        Game.Press(Key.Space);
        Game.Tick();
        Assert.Equal((GameState.Zombie, false, "Test"), (Battle.GameState, Battle.IsPause, Scenes.Main.Name));

        Game.Press(Key.Escape);
        Game.Tick();
        Assert.Equal("Home", Scenes.Main.Name);
    }

    [Fact]
    public void ALateListenerHearsNoReplay()
    {
        Game.Tick();
        var heard = new List<GameState>();
        Battle.OnGameStateChange += heard.Add;
        Game.Run(0.5f);
        Assert.Empty(heard);
        Game.Run(1);
        Assert.Equal([GameState.Zombie], heard);
    }
}
