namespace MoonGarden.Game;

/// <summary>The plant factory: every plant on the lawn is made here.</summary>
public sealed class PlantManager : Singleton<PlantManager>
{
    public event Action<string>? OnPlanting;

    /// <summary>The plant that zombies hit last, or none.</summary>
    public PlantBase? HitPlant { get; private set; }

    public void SetHitPlant(PlantBase plant) => HitPlant = plant;

    public PlantBase? Planting(
        string plantName,
        Vector2 position,
        int gridX,
        int gridY,
        PlantType plantType,
        List<int> ability,
        string abilityShape,
        int health = 0)
    {
        OnPlanting?.Invoke(plantName);
        return null;
    }
}
