namespace MoonGarden.Tests;

// The makers: their job is to make something on a period, suns, magic suns or radishes, whatever stands in the row.
public sealed partial class PlantStageTests
{
    private readonly HashSet<Component> _shown = [];
    private int _made;

    public static TheoryData<string, string> Makers() => Mixes(("SunFlower", 3), ("SunShroom", 2), ("Moonrabbit", 1));

    [Theory]
    [MemberData(nameof(Makers))]
    public void AMakerMakesReleasesItsSkillMakesAgainAndLeavesNothingBehind(string kind, string stage)
    {
        // Something to throw at, for the rabbit and the witches.
        Tally.Stand(CellX(6));
        PlantBase plant = Plant(kind, stage);

        Assert.True(Game.RunUntil(() => Made() > 0, 12), "it never made anything");
        if (plant.PlantData.skillCooldown > 0)
            ReleaseSkill(plant, ends: 20);

        int before = Made();
        Assert.True(Game.RunUntil(() => Made() > before, 50), "it stopped");
        LeavesNothingBehind(plant);
    }

    /// <summary>Suns, magic suns and radishes made so far, each counted once; a sun back in the pool may come again as a new one.</summary>
    private int Made()
    {
        Node root = Scenes.Top.Root;
        foreach (Component made in root.GetAll<Sun>().Concat<Component>(root.GetAll<PurpleSun>()).Concat(root.GetAll<EdibleRadish>()))
        {
            if (_shown.Add(made))
                _made++;
        }

        _shown.RemoveWhere(made => !made.IsRunning);
        return _made;
    }
}
