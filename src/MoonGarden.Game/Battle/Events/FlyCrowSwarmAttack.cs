namespace MoonGarden.Game;

/// <summary>Crows land on random cells without end, ever faster; every third to fifth one lands on a plant.</summary>
public sealed class FlyCrowSwarmAttack : LevelEvent
{
    public const string Kind = "CrowZombie";
    public const float LeastDelayMin = 0.5f;
    public const float LeastDelayMax = 1;
    private const float Quicken = 0.01f;

    protected override void Begin() => GenerateCrows();

    public void GenerateCrows() => Run(Crows());

    /// <summary>The gap range after one more crow: it narrows by a hundredth of a second, down to its floor.</summary>
    public static (float Min, float Max) Quickened((float Min, float Max) delay) =>
        (MathF.Max(LeastDelayMin, delay.Min - Quicken), MathF.Max(LeastDelayMax, delay.Max - Quicken));

    /// <summary>The cell of a random plant that stands on the lawn; allies off the lawn, such as a raised skeleton, are skipped.</summary>
    public static (int GridX, int GridY)? PlantCell(IEnumerable<BiologyBase> plants, Map map)
    {
        List<BiologyBase> onLawn = [.. plants.Where(plant => plant.Exists()
            && plant.GridX >= 0 && plant.GridX < map.lawnListX.Count - 1 && plant.GridY >= 0 && plant.GridY < map.lawnListY.Count - 1)];
        if (onLawn.Count == 0)
            return null;
        BiologyBase chosen = onLawn[Rng.Range(0, onLawn.Count)];
        return (chosen.GridX, chosen.GridY);
    }

    private static IEnumerable<Wait> Crows()
    {
        Map map = LevelMap;
        int delta = Rng.Range(2, 5);
        (float Min, float Max) delay = (2, 4);
        while (true)
        {
            (int x, int y) cell = (Rng.Range(0, map.lawnListX.Count - 1), Rng.Range(0, map.lawnListY.Count - 1));
            if (delta <= 0)
            {
                if (GlobalPlant.Instance.Exists() && PlantCell(GlobalPlant.Instance.GetPlantList(), map) is { } aimed)
                {
                    cell = aimed;
                    delta = Rng.Range(2, 5);
                }
            }
            else
            {
                delta--;
            }

            MakeZombie(Kind, GameLevelList.GetZombiePosition(cell.x, cell.y), cell.x, cell.y, isOutScreenNotDestroy: true);
            delay = Quickened(delay);
            yield return Tool.waitForSecondsGet(Rng.Range(delay.Min, delay.Max));
        }
    }
}
