namespace MoonGarden.Engine;

/// <summary>The host of the running game.</summary>
public static class Host
{
    public static IHost Current { get; set; } = null!;

    public static string DataFolder => Current.DataFolder;

    public static DateOnly Today => Current.Today;
}
