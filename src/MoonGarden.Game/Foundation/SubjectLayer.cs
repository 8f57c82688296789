namespace MoonGarden.Game;

/// <summary>The sorting orders of the lawn. Each row has a band, and nearer rows draw over farther ones.</summary>
/// <remarks>Within a band, from the back: props, plants, zombies, bullets, things that come out of the ground.</remarks>
public static class SubjectLayer
{
    public const int maxLayer = 20000;

    // Where each kind of thing begins within its row's band.
    public const float propLayerPercent = 0;
    public const float plantLayerPercent = 0.1f;
    public const float zombieLayerPercent = 0.2f;
    public const float bulletLayerPercent = 0.9f;
    public const float unearthedLayerPercent = 0.95f;

    private static int RowLines => GameLevelList.Level.map.lawnListY.Count;

    private static int ColumnBorders => GameLevelList.Level.map.lawnListX.Count;

    private static int Band => maxLayer / RowLines;

    public static int GetRoadMinLayer(int gridY) => Band * (RowLines - 1 - gridY);

    public static int GetRoadMaxLayer(int gridY) => Band * (RowLines - gridY);

    public static int GetPropLayer(int gridX, int gridY, int extra = 0) =>
        Start(gridY, propLayerPercent) + ColumnOrder(gridX) + extra;

    public static int GetPlantLayer(int gridX, int gridY, PlantType plantType) =>
        Start(gridY, plantLayerPercent) + ColumnOrder(gridX) + (plantType == PlantType.Prop ? 1 : 0);

    public static int GetZombieLayer(int gridY, int extra = 0) => Start(gridY, zombieLayerPercent) + extra;

    public static int GetBulletLayer(int gridY) => Start(gridY, bulletLayerPercent);

    public static int GetUnearthedLayer(int gridY) => Start(gridY, unearthedLayerPercent);

    /// <summary>The back and front orders of the row's ground mask, which reaches its zombies and not its plants.</summary>
    public static List<int> GetMaskLayer(int gridY) => [GetZombieLayer(gridY) - 1, GetBulletLayer(gridY)];

    private static int Start(int gridY, float percent) => GetRoadMinLayer(gridY) + (int)(percent * Band);

    /// <summary>A cell draws over the cells to its right.</summary>
    private static int ColumnOrder(int gridX) => 2 * ColumnBorders - gridX - 1;
}
