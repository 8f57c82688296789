namespace MoonGarden.Tests;

// The shooters: their job is to strike a still target in front of them, again and again.
public sealed partial class PlantStageTests
{
    public static TheoryData<string, string> Shooters() =>
        Mixes(("PeaShooter", 3), ("SnowShooter", 3), ("PuffShroom", 2), ("StarfruitGod", 1));

    [Theory]
    [MemberData(nameof(Shooters))]
    public void AShooterHitsReleasesItsSkillHitsAgainAndLeavesNothingBehind(string kind, string stage)
    {
        var target = Tally.Stand(CellX(Column) + 2);
        PlantBase plant = Plant(kind, stage);

        Assert.True(Game.RunUntil(() => target.Blows > 0, 8), "it never hit");
        // What the skill deals is held by each kind's own tests; here it must end and hand back the attack cycle.
        if (plant.PlantData.skillCooldown > 0)
            ReleaseSkill(plant);

        int afterSkill = target.Blows;
        Game.Run(6);
        Assert.True(target.Blows > afterSkill, "it stopped");
        LeavesNothingBehind(plant);
    }
}
