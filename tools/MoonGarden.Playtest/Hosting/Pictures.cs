using SkiaSharp;

namespace MoonGarden.Playtest;

/// <summary>What the tools do with a rendered picture.</summary>
public static class Pictures
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Straight to the file: a copy of the encoded bytes in memory is a frame's worth again.
        bool encoded;
        using (var file = new SKFileWStream(path))
            encoded = bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        if (!encoded)
            throw new IOException($"{path} could not be written.");
    }

    public static bool IsFlat(SKBitmap bitmap) => bitmap.Pixels.Distinct().Count() < 16;
}
