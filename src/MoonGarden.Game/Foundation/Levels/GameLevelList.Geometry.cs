namespace MoonGarden.Game;

// Positions on the current lawn, in world units. Row 0 is the lowest on screen.
public static partial class GameLevelList
{
    // How far above its row's line each side stands.
    private const float PlantLift = 0.4f;
    private const float ZombieLift = 0.2f;

    // In the shooting duel zombies stand lower, so that the shots of both sides meet.
    private const string DuelStage = "MiddleGateSniper";
    private const float DuelDrop = 0.4f;

    private static IReadOnlyList<float> Borders => Level.map.lawnListX;
    private static IReadOnlyList<float> Lines => Level.map.lawnListY;

    public static Vector2 GetPlantPosition(int gridX, int gridY) => new(Halfway(Borders, gridX), Lines[gridY] + PlantLift);

    public static float GetZombiePosition(int gridY) => Lines[gridY] + ZombieLift - (currentLevel == DuelStage ? DuelDrop : 0);

    public static Vector2 GetZombiePosition(int gridX, int gridY) => new(Halfway(Borders, gridX), GetZombiePosition(gridY));

    /// <summary>A zombie's place on the left border of a column. One past the last column is the lawn's right edge.</summary>
    public static Vector2 GetZombiePositionLeft(int gridX, int gridY) => new(Borders[gridX], GetZombiePosition(gridY));

    public static Vector2 GetTowerDefensePosition(int lawnX, int lawnY) => new(Halfway(Borders, lawnX), Lines[lawnY]);

    /// <summary>The height at which something moving up leaves its row.</summary>
    public static float GetGridUp(int gridY) => Halfway(Lines, gridY);

    /// <summary>The height at which something moving down leaves its row.</summary>
    public static float GetGridDown(int gridY) => Halfway(Lines, gridY - 1);

    private static float Halfway(IReadOnlyList<float> marks, int from) => marks[from] + (marks[from + 1] - marks[from]) * 0.5f;
}
