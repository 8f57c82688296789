using SkiaSharp;

namespace MoonGarden.Playtest;

/// <summary>What the tools do with a rendered picture.</summary>
public static class Pictures
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public static bool IsFlat(SKBitmap bitmap) => bitmap.Pixels.Distinct().Count() < 16;
}
