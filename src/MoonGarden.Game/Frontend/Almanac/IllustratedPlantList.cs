namespace MoonGarden.Game;

/// <summary>
/// Lays the almanac's plant cards out on the board, each at its own place of the catalogue's grid, and sinks an empty slot
/// into the board at the place of every plant, so that the places still to fill show among the cards already found.
/// </summary>
public sealed class IllustratedPlantList(Node grid, IllustratedPlant page, UpgradePathFrame frame)
{
    public const int Columns = 10, Rows = 5;

    /// <summary>From one column to the next, and from one row down to the next.</summary>
    public static readonly Vector2 Spacing = new(88, 144);

    /// <summary>The card at column 1, row 1: the middle of the grid lies on the line where the sheets turn.</summary>
    public static readonly Vector2 InitialPosition = new(UpgradePathFrame.RightHalfFrom - (Columns / 2f - 0.5f) * Spacing.X, 0);

    private const float SlotWidth = 86, SlotHeight = 114, LedgeDrop = 64;

    public static Vector2 PlaceOf(IllustratedPlantData record) =>
        new(InitialPosition.X + (record.coordinate.X - 1) * Spacing.X, InitialPosition.Y - (record.coordinate.Y - 1) * Spacing.Y);

    /// <summary>The records that have a place in the grid: every plant the lists offer, and the mascot once it is owned.</summary>
    public static List<IllustratedPlantData> Records(List<string> owned)
    {
        List<IllustratedPlantData> records = IllustratedPlantDataList.GetFirstLevelPlants();
        if (owned.Contains("Quincelet") && records.All(record => record.plantName != "Quincelet"))
            records.Add(IllustratedPlantDataList.GetIllustratedPlantData("Quincelet"));
        return records;
    }

    public void Fill()
    {
        List<string> owned = GeneralCache.GetPlantList();
        List<IllustratedPlantData> records = Records(owned);
        // A shelf under every row of the grid, the empty rows' too, and a slot on it at each plant's place.
        Node shelves = grid.Child("Shelves");
        for (int row = 0; row < Rows; row++)
            shelves.Image("Almanac/Ledge", InitialPosition.X + ((Columns - 1) * Spacing.X / 2), InitialPosition.Y - (row * Spacing.Y) - LedgeDrop, (Columns * Spacing.X) + 20, 24);
        Node slots = grid.Child("Slots");
        foreach (IllustratedPlantData record in records)
        {
            Image slot = slots.Image("Almanac/Slot", 0, 0, SlotWidth, SlotHeight).Named("Slot" + record.plantName);
            slot.Node.LocalPosition = PlaceOf(record);
        }
        foreach (IllustratedPlantData record in records.Where(record => owned.Contains(record.plantName)))
        {
            IllustratedCard card = IllustratedCard.Create(grid, record, page, frame);
            card.Node.LocalPosition = PlaceOf(record);
        }
    }
}
