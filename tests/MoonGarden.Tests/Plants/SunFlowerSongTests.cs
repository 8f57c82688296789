/*
 * Plants a singer, releases her song by hand and reads the names of the running buffs from the
 * game manager. Singer does the planting and the release, and ticks after both, so its callers
 * find the song already begun. The tests then let the song run out, take the singer off the lawn,
 * or add a second song and time a shooter's cooldown.
 */
namespace MoonGarden.Tests;

/// <summary>The singers' song: it speeds the lawn while it lasts, and ends however the singer leaves the lawn.</summary>
public sealed class SunFlowerSongTests() : StageSceneTest
{
    private static List<string> Buffs => GameManager.Instance.GetBuffNameList();

    private SunFlower Singer(int level)
    {
        var flower = (SunFlower)PlantManager.Instance.Planting("SunFlower", GameLevelList.GetPlantPosition(1, 1), 1, 1, PlantType.Normal,
            [0, level, 0], "2" + level, 0)!;
        // Manual mode leaves the start of the song to the ReleaseSkill call below.
        flower.SetSkillMode(SkillMode.Manual);
        Game.Tick();
        flower.ReleaseSkill();
        Game.Tick();
        return flower;
    }

    [Theory]
    [InlineData(2, new[] { "ProduceSpeed" })]
    [InlineData(3, new[] { "ProduceSpeed", "AttackSpeed" })]
    public void TheSongGivesItsBuffsAndTakesThemBackWhenItEnds(int level, string[] buffs)
    {
        Singer(level);
        // Both sides are sorted, so order does not count, but a buff listed twice would fail.
        Assert.Equal(buffs.Order(), Buffs.Order());

        Game.Run(16);
        Assert.Empty(Buffs);
    }

    public static TheoryData<string> Leavings => ["eaten", "carried off", "dug up"];

    [Theory]
    [MemberData(nameof(Leavings))]
    public void ASingerThatLeavesTheLawnTakesHerBuffsWithHer(string how)
    {
        SunFlower flower = Singer(3);
        Assert.NotEmpty(Buffs);

        switch (how)
        {
            case "eaten":
                flower.Hit(new DamageData(100_000));
                break;
            case "carried off":
                // As a crow takes her: no longer a lawn plant, yet still alive in its claws.
                flower.SetPlantSpeed(0);
                flower.SetPlantInvalid(false);
                break;
            default:
                flower.Death();
                break;
        }

        // A single tick is all the game gets to take the buffs back.
        Game.Tick();
        Assert.Empty(Buffs);
    }

    [Fact]
    public void TwoSongsTogetherStillSpeedTheLawnBy135Hundredths()
    {
        Singer(3);
        var other = (SunFlower)PlantManager.Instance.Planting("SunFlower", GameLevelList.GetPlantPosition(1, 3), 1, 3, PlantType.Normal,
            [0, 3, 0], "23", 0)!;
        other.SetSkillMode(SkillMode.Manual);
        Game.Tick();
        other.ReleaseSkill();
        var shooter = PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(2, 2), 2, 2, PlantType.Normal,
            [0, 0, 0], "00", 0)!;
        shooter.SetAttackCondition(AttackCondition.Automatic);
        Game.Tick();

        float before = shooter.Cooldown;
        Game.Run(0.2f);
        // The cooldown must fall by about 0.27 in 0.2 s. No speed-up would give 0.2, and 1.35
        // applied twice about 0.36, both outside the margin.
        Assert.InRange(before - shooter.Cooldown, 0.2f * 1.35f - 0.03f, 0.2f * 1.35f + 0.03f);
    }
}
