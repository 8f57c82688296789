namespace MoonGarden.Game;

/// <summary>The plant catalogue: each kind's base record, followed by its upgrade stages path by path.</summary>
public static class IllustratedPlantDataList
{
    private const int PathCount = 3;
    private const float SecondPathChance = 0.5f;

    public static IReadOnlyList<IllustratedPlantData> list { get; } = [.. PlantTable.Records().Select(PlantTexts.AddTo)];

    private static readonly Dictionary<(string? Name, int Path, int Level), IllustratedPlantData> ByStage =
        list.ToDictionary(record => ((string?)record.plantName, record.path, record.pathLevel));

    /// <summary>The plant that the "Overview" scene presents.</summary>
    public static string OverviewPlant { get; set; } = "PeaShooter";

    public static IllustratedPlantData GetIllustratedPlantData(string? plantName) => Find(plantName, 0, 0);

    /// <param name="abilityShape">Path and level, such as "21"; "00" names the base record.</param>
    public static IllustratedPlantData GetIllustratedPlantData(string? plantName, string? abilityShape) =>
        abilityShape is [var path, var level, ..] ? Find(plantName, path - '0', level - '0') : default;

    /// <summary>The stages of each of the three paths; empty for a path that the kind lacks.</summary>
    public static List<List<IllustratedPlantData>> GetUpgradePath(string plantName) =>
    [
        .. Enumerable.Range(1, PathCount)
            .Select(path => list.Where(record => record.plantName == plantName && record.path == path).ToList()),
    ];

    /// <summary>The base records of the kinds that a player can choose.</summary>
    public static List<IllustratedPlantData> GetFirstLevelPlants() =>
        [.. list.Where(record => record is { path: 0, special: false })];

    public static List<string> GetFirstLevelPlantNames() => GetFirstLevelPlants().ConvertAll(record => record.plantName);

    /// <summary>The kinds that have both stages, special kinds included.</summary>
    public static List<string> GetPlantNamesPathLevel(int firstPath, int firstLevel, int secondaryPath, int secondaryLevel) =>
    [
        .. list.Where(record => record.path == firstPath && record.pathLevel == firstLevel)
            .Select(record => record.plantName)
            .Where(name => Find(name, secondaryPath, secondaryLevel).Exists),
    ];

    public static List<string> GetAllPlantNamesAndLevels() => [.. list.Select(record => record.UpgradeKey)];

    /// <summary>The ability of a plant that has climbed one path alone.</summary>
    public static List<int> ConversionPathLevel(int path, int pathLevel)
    {
        List<int> ability = [0, 0, 0];
        if (path != 0)
            ability[path - 1] = pathLevel;
        return ability;
    }

    public static int GetTotalSun(string plantName, List<int> ability) => Total(plantName, ability, record => record.sun);

    public static int GetPlantHealth(string plantName, List<int> ability) => Total(plantName, ability, record => record.health);

    /// <summary>Draws a stage, not a kind, so kinds with more paths come more often. Half get a step on a second path.</summary>
    public static (string plantName, List<int> ability) GetRandomPlantByLevel(int level)
    {
        var candidates = list
            .Where(record => record.pathLevel == level && record is { special: false, plantName: not "GiftBox" })
            .ToList();
        var drawn = Rng.Pick(candidates);
        var ability = ConversionPathLevel(drawn.path, drawn.pathLevel);
        if (drawn.path != 0 && Rng.Value < SecondPathChance)
        {
            var otherPaths = candidates.FindAll(record => record.plantName == drawn.plantName && record.path != drawn.path);
            if (otherPaths.Count > 0)
                ability[Rng.Pick(otherPaths).path - 1] = 1;
        }
        return (drawn.plantName, ability);
    }

    public static List<string> GetPropList() => [.. list.Where(record => record.isProp).Select(record => record.plantName)];

    public static bool GetPlantIsSpecial(string? plantName) => GetIllustratedPlantData(plantName).special;

    public static bool GetPlantIsProp(string? plantName) => GetIllustratedPlantData(plantName).isProp;

    private static IllustratedPlantData Find(string? plantName, int path, int level) =>
        ByStage.GetValueOrDefault((plantName, path, level));

    private static int Total(string plantName, List<int> ability, Func<IllustratedPlantData, int> amount)
    {
        int total = amount(Find(plantName, 0, 0));
        for (int path = 1; path <= ability.Count; path++)
        {
            for (int level = 1; level <= ability[path - 1]; level++)
                total += amount(Find(plantName, path, level));
        }
        return total;
    }
}
