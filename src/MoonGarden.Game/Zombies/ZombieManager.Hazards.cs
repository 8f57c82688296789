/*
 * Adds a wave's extra dangers and keeps radishes growing on the lawn. The scarecrow, crow and
 * straw methods choose their cells or rows at once, then hand them to Spread, which places them
 * one by one over about two seconds. Radishes run apart from the waves: StartRadishes turns them
 * on and places the first few, and RadishProcessing adds more on a timer. Whole-number random
 * ranges leave out their upper end.
 */
namespace MoonGarden.Game;

// What some levels add to every wave: scarecrows, crows and burning straw; and the radishes that grow on the lawn.
public sealed partial class ZombieManager
{
    // Seconds over which a wave's hazards arrive, and the jitter of each.
    private const float HazardSpread = 2;
    private const float HazardJitter = 0.1f;
    private const float ScarecrowJitter = 0.2f;
    private const int FlameStrawStrength = 100;
    private const int RadishSunLimit = 1500;

    private bool _needRadish;
    private readonly int _maxRadishCount = 4;
    private int _currentRadishCount;
    private readonly float _radishCooldownTime = 16;
    private float _radishCooldownRemaining;

    private void GenerateScarecrow(bool lastOfRound)
    {
        Map map = GameLevelList.Level.map;
        // Three to five at the end of a round, otherwise two or three.
        int count = lastOfRound ? Rng.Range(3, 6) : Rng.Range(2, 4);
        List<(int Column, int Row)> cells = [];
        for (int column = 1; column <= map.lawnListX.Count - 2; column++)
        {
            for (int row = 0; row <= map.lawnListY.Count - 2; row++)
                cells.Add((column, row));
        }

        List<(int Column, int Row)> chosen = [];
        while (chosen.Count < count && cells.Count > 0)
        {
            // A drawn cell leaves the list, so no two scarecrows of a wave share one; if the list
            // runs out, there are fewer.
            int index = Rng.Range(0, cells.Count);
            chosen.Add(cells[index]);
            cells.RemoveAt(index);
        }

        // One level for the whole wave: the later the round, the stronger its scarecrows.
        int grade = Math.Min(_currentRound + 1, 3);
        // Round 0 gives level 1 or 2; round 2 and later give 3 or 4.
        int level = Rng.Range(grade, grade + 2);
        Run(Spread(chosen, cell =>
        {
            Vector2 at = GameLevelList.GetZombiePositionLeft(cell.Column, cell.Row) + new Vector2(Rng.Range(-ScarecrowJitter, ScarecrowJitter), 0);
            // Round and wave are -1, so AddDeath does not count a scarecrow among the current
            // wave's dead, which would hurry the next wave.
            Tool.PrefabGet($"Zombie/Scarecrow{level}").Create(Node).Get<ZombieBase>()
                ?.Init($"Scarecrow{level}", at, ZombieState.Walk, cell.Row, -1, -1, 1, null, gridX: cell.Column, dullOut: true);
        }));
    }

    private void GenerateCrows(bool lastOfRound)
    {
        Map map = GameLevelList.Level.map;
        // In round 2 this makes one to three crows, doubled to two, four or six when lastOfRound
        // is set.
        int count = Rng.Range(0, _currentRound + 1) + 1;
        if (lastOfRound)
            count *= 2;

        List<BiologyBase> plants = GlobalPlant.Instance.Exists() ? GlobalPlant.Instance.GetRandomTargets(count) : [];
        // Each plant is dropped with an even chance, and random cells make up the number below.
        // Going backwards keeps the indexes still to come right after a removal.
        for (int i = plants.Count - 1; i >= 0; i--)
        {
            if (Rng.Value < 0.5f)
                plants.RemoveAt(i);
        }

        List<(int Column, int Row)> cells = [.. plants.Select(plant => (plant.GridX, plant.GridY))];
        while (cells.Count < count)
        {
            (int, int) cell;
            do
                cell = (Rng.Range(1, map.lawnListX.Count - 1), Rng.Range(1, map.lawnListY.Count - 1));
            while (cells.Contains(cell));
            cells.Add(cell);
        }

        Run(Spread(cells, cell => Tool.PrefabGet("Zombie/CrowZombie").Create(Node).Get<ZombieBase>()
            ?.Init("CrowZombie", GameLevelList.GetZombiePosition(cell.Column, cell.Row), ZombieState.Walk, cell.Row, -1, -1, 1, null,
                gridX: cell.Column, isOutScreenNotDestroy: true)));
    }

    private void GenerateFlameStraw(bool lastOfRound)
    {
        int count = lastOfRound ? Rng.Range(2, 4) : 1;
        // Each row is drawn by itself, so two straws can come down the same one.
        List<int> rows = [.. Enumerable.Range(0, count).Select(_ => Rng.Range(0, GameLevelList.Level.map.lawnListY.Count - 1))];
        Run(Spread(rows, row =>
        {
            // Tested here because this runs after a wait, when the manager may be gone.
            if (!EffectManager.Instance.Exists())
                return;
            Node straw = EffectManager.Instance.Create("FlameStraw", new Vector2(10, GameLevelList.GetZombiePosition(row)),
                SubjectLayer.GetZombieLayer(row, 0), null);
            straw.Get<IRowHazard>()?.Init(row, FlameStrawStrength);
        }));
    }

    /// <summary>Places one thing after another over a short while.</summary>
    private static IEnumerable<Wait> Spread<T>(List<T> items, Action<T> place)
    {
        foreach (T item in items)
        {
            // The wait comes before each item: four items arrive about 0.5 seconds apart, give or
            // take 0.1. An empty list never reaches the division.
            yield return Tool.waitForSecondsGet(HazardSpread / items.Count + Rng.Range(-HazardJitter, HazardJitter));
            place(item);
        }
    }

    private void StartRadishes()
    {
        if (!GameLevelList.Level.needRadish || !PlantingManager.Instance.Exists())
            return;
        // Set only when the planting manager exists, which RadishProcessing relies on when it asks
        // for a cell.
        _needRadish = true;
        _radishCooldownRemaining = _radishCooldownTime;
        foreach (string kind in new[] { "RadishPlant", "RadishPlant", "RadishSun" })
        {
            (int column, int row) = PlantingManager.Instance.GetAvailableRadishGrids();
            // Without a cell the remaining starters are given up, but the timer is already set and
            // brings later ones.
            if (column == -1)
                return;
            GenerateRadish(kind, column, row);
        }
    }

    /// <summary>The radish step of each frame: a new radish now and then, up to a few at once.</summary>
    private void RadishProcessing()
    {
        if (!_needRadish)
            return;
        _radishCooldownRemaining -= Time.Delta;
        // At the limit the spent timer is not refilled, so a new radish can come as soon as the
        // count drops.
        if (_radishCooldownRemaining > 0 || _currentRadishCount >= _maxRadishCount)
            return;

        (int column, int row) = PlantingManager.Instance.GetAvailableRadishGrids();
        if (column == -1)
        {
            // No cell was found, so it tries again in a second instead of waiting the full 16.
            _radishCooldownRemaining = 1;
            return;
        }

        _radishCooldownRemaining = _radishCooldownTime;
        bool rich = SunManager.Instance.Exists() && SunManager.Instance.SunCount >= RadishSunLimit;
        // With 1500 sun or more it is always a RadishPlant; below that either kind is equally
        // likely.
        GenerateRadish(rich || Rng.Range(0, 2) != 0 ? "RadishPlant" : "RadishSun", column, row);
    }
}
