/*
 * Saves a profile and custom settings while the current culture writes decimal commas, then reads
 * them back under the invariant culture and expects the same numbers. The two halves run in
 * separate games on one temporary folder, so the second starts from what the first left there.
 * Dispose puts the culture back, since it outlives the test object, and then deletes the folder.
 */
using System.Globalization;

namespace MoonGarden.Tests;

/// <summary>A player whose system writes decimal commas and groups digits with dots plays and saves as anyone else does.</summary>
public sealed class LocaleTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("moon-garden-").FullName;
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ASaveWrittenUnderDecimalCommasReadsBackTheSameElsewhere()
    {
        // InvariantCulture is read-only, so a writable clone is changed. Under it 0.35 is written
        // as 0,35, which an invariant reader would not take for the same number.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        using (var game = new HeadlessGame(dataFolder: _folder))
        {
            Profiles.ForPlaying(1);
            GeneralCache.SetData(GeneralCache.GetData() with { BGMVolume = 0.35f, SoundVolume = 0.65f, Coin = 12_345 });
            CustomCache.SetData(new() { sun = 1500, zombieMultiplier = 25 });
            Places.Open(game.World, "Venture1_1");
            game.Run(20);
            Assert.Equal("Fight", Scenes.Top.Name);
        }

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using (new HeadlessGame(dataFolder: _folder))
        {
            Assert.Equal((0.35f, 0.65f, 12_345, 1), (GeneralCache.GetBGMVolume(), GeneralCache.GetSoundVolume(), GeneralCache.GetCoin(), GeneralCache.GetGameDifficulty()));
            Assert.Equal((1500, 25), (CustomCache.GetData().sun, CustomCache.GetData().zombieMultiplier));
        }
    }
}
