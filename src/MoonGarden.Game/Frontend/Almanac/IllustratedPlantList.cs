namespace MoonGarden.Game;

/// <summary>Lays the owned plants' cards out in the almanac's grid, each at its own place; a plant not owned leaves a gap.</summary>
public sealed class IllustratedPlantList(ScrollView grid, IllustratedPlant page, UpgradePathFrame frame)
{
    public static readonly Vector2 Spacing = new(86, 126);

    // Room about the grid for the gold frame that marks the open card.
    private const float Margin = 10;

    public void Fill()
    {
        List<string> owned = GeneralCache.GetPlantList();
        List<IllustratedPlantData> records = IllustratedPlantDataList.GetFirstLevelPlants();
        if (owned.Contains("Quincelet") && records.All(record => record.plantName != "Quincelet"))
            records.Add(IllustratedPlantDataList.GetIllustratedPlantData("Quincelet"));

        // A plant not yet owned leaves its place empty, so the player sees what is still to find; only the rows that no
        // plant of the almanac uses at all are closed up.
        List<int> rows = [.. records.Select(record => (int)record.coordinate.Y).Distinct().Order()];
        foreach (IllustratedPlantData record in records.Where(record => owned.Contains(record.plantName)))
        {
            IllustratedCard card = IllustratedCard.Create(grid.Content, record, page, frame);
            int row = rows.IndexOf((int)record.coordinate.Y);
            card.Node.LocalPosition = new Vector2(Margin + Spacing.X * (record.coordinate.X - 0.5f), -(Margin + Spacing.Y * (row + 0.5f)));
        }
        grid.Extent = rows.Count * Spacing.Y + 2 * Margin;
    }
}
