namespace MoonGarden.Game;

/// <summary>A card of the conveyor belt or the seed rain, and how often it comes.</summary>
public sealed class ConveyorWeight(string plantName, List<int>? ability, int weight)
{
    public string plantName { get; } = plantName;
    public List<int> ability { get; } = ability ?? [0, 0, 0];
    public int weight { get; set; } = weight;
}
