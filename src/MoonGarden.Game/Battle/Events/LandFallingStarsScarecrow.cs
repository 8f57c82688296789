namespace MoonGarden.Game;

/// <summary>A scarecrow drops every two seconds; after every fifty the next ones are of the next grade, up to four.</summary>
public sealed class LandFallingStarsScarecrow : LevelEvent
{
    public const int PerGrade = 50;
    public const int TopGrade = 4;

    protected override void Begin() => GenerateScarecrow();

    public void GenerateScarecrow() => Run(Drops());

    /// <summary>The grade of the scarecrow of that number, from 1.</summary>
    public static int Grade(int number) => Math.Min(TopGrade, 1 + (number - 1) / PerGrade);

    private static IEnumerable<Wait> Drops()
    {
        Map map = LevelMap;
        for (int number = 1; ; number++)
        {
            (int x, int y) = (Rng.Range(1, map.lawnListX.Count - 1), Rng.Range(0, map.lawnListY.Count - 1));
            Vector2 at = GameLevelList.GetZombiePositionLeft(x, y) + new Vector2(Rng.Range(-0.2f, 0.2f), 0);
            MakeZombie("Scarecrow" + Grade(number), at, x, y, dropIn: true);
            yield return Tool.waitForSecondsGet(2);
        }
    }
}
