/*
 * Covers the race between winning and losing a battle, and what the profile and the scene hold
 * afterwards. Each test throws a trophy or sends zombies to the door, lets time run, and reads the
 * state, the cleared stage, the coins or the scene's name. The order of the two events decides the
 * outcome: a click on the trophy before the door keeps the win, and a death before the click keeps
 * the loss.
 */
namespace MoonGarden.Tests;

/// <summary>The battle's first outcome stands: a taken trophy cannot be lost, and a lost battle's trophy cannot be taken.</summary>
public sealed class TrophyTests : HudTest
{
    /// <summary>
    /// Runs after the base constructor has opened the stage, so each test starts with the fight
    /// already on.
    /// </summary>
    public TrophyTests() => Fight("PeaShooter");

    private static Trophy Thrown => Scenes.Top.Root.GetAll<Trophy>().Single();

    [Fact]
    public void AZombieAtTheDoorAfterTheTrophyIsTakenLosesNothing()
    {
        Battle.TrophyJump(new Vector2(2, 0));
        Game.Run(1);
        Game.Click(Thrown.Node);
        Assert.True(Trophy.Claimed);

        AtTheDoor();
        Game.Run(1);

        Assert.NotEqual(GameState.Death, Battle.GameState);
        Assert.True(GeneralCache.IsStageCleared("Venture1_1"));
        Assert.Equal("Venture1_2", GameLevelList.currentLevel);
        Game.Run(5);
        Assert.Equal("Fight", Scenes.Top.Name);
    }

    [Fact]
    public void TheMenuStillPausesAfterTheTrophyIsTakenAndTheWinGoesOnAsItWould()
    {
        GameLevel day = GameLevelList.GetGameLevel();
        int coins = GeneralCache.GetCoin();
        // Battle reads the current instance at each use, so the old manager is kept here to be
        // compared with the one after the scene change.
        GameManager first = Battle;
        Battle.TrophyJump(new Vector2(2, 0));
        Game.Run(1);
        Game.Click(Thrown.Node);

        Game.Press(Key.Escape);
        Game.Tick();
        Assert.True(Battle.IsPause);
        Assert.NotNull(Scenes.Top.Root.GetAll<SetupWindow>().SingleOrDefault());

        // The trophy's scene change keeps its real time, paused or not, and the coins still on their way are paid.
        Game.Run(5);
        Assert.Equal("Fight", Scenes.Top.Name);
        // The next stage's scene is also named Fight; a different manager is what proves that the
        // scene was really changed.
        Assert.NotSame(first, Battle);
        Assert.Equal("Venture1_2", GameLevelList.currentLevel);
        Assert.True(GeneralCache.IsStageCleared("Venture1_1"));
        Assert.Equal(coins + day.firstCoinCount * WalletManager.ValueOf(day.firstCoinType), GeneralCache.GetCoin());
    }

    [Fact]
    public void ATrophyOfABattleAlreadyLostCannotBeTaken()
    {
        int coins = GeneralCache.GetCoin();
        Battle.TrophyJump(new Vector2(2, 0));
        Game.Run(1);
        AtTheDoor();
        Game.Run(1);
        Assert.Equal(GameState.Death, Battle.GameState);

        Game.Click(Thrown.Node);
        Game.Run(1);

        Assert.False(Thrown.AlreadyClick);
        Assert.False(GeneralCache.IsStageCleared("Venture1_1"));
        Assert.Equal(coins, GeneralCache.GetCoin());
    }

    [Fact]
    public void OnlyTheFirstZombieThroughTheDoorEndsTheBattle()
    {
        int deaths = 0;
        // Counts the changes into Death, which the final state alone would not reveal if it were
        // entered twice.
        Battle.OnGameStateChange += state => deaths += state == GameState.Death ? 1 : 0;
        AtTheDoor(row: 1);
        AtTheDoor(row: 3);
        Game.Run(1);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void LeavingBeforeTheTrophyTakesUsOnLeavesForGood()
    {
        Battle.TrophyJump(new Vector2(2, 0));
        Game.Run(1);
        Game.Click(Thrown.Node);
        Game.Run(1);

        Tool.SceneChange("Home");
        // Longer than the 5 seconds in which the other tests see the trophy's own scene change
        // happen, so a change still pending would show up here.
        Game.Run(6);

        Assert.Equal("Home", Scenes.Top.Name);
    }

    /// <summary>
    /// Creates the zombie at the lawn's left end, at x -6.75, with its height taken from the row;
    /// time must run afterwards for it to end the battle.
    /// </summary>
    private static void AtTheDoor(int row = 2) =>
        ZombieManager.Instance.CreateZombie("Ordzom", new Vector2(-6.75f, GameLevelList.GetZombiePosition(row)), 0, row);
}
