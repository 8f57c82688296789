namespace MoonGarden.Game;

/// <summary>Common zombies walk in one after another until the boss falls; the level waits for each of them.</summary>
public sealed class PersistentZombie : LevelEvent
{
    private const float Delta = 3.5f;

    protected override void Begin() => Run(Stream());

    /// <summary>The kind for three draws in [0, 1]: the later two are only looked at when the earlier ones fall short.</summary>
    public static string Kind(float v, float second, float third) => v switch
    {
        > 0.85f => "Roadblock",
        > 0.7f => "OrdzomRed",
        > 0.55f => "RoadblockRed",
        _ when second > 0.4f => "Drums",
        _ when third > 0.25f => "DrumsRed",
        _ => "Ordzom",
    };

    private static IEnumerable<Wait> Stream()
    {
        int rows = LevelMap.lawnListY.Count - 1;
        yield return Tool.waitForSecondsGet(Delta + Rng.Range(-1f, 1f));
        while (true)
        {
            string kind = Kind(Rng.Value, Rng.Value, Rng.Value);
            int row = Rng.Range(0, rows);
            if (MakeZombie(kind, new Vector2(10, GameLevelList.GetZombiePosition(row)), -1, row) is { } zombie)
                ZombieManager.Instance.AddZombie(zombie);
            yield return Tool.waitForSecondsGet(Delta + Rng.Range(-1f, 1f));
        }
    }
}
