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
}
