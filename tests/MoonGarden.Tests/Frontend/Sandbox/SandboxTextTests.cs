/*
 * Pins down how the sandbox editors turn typed text into stored numbers and titles, and numbers
 * back into text. Each test feeds fixed strings straight to a static method of SandboxText, so no
 * game or scene has to be running. Whole clamps and falls back, TryTenths reports success apart
 * from its value, Tenths writes a value back, and Cut shortens a title.
 */
using System.Globalization;

namespace MoonGarden.Tests;

/// <summary>What the editors make of typed text, whatever the player or the system's culture throws at them.</summary>
public sealed class SandboxTextTests
{
    /// <summary>
    /// Digits too long for an int still clamp by their sign instead of falling back, while
    /// separators, exponents, full-width digits and trailing words give the fallback.
    /// </summary>
    public static TheoryData<string?, int> Sun => new()
    {
        { "450", 450 }, { "  +12 ", 12 }, { "-5", 0 }, { "100000", 99999 }, { "99999999999999999999999", 99999 },
        { "-99999999999999999999", 0 }, { "0000000000000000000000042", 42 }, { "1,000", 0 }, { "1e3", 0 }, { "12.5", 0 },
        { "NaN", 0 }, { "Infinity", 0 }, { "∞", 0 }, { "", 0 }, { null, 0 }, { "１２", 0 }, { "🌕", 0 }, { "20秒", 0 },
        { new string('9', 10000), 99999 },
    };

    /// <summary>
    /// The floor and the fallback are both 0 here, so "-5" (clamped) and "1e3" (not read) end in
    /// the same stored value.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sun))]
    public void AWholeNumberIsClampedAndAnythingElseFalls(string? typed, int stored) =>
        Assert.Equal(stored, SandboxText.Whole(typed, 0, 99999, 0));

    /// <summary>
    /// Further digits are dropped, not rounded: "2.57" is 25.7 tenths and gives 25. A number too
    /// big for an int still counts as read and stops at int.MaxValue, but text that cannot be read
    /// gives false and 0.
    /// </summary>
    [Theory]
    [InlineData("2.57", true, 25)]
    [InlineData("0.05", true, 0)]
    [InlineData("1.5", true, 15)]
    [InlineData(".3", true, 3)]
    [InlineData("5", true, 50)]
    [InlineData("1e400", false, 0)]
    [InlineData("79228162514264337593543950335000", true, int.MaxValue)]
    [InlineData("NaN", false, 0)]
    [InlineData("-Infinity", false, 0)]
    [InlineData("1,5", false, 0)]
    [InlineData("1.5倍", false, 0)]
    public void AMultiplierIsReadInTenthsExactly(string typed, bool read, int tenths)
    {
        Assert.Equal(read, SandboxText.TryTenths(typed, out int value));
        Assert.Equal(tenths, value);
    }

    [Fact]
    public void ReadingIgnoresTheSystemsCulture()
    {
        CultureInfo was = CultureInfo.CurrentCulture;
        try
        {
            // InvariantCulture itself is read-only, so only a clone can take new separators. With
            // "." as the group separator, a culture-bound parse would take "2.5" for 25.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            Assert.True(SandboxText.TryTenths("2.5", out int tenths));
            Assert.Equal(25, tenths);
            Assert.Equal("2.5", SandboxText.Tenths(25));
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when an
            // assertion throws.
            CultureInfo.CurrentCulture = was;
        }
    }

    [Theory]
    [InlineData(10, "1")]
    [InlineData(15, "1.5")]
    [InlineData(3, "0.3")]
    [InlineData(50, "5")]
    [InlineData(23, "2.3")]
    public void TenthsAreShownWithoutNoise(int tenths, string shown) => Assert.Equal(shown, SandboxText.Tenths(tenths));

    /// <summary>
    /// Length counts UTF-16 units, and a moon takes two. Nine characters and a moon make 11, and a
    /// cut at 10 would halve the moon, so nine units are kept; five moons fill 10 exactly.
    /// </summary>
    [Theory]
    [InlineData("月下花园的第一场大战", 10, "月下花园的第一场大战")]
    [InlineData("月下花园的第一场大战役", 10, "月下花园的第一场大战")]
    [InlineData("一二三四五六七八九🌕", 10, "一二三四五六七八九")]
    [InlineData("🌕🌕🌕🌕🌕🌕", 10, "🌕🌕🌕🌕🌕")]
    public void ATitleIsNeverCutInsideASurrogatePair(string title, int length, string kept) =>
        Assert.Equal(kept, SandboxText.Cut(title, length));
}
