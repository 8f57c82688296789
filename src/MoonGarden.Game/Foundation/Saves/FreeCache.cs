namespace MoonGarden.Game;

/// <summary>Reads and writes the settings of the sandbox's free level.</summary>
public static class FreeCache
{
    public const string FileName = "FreeCache";

    private static readonly SaveFile<FreeData> File = new(FileName);

    /// <inheritdoc cref="SaveFile{T}.Shared"/>
    internal static FreeData Shared => File.Shared;

    public static FreeData GetData() => File.Shared.Copy();

    public static void SetData(FreeData data) => File.Save(data);

    public static void DeleteData() => File.Delete();
}
