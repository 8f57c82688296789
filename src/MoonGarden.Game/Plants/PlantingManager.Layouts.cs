namespace MoonGarden.Game;

// What a level puts on the lawn by itself when the fight begins. None of it asks the placement rule.
public sealed partial class PlantingManager
{
    /// <summary>Each of the level's plants comes after its own delay of game time.</summary>
    public void PrePlanting()
    {
        foreach (PrePlanting entry in GameLevelList.Level.prePlantingList)
            Run(PlantLater(entry));
    }

    public void PlantingBrain() { }

    public void ArrangeJar() { }

    public void WallNutMode() { }

    public void Single() { }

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
