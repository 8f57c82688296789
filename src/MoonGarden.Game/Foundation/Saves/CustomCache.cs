namespace MoonGarden.Game;

/// <summary>Reads and writes the settings of the sandbox's custom level.</summary>
public static class CustomCache
{
    public const string FileName = "CustomCache";

    private static readonly SaveFile<CustomData> File = new(FileName);

    /// <inheritdoc cref="SaveFile{T}.Shared"/>
    internal static CustomData Shared => File.Shared;

    public static CustomData GetData() => File.Shared.Copy();

    public static void SetData(CustomData data) => File.Save(data);

    public static void DeleteData() => File.Delete();
}
