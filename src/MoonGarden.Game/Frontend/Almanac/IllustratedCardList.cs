namespace MoonGarden.Game;

/// <summary>
/// The almanac's first card list, from before the grid: a card for each plant of the garden and for each of its stages, in
/// the catalogue's order. Its cards are made from the template and left blank; no screen holds it now.
/// </summary>
public sealed class IllustratedCardList(IllustratedPlant? illustratedPlant, Template card) : Component
{
    private static readonly string[] Plants =
        ["PeaShooter", "SunFlower", "CherryBomb", "WallNut", "PotatoMine", "SnowShooter", "Chomper", "GiftBox"];

    /// <summary>The page the list was made for; the list never shows anything on it.</summary>
    public IllustratedPlant? Page => illustratedPlant;

    protected override void Start()
    {
        foreach (string plant in Plants)
        {
            Add(plant, [0, 0, 0], "00");
            AddUpgrade(plant);
        }
    }

    /// <summary>One card for each stage of the plant, path by path, level by level.</summary>
    public void AddUpgrade(string plantName)
    {
        foreach (IllustratedPlantData stage in IllustratedPlantDataList.GetUpgradePath(plantName).SelectMany(path => path))
        {
            List<int> ability = [0, 0, 0];
            ability[stage.path - 1] = stage.pathLevel;
            Add(plantName, ability, $"{stage.path}{stage.pathLevel}");
        }
    }

    /// <summary>Makes a blank card; what it is given is not used.</summary>
    public void Add(string plantName, List<int> ability, string abilityShape) => card.Create(Node);

    public void CreatePlant(string plantName, PlantType plantType, List<int> ability, string abilityShape)
    {
    }
}
