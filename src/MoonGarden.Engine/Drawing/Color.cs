/*
 * Channel-by-channel arithmetic on colours whose RGB is not premultiplied by opacity; results are
 * new values and are not clamped, so they may leave the range 0 to 1.
 */
using System.Globalization;

namespace MoonGarden.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White rather than black, so that a blend from here to White changes opacity alone.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        return new Color(Channel(0), Channel(1), Channel(2), hex.Length > 7 ? Channel(3) : 1);

        // Skips the "#", then reads two digits a channel: in "#ff8000", index 1 reads "80", which
        // is 128 / 255, about 0.502.
        float Channel(int index) => byte.Parse(hex.AsSpan(1 + 2 * index, 2), NumberStyles.HexNumber) / 255f;
    }

    public static Color Grey(float level) => new(level, level, level);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float factor) => this with { A = A * factor };
}
