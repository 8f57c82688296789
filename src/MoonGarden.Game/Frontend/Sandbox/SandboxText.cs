using System.Globalization;
using System.Text.RegularExpressions;

namespace MoonGarden.Game;

/// <summary>
/// How the sandbox's editors read what the player types. Digits alone count, in any culture: "NaN", "Infinity", units and
/// letters fail, and a number past any range saturates instead of overflowing.
/// </summary>
public static partial class SandboxText
{
    [GeneratedRegex(@"^\s*([+-]?)([0-9]+)\s*$")]
    private static partial Regex WholeForm();

    [GeneratedRegex(@"^\s*[+-]?([0-9]+\.?[0-9]*|\.[0-9]+)\s*$")]
    private static partial Regex DecimalForm();

    /// <summary>An optional sign and digits, blanks about them allowed.</summary>
    public static bool TryWhole(string? text, out int value)
    {
        value = 0;
        Match match = WholeForm().Match(text ?? "");
        if (!match.Success)
            return false;
        bool negative = match.Groups[1].Value == "-";
        string digits = match.Groups[2].Value.TrimStart('0');
        if (digits.Length > 10 || !long.TryParse(digits.Length == 0 ? "0" : digits, NumberStyles.None, CultureInfo.InvariantCulture, out long magnitude))
            magnitude = long.MaxValue;
        value = (int)Math.Clamp(negative ? -magnitude : magnitude, int.MinValue, int.MaxValue);
        return true;
    }

    /// <summary>The whole number in the text clamped to the range, or <paramref name="fallback"/> when there is none.</summary>
    public static int Whole(string? text, int min, int max, int fallback) =>
        TryWhole(text, out int value) ? Math.Clamp(value, min, max) : fallback;

    /// <summary>A plain decimal such as "2.57" or ".5", read in tenths and cut toward zero: exactly what is typed, no float.</summary>
    public static bool TryTenths(string? text, out int tenths)
    {
        tenths = 0;
        if (text is null || !DecimalForm().IsMatch(text))
            return false;
        string trimmed = text.Trim();
        if (!decimal.TryParse(trimmed, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal value))
        {
            // Too many digits for any range: the sign is all that matters.
            tenths = trimmed.StartsWith('-') ? int.MinValue : int.MaxValue;
            return true;
        }
        decimal scaled = decimal.Truncate(value * 10);
        tenths = scaled >= int.MaxValue ? int.MaxValue : scaled <= int.MinValue ? int.MinValue : (int)scaled;
        return true;
    }

    /// <summary>Tenths as the editor shows them: 10 as "1", 15 as "1.5", 3 as "0.3".</summary>
    public static string Tenths(int tenths) => (tenths / 10m).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>The first <paramref name="maxLength"/> UTF-16 units, one fewer when the cut would split a surrogate pair.</summary>
    public static string Cut(string? text, int maxLength)
    {
        text ??= "";
        if (text.Length <= maxLength)
            return text;
        int length = maxLength > 0 && char.IsHighSurrogate(text[maxLength - 1]) ? maxLength - 1 : maxLength;
        return text[..length];
    }
}
