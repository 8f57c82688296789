namespace MoonGarden.Tests;

/// <summary>A zombie on a defence path stops on each of its points instead of swinging across it.</summary>
public sealed class ZombiePathTests
{
    [Theory]
    [InlineData(2.00f, 1, 1.98f, 1, 1.90f, 1, 1.98f, 1)]   // short of the point: the step stands
    [InlineData(2.00f, 1, 1.90f, 1, 1.95f, 1, 1.95f, 1)]   // past it: stops on it
    [InlineData(1.00f, 1, 1.10f, 1, 1.05f, 1, 1.05f, 1)]   // the same, moving right
    [InlineData(3.00f, 0, 3.00f, 0.3f, 3.00f, 0.2f, 3.00f, 0.2f)] // up
    [InlineData(3.00f, 0.2f, 3.00f, 0.2f, 3.00f, 0.2f, 3.00f, 0.2f)] // on it already
    public void AStepStopsOnItsTarget(float fromX, float fromY, float toX, float toY, float targetX, float targetY, float x, float y)
    {
        Vector2 at = ZombieBase.ClampToTarget(new(fromX, fromY), new(toX, toY), new(targetX, targetY));
        Assert.Equal(new Vector2(x, y), at);
    }
}

/// <summary>On a defence level a zombie follows its path point by point, and the battle is lost where the path ends.</summary>
public sealed class ZombiePathWalkTests() : ZombieTest("BurningRabbit1")
{
    [Fact]
    public void AFastZombieStopsOnEveryPointAndLosesTheBattleAtTheEnd()
    {
        GameManager battle = AddBattle();
        List<List<int>> path = GameLevelList.Level.towerDefensePathList[0];
        Vector2 start = GameLevelList.GetTowerDefensePosition(path[0][0], path[0][1]);
        ZombieBase zombie = Assets.Template("Zombie/Ordzom")!.Create(Director.Node).Require<ZombieBase>();
        zombie.Init("Ordzom", start, ZombieState.Walk, path[0][1], -1, -1, 2, path);
        // Several times the path's tolerance in one tick: without stopping on its points it would swing past them.
        zombie.ZombieData!.speed = 4;
        zombie.SetMoveSpeed();

        Assert.True(Game.RunUntil(() => battle.GameState == GameState.Death, 60));
        List<int> end = path[^1];
        Assert.Equal(GameLevelList.GetTowerDefensePosition(end[0], end[1]), zombie.Position);
    }
}
