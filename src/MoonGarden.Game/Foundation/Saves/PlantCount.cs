namespace MoonGarden.Game;

/// <summary>How many cards of one plant the custom level offers.</summary>
public sealed record PlantCount
{
    public string? plantName { get; set; }
    public int count { get; set; }
}
