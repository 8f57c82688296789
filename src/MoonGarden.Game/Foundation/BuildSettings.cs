using System.Reflection;

namespace MoonGarden.Game;

/// <summary>The values that Directory.Build.props gives the game.</summary>
public static class BuildSettings
{
    public static string SaveSalt { get; } = Read(nameof(SaveSalt));

    /// <summary>The address of the game's home page; empty when it has none.</summary>
    public static string HomePage { get; } = Read(nameof(HomePage));

    private static string Read(string key) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value ?? "";
}
