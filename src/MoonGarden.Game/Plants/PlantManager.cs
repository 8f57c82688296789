namespace MoonGarden.Game;

/// <summary>The plant factory: every plant put on the lawn is made, set up and registered here. Its plants are its children.</summary>
public sealed class PlantManager : Singleton<PlantManager>
{
    private PlantBase? _hitPlant;

    /// <summary>Seconds of game time that the plant hit last is remembered.</summary>
    private readonly float _hitPlantCooling = 3;
    private float _hitPlantCoolings;

    /// <summary>Raised with the plant's name after each planting.</summary>
    public event Action<string>? OnPlanting;

    /// <summary>The plant that was damaged last, within the last 3 s.</summary>
    public PlantBase? HitPlant => _hitPlant.Exists() ? _hitPlant : null;

    protected override void Update()
    {
        if (_hitPlantCoolings <= 0)
            return;
        _hitPlantCoolings -= Time.Delta;
        if (_hitPlantCoolings <= 0)
            _hitPlant = null;
    }

    /// <summary>Plants on the lawn: made, set up, registered in its cell, announced and heard.</summary>
    /// <param name="health">0 for full health, or the health that a revived plant keeps.</param>
    /// <returns>None when the game has no such plant, and then nothing happened.</returns>
    public PlantBase? Planting(string plantName, Vector2 position, int gridX, int gridY, PlantType plantType, List<int> ability,
        string abilityShape, int health)
    {
        if (GameLevelList.Level.randomUpgrade && abilityShape != "00" && health == 0 && !IllustratedPlantDataList.GetPlantIsSpecial(plantName))
            plantName = RandomKindWithStages(plantName, ability);

        if (Make(plantName, position, gridX, gridY, plantType, ability, abilityShape, health) is not { } plant)
            return null;
        PlantingManager.Instance.AddPlant(plant);
        OnPlanting?.Invoke(plantName);
        Tool.PlaySound("Plant");
        return plant;
    }

    /// <summary>A plant that belongs to another plant: not registered, not announced, silent.</summary>
    public PlantBase? Add(string plantName, Vector2 position, int gridX, int gridY, PlantType plantType, List<int> ability,
        string abilityShape) => Make(plantName, position, gridX, gridY, plantType, ability, abilityShape, 0);

    public void AddDelay(string plantName, Vector2 position, int gridX, int gridY, PlantType plantType, List<int> ability,
        string abilityShape) => Run(PlantNextTick(plantName, position, gridX, gridY, plantType, ability, abilityShape));

    public void SetHitPlant(PlantBase plant)
    {
        _hitPlant = plant;
        _hitPlantCoolings = _hitPlantCooling;
    }

    private PlantBase? Make(string plantName, Vector2 position, int gridX, int gridY, PlantType plantType, List<int> ability,
        string abilityShape, int health)
    {
        Node made = Tool.PrefabGet($"Plant/{plantName}/{abilityShape}").Create(Node, position);
        if (made.Get<PlantBase>() is not { } plant)
        {
            made.Destroy();
            return null;
        }

        plant.Init(position, gridX, gridY, plantName, plantType, ability, abilityShape,
            SubjectLayer.GetPlantLayer(gridX, gridY, plantType), false, health);
        return plant;
    }

    private IEnumerable<Wait> PlantNextTick(string plantName, Vector2 position, int gridX, int gridY, PlantType plantType,
        List<int> ability, string abilityShape)
    {
        yield return Wait.NextTick;
        Planting(plantName, position, gridX, gridY, plantType, ability, abilityShape, 0);
    }

    /// <summary>Another kind with the same two highest stages; the plant's own name if the catalogue knows none.</summary>
    private static string RandomKindWithStages(string plantName, List<int> ability)
    {
        var (mainPath, mainLevel) = HighestPath(ability, except: 0);
        var (secondPath, secondLevel) = HighestPath(ability, except: mainPath);
        List<string> candidates = IllustratedPlantDataList.GetPlantNamesPathLevel(mainPath, mainLevel, secondPath, secondLevel);
        candidates.RemoveAll(IllustratedPlantDataList.GetPlantIsSpecial);
        return candidates.Count == 0 ? plantName : Rng.Pick(candidates);
    }

    /// <summary>The first path whose level is above all before it; paths count from 1, and a tie keeps the lower.</summary>
    internal static (int Path, int Level) HighestPath(List<int> ability, int except)
    {
        (int path, int level) = (0, 0);
        for (int i = 0; i < ability.Count; i++)
        {
            if (i + 1 != except && ability[i] > level)
                (path, level) = (i + 1, ability[i]);
        }
        return (path, level);
    }
}
