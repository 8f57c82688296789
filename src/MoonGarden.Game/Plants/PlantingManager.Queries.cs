namespace MoonGarden.Game;

// Where plants stand: the questions of zombies, bullets, effects and the cursor. Nothing found is null, empty or (-1, -1).
public sealed partial class PlantingManager
{
    /// <summary>Where nothing stands to bounce to, a pea flies off to a point within these half-sizes of the middle.</summary>
    private static readonly Vector2 AnywhereReach = new(10, 5);

    /// <summary>Radish zombies keep to the right of this column.</summary>
    private const int RadishFirstColumn = 3;

    /// <summary>The cell's plants, from the ground up.</summary>
    public List<PlantBase> GetPlants(int gridX, int gridY)
    {
        List<PlantBase> plants = [];
        foreach (PlantType type in StackOrder)
        {
            if (_plantingPlant.TryGetValue((gridX, gridY, type), out PlantBase? plant))
                plants.Add(plant);
        }
        return plants;
    }

    /// <param name="position">The pointer's height in the cell, 0 at its foot and 1 at its top.</param>
    public PlantBase? GetPlantByPosition(int gridX, int gridY, float position)
    {
        List<PlantBase> plants = GetPlants(gridX, gridY);
        if (plants.Count == 0)
            return null;
        return plants[Math.Min((int)MathF.Floor(Math.Clamp(position, 0, 1) * plants.Count), plants.Count - 1)];
    }

    public PlantBase? GetPlant(int gridX, int gridY, PlantType plantType) =>
        _plantingPlant.GetValueOrDefault((gridX, gridY, plantType));

    public PlantBase? GetNearestPlant(int gridY, Vector2 position)
    {
        PlantBase? nearest = null;
        float best = float.MaxValue;
        foreach (var ((_, y, _), plant) in _plantingPlant)
        {
            float distance = Vector2.Distance(plant.Position, position);
            if (y == gridY && distance < best)
                (nearest, best) = (plant, distance);
        }
        return nearest;
    }

    public PlantBase? GetMaxXPlant(int gridY)
    {
        PlantBase? found = null;
        int column = int.MinValue;
        foreach (var ((x, y, _), plant) in _plantingPlant)
        {
            if (y == gridY && x > column)
                (found, column) = (plant, x);
        }
        return found;
    }

    public PlantBase? GetMinXPlant(int gridY, int minGridX)
    {
        PlantBase? found = null;
        int column = int.MaxValue;
        foreach (var ((x, y, _), plant) in _plantingPlant)
        {
            if (y == gridY && x >= minGridX && x < column)
                (found, column) = (plant, x);
        }
        return found;
    }

    public PlantBase? GetRandomPlant() => _plantingPlant.Count == 0 ? null : Rng.Pick(_plantingPlant.Values.ToList());

    /// <summary>The middle of a plant in another cell for a pea to bounce to, or a random point when there is none.</summary>
    public Vector2 RandomPlantPosition(PlantBase plant)
    {
        List<PlantBase> others = StandingPlants(exceptCellOf: plant);
        if (others.Count == 0)
            return new Vector2(Rng.Range(-AnywhereReach.X, AnywhereReach.X), Rng.Range(-AnywhereReach.Y, AnywhereReach.Y));
        return Rng.Pick(others).BiologyBody.Collider.Bounds.Center;
    }

    public (int gridX, int gridY) GetRandomGridWithNormalOrProtectionPlant()
    {
        List<PlantBase> standing = StandingPlants(exceptCellOf: null);
        if (standing.Count == 0)
            return (-1, -1);
        PlantBase plant = Rng.Pick(standing);
        return (plant.GridX, plant.GridY);
    }

    public (int gridX, int gridY) GetAvailableRadishGrids()
    {
        List<(int, int)> free = [];
        for (int x = RadishFirstColumn; x < _countX; x++)
        {
            for (int y = 0; y < _countY; y++)
            {
                if (_lawnState[x, y] == LawnState.Normal && _lawnPlantType[x, y].Count == 0)
                    free.Add((x, y));
            }
        }
        return free.Count == 0 ? (-1, -1) : Rng.Pick(free);
    }

    /// <summary>The cell whose rectangle holds the point, left and lower edges included.</summary>
    public (int gridX, int gridY) FindLawn(Vector2 worldPosition)
    {
        for (int x = 0; x < _countX; x++)
        {
            for (int y = 0; y < _countY; y++)
            {
                Rect cell = _lawnRect[x, y];
                if (worldPosition.X >= cell.XMin && worldPosition.X < cell.XMax && worldPosition.Y >= cell.YMin && worldPosition.Y < cell.YMax)
                    return (x, y);
            }
        }
        return (-1, -1);
    }

    /// <summary>One Normal or Protection plant per cell, the first met in the registry, leaving out one plant's cell.</summary>
    /// <remarks>Asked on every bounce of a pea, so the list is the same one each time: use it before asking again.</remarks>
    private List<PlantBase> StandingPlants(PlantBase? exceptCellOf)
    {
        HashSet<(int, int)> seen = _standingCells;
        List<PlantBase> found = _standing;
        seen.Clear();
        found.Clear();
        foreach (var ((x, y, type), plant) in _plantingPlant)
        {
            if (type is not (PlantType.Normal or PlantType.Protection))
                continue;
            if (exceptCellOf is not null && x == exceptCellOf.GridX && y == exceptCellOf.GridY)
                continue;
            if (seen.Add((x, y)))
                found.Add(plant);
        }
        return found;
    }
}
