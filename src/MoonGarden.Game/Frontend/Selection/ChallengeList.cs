/*
 * Fills its node with challenge tiles on Awake, marking the tiers already cleared, and afterwards
 * keeps at most one tier panel open. A tile that opens finds this component on its parent node and
 * asks it to close the others.
 */
namespace MoonGarden.Game;

/// <summary>The challenge grid: a tile for every entry of the challenge list, in rows.</summary>
public sealed class ChallengeList(Template challengePrefab, Vector2 startPosition, float width, float height, int column) : Component
{
    public IEnumerable<Challenge> Tiles => Node.Children.Select(child => child.Get<Challenge>()).OfType<Challenge>();

    /// <summary>Where tile i stands: columns left to right, rows downwards.</summary>
    public static Vector2 Place(int i, Vector2 start, float width, float height, int column) =>
        new(start.X + width * (i % column), start.Y - height * (i / column));

    /// <summary>
    /// The tile passed in is skipped, since it is the one about to open.
    /// </summary>
    public void CloseAllDifficultyState(Challenge challenge)
    {
        foreach (Challenge tile in Tiles)
        {
            if (tile != challenge && tile.DifficultyState)
                tile.DifficultyClose();
        }
    }

    protected override void Awake()
    {
        Tool.PlayMusic("SelectCard");
        List<string> cleared = GeneralCache.GetStageList();
        for (int i = 0; i < ChallengeListData.list.Count; i++)
        {
            ChallengeData entry = ChallengeListData.list[i];
            // Slot 0 stands for tier 1: if only the stage name followed by 2 is cleared, the list
            // is 0, 1, 0.
            List<int> finish = [.. Enumerable.Range(1, 3).Select(tier => cleared.Contains(entry.stage + tier) ? 1 : 0)];
            // With the scene's numbers, tile 5 lands in column 1 of row 1, at (-180, -300).
            challengePrefab.Create<Challenge>(Node).Init(Place(i, startPosition, width, height, column), entry, entry.name, finish);
        }
    }
}
