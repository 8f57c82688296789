namespace MoonGarden.Game;

// What a level puts on the lawn by itself when the fight begins. None of it asks the placement rule.
public sealed partial class PlantingManager
{
    // How far left of its cell's middle a brain lies, in world units: on the red line at the lawn's edge.
    private const float BrainSetBack = 1.1f;

    /// <summary>Each of the level's plants comes after its own delay of game time.</summary>
    public void PrePlanting()
    {
        foreach (PrePlanting entry in GameLevelList.Level.prePlantingList)
            Run(PlantLater(entry));
    }

    /// <summary>A brain at the left end of every row, for the zombies of the I-am-zombie game to eat.</summary>
    public void PlantingBrain()
    {
        int rows = GameLevelList.Level.map.lawnListY.Count - 1;
        for (int row = 0; row < rows; row++)
        {
            Vector2 at = GameLevelList.GetPlantPosition(0, row) - new Vector2(BrainSetBack, 0);
            if (PlantManager.Instance.Planting("Brain", at, 0, row, PlantType.Prop, [0, 0, 0], "00", 0) is not null)
                GameManager.Instance.BrainCountChange(1);
        }
    }

    /// <summary>Sets the level's jars on their cells; each keeps its cell until it is broken.</summary>
    public void ArrangeJar()
    {
        foreach (JarArrange jar in GameLevelList.Level.jarArrangeList)
        {
            Node pot = EffectManager.Instance.CreateRoutine("ScaryPot", GameLevelList.GetPlantPosition(jar.gridX, jar.gridY),
                SubjectLayer.GetPropLayer(jar.gridX, jar.gridY));
            pot.Get<ScaryPot>()?.Init(jar);
        }
    }

    private IEnumerable<Wait> PlantLater(PrePlanting entry)
    {
        yield return Tool.waitForSecondsGet(entry.delay);
        (string name, List<int> ability, string shape) = (entry.plantName, entry.ability, entry.abilityShape);
        if (entry.randomPlant && DrawByWeight(GameLevelList.Level.preRandomPlantingList) is { } drawn)
            (name, ability, shape) = (drawn.plantName, drawn.ability, Tool.GetAbilityShape(drawn.ability));

        PlantType type = IllustratedPlantDataList.GetIllustratedPlantData(name, shape).plantType;
        PlantManager.Instance.Planting(name, GameLevelList.GetPlantPosition(entry.gridX, entry.gridY), entry.gridX, entry.gridY,
            type, ability, shape, 0);
    }

    /// <summary>The first entry whose running sum of weights passes a random point below the total; none from an empty list.</summary>
    private static PreRandomPlanting? DrawByWeight(List<PreRandomPlanting> pool)
    {
        float point = Rng.Range(0, pool.Sum(entry => entry.probability));
        float sum = 0;
        foreach (PreRandomPlanting entry in pool)
        {
            sum += entry.probability;
            if (point < sum)
                return entry;
        }
        return null;
    }
}
