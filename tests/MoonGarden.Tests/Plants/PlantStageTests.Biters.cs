namespace MoonGarden.Tests;

// The chomper: its job is to swallow the zombie that comes into its reach, chew, and swallow the next.
public sealed partial class PlantStageTests
{
    public static TheoryData<string, string> Biters() => Mixes(("Chomper", 3));

    [Theory]
    [MemberData(nameof(Biters))]
    public void AChomperSwallowsReleasesItsSkillSwallowsAgainAndLeavesNothingBehind(string kind, string stage)
    {
        var chomper = (Chomper)Plant(kind, stage);
        ZombieBase first = Zombie(CellX(Column) + 1.5f);
        Assert.True(Game.RunUntil(() => chomper.IsChewing, 10), "it never swallowed");
        Assert.True(Game.RunUntil(() => !first.Exists(), 1), "what it swallowed stays");
        if (chomper.PlantData.skillCooldown > 0)
        {
            ReleaseSkill(chomper);
            Assert.False(chomper.IsChewing, "the black hole left it chewing");
        }

        Assert.True(Game.RunUntil(() => !chomper.IsChewing && !chomper.IsAttack, 40), "it chewed for ever");
        ZombieBase next = Zombie(CellX(Column) + 1.5f);
        // Energy stored while chewing may fell the next one with poison before it is in reach.
        Assert.True(Game.RunUntil(() => chomper.IsChewing || Dead(next), 10), "it never swallowed again");
        LeavesNothingBehind(chomper);
    }

    /// <summary>Behind a wall-nut, the chomper eats the zombie that gnaws at the nut; a zombie gnawing at a nut a cell further on is left alone.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AChomperReachesTheZombieBitingTheNutInFrontOfIt(int nutAhead, bool eaten)
    {
        var chomper = (Chomper)Plant("Chomper", "000");
        PlantBase nut = Plant("WallNut", "000", Column + nutAhead);
        ZombieBase zombie = Zombie(CellX(Column + nutAhead) + 1.6f);
        Assert.True(Game.RunUntil(() => chomper.IsChewing || nut.Health < nut.PlantData.health, 20), "the zombie never reached the nut");
        Game.Run(4);
        Assert.Equal(eaten, chomper.IsChewing);
        Assert.Equal(eaten, !zombie.Exists());
    }
}
