namespace MoonGarden.Tests;

// The walls: their job is to take the bites of a zombie and keep it from passing while they stand.
public sealed partial class PlantStageTests
{
    /// <summary>A mini nut is only ever a wall's guard or squad, so it always stands on the second path.</summary>
    public static TheoryData<string, string> Walls()
    {
        var walls = Mixes(("WallNut", 3));
        foreach (var row in Mixes(("WallNutMini", 3)).Where(row => ((string)row[1])[1] != '0'))
            walls.Add((string)row[0], (string)row[1]);
        return walls;
    }

    [Theory]
    [MemberData(nameof(Walls))]
    public void AWallHoldsABiterReleasesItsSkillHoldsAnotherAndLeavesNothingBehind(string kind, string stage)
    {
        PlantBase wall = Plant(kind, stage);
        Holds(wall, Zombie(CellX(Column) + 1.5f));
        if (wall.PlantData.skillCooldown > 0)
            ReleaseSkill(wall);

        Holds(wall, Zombie(CellX(Column) + 2.5f));
        LeavesNothingBehind(wall);
    }

    /// <summary>
    /// The zombie comes, is stopped to bite, the wall or a nut of its, in front of the wall's cell and stays stopped while it is
    /// watched; then it is taken away, so that the next one finds the wall alone.
    /// </summary>
    private void Holds(PlantBase wall, ZombieBase zombie)
    {
        // A wall with a sword, thorns or a squad may fell the zombie before it bites.
        Assert.True(Game.RunUntil(() => Dead(zombie) || zombie.GetZombieState() == ZombieState.Attack, 15), "the zombie was never stopped");
        for (float watched = 0; watched < 3 && !Dead(zombie); watched += Time.RealDelta)
        {
            Game.Tick();
            Assert.True(wall.Exists(), "the wall fell");
            Assert.True(zombie.Node.Position.X > CellX(Column) - 0.3f, "the zombie passed the wall");
        }

        zombie.Node.Destroy();
        Game.Tick();
    }
}
