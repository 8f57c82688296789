namespace MoonGarden.Tests;

// The bombs and mines: their job is to kill the zombie that comes to them, once. The sealed bomb goes off only when it is
// eaten; the buried mine never goes off, and strikes what comes with its sparks, its bombs or its skill instead.
public sealed partial class PlantStageTests
{
    public static TheoryData<string, string> Blasts() => Mixes(("CherryBomb", 3), ("PotatoMine", 3));

    /// <summary>The charged mine rises with its rods and lamp and the tower mine more slowly; the others as the plain one.</summary>
    [Theory]
    [InlineData("000", 0)]
    [InlineData("100", 1)]
    [InlineData("200", 2)]
    [InlineData("300", 3)]
    [InlineData("003", 1)]
    public void AMineRisesInTheWayOfItsStage(string stage, int riseType)
    {
        PlantBase plant = Plant("PotatoMine", stage);
        Animator animator = plant.Node.GetAll<Animator>()[0];
        Assert.Equal(riseType, animator.GetFloat("RiseType"));
        Assert.True(Game.RunUntil(() => animator.State == "Rise", 16), "the mine never began to rise");
        Assert.True(Game.RunUntil(() => animator.State == "Idle", 1.6f), "the rise did not end");
    }

    [Theory]
    [MemberData(nameof(Blasts))]
    public void ABlastKillsWhatComesReleasesItsSkillAndLeavesNothingBehind(string kind, string stage)
    {
        bool sealedOrBuried = Level(stage, 2) > 0;
        PlantBase plant = Plant(kind, stage);
        if (kind == "PotatoMine" && !sealedOrBuried)
            Assert.True(Game.RunUntil(() => ((PotatoMine)plant).IsRise, 17), "the mine never rose");

        // Another target far off, for the links to find.
        var other = Tally.Stand(CellX(7), 0);
        // The buried mine's comes from farther, so that its sparks and bombs have time to strike before it is eaten.
        ZombieBase comer = Zombie(CellX(Column) + (kind == "PotatoMine" && sealedOrBuried ? 3 : 1));
        if (plant.PlantData.skillCooldown > 0)
        {
            (int blows, int health) = (other.Blows, comer.Health);
            ReleaseSkill(plant);
            if (kind == "PotatoMine")
                Assert.True(Game.RunUntil(() => other.Blows > blows || comer.Health < health, 2), "the skill's blast struck nothing");
        }

        if (kind == "PotatoMine" && sealedOrBuried)
        {
            (int blows, int health) = (other.Blows, comer.Health);
            bool striking = Level(stage, 1) >= 2 || Level(stage, 3) >= 2;
            Assert.True(Game.RunUntil(() => !plant.Exists() || Dead(comer), 40), "nothing happened");
            Assert.False(((PotatoMine)plant).IsRise || comer.Exists() && comer.Health < health - 1000, "the buried mine went off");
            Assert.True(!striking || Dead(comer) || comer.Health < health || other.Blows > blows, "its sparks and bombs struck nothing");
        }
        else
        {
            Assert.True(Game.RunUntil(() => Dead(comer), sealedOrBuried ? 40 : 10), "the zombie lived");
            Assert.True(Game.RunUntil(() => !plant.Exists(), 1), "the bomb stayed");
        }

        LeavesNothingBehind(plant);
    }

    private static bool Dead(ZombieBase zombie) => !zombie.Exists() || zombie.IsDead;
}
