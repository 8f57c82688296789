/*
 * Overwrites the profile on disk with damaged or wrongly typed content, starts another game on the
 * same folder and checks what the caches then return. Each test writes to ProfilePath first and
 * calls Restart after, so that the new game meets the bad file. Content that can't be read must
 * survive unchanged in a file whose name starts with GeneralCache.damaged-, while settings out of
 * range are replaced by legal ones. Console.Error is redirected for the length of each test.
 */
namespace MoonGarden.Tests;

/// <summary>A profile that was cut short, flipped or typed wrong by hand: the game starts, and no byte of it is lost.</summary>
public sealed class SaveDamageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("moon-garden-").FullName;
    private readonly TextWriter _standardError = Console.Error;
    private HeadlessGame _game;

    public SaveDamageTests()
    {
        Console.SetError(new StringWriter());
        _game = new HeadlessGame(dataFolder: _folder);
    }

    private string ProfilePath => Path.Combine(_folder, "GeneralCache");

    public void Dispose()
    {
        // The game is disposed before its folder is deleted, so that it can't write to or hold
        // open a file in a directory that is gone.
        Console.SetError(_standardError);
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    public static TheoryData<string> Damages() => ["half", "vector only", "one byte short", "flip 0", "flip 20", "flip middle", "flip end", "line break"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedProfileIsReadOrSetAsideWhole(string damage)
    {
        // 900 coins are saved because a fresh profile has 0, which lets the assertions tell a
        // recovered record from a new one.
        GeneralCache.SetData(GeneralCache.GetData() with { Coin = 900, StageList = ["Venture1_1", "Venture1_2"] });
        byte[] good = File.ReadAllBytes(ProfilePath);
        byte[] bad = Damaged(good, damage);
        File.WriteAllBytes(ProfilePath, bad);
        Restart();

        int coin = GeneralCache.GetCoin();
        GeneralCache.SetShowZombieHP(true); // A write after the read may not destroy what was set aside.
        // Both outcomes pass but no mixture does: with no file set aside the coins must be 900,
        // and with one they must be 0 and that copy must equal the damaged bytes.
        string[] setAside = Directory.GetFiles(_folder, "GeneralCache.damaged-*");
        if (setAside.Length == 0)
            Assert.Equal(900, coin); // Read through the damage: the record came out whole.
        else
        {
            Assert.Equal(0, coin);
            Assert.Equal(bad, File.ReadAllBytes(setAside.Single()));
        }
        Assert.True(GeneralCache.GetShowZombieHP());
    }

    /// <summary>
    /// Each row is valid JSON whose value does not fit its field: 1e40 is too large for an int, 2.5
    /// is not whole, and the others are of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("""{"Coin":"many"}""")]
    [InlineData("""{"Coin":1e40}""")]
    [InlineData("""{"Coin":2.5}""")]
    [InlineData("""{"PlantList":5}""")]
    [InlineData("""{"PlantList":[1,2]}""")]
    [InlineData("""{"IsFullScreen":"yes"}""")]
    [InlineData("""{"BGMVolume":[]}""")]
    [InlineData("""{"StageList":{"Venture1_1":true}}""")]
    public void AWronglyTypedProfileIsSetAsideAndTheGamePlays(string json)
    {
        File.WriteAllText(ProfilePath, json);
        Restart();

        Assert.Equal(0, GeneralCache.GetCoin());
        Assert.Equal(json, File.ReadAllText(Directory.GetFiles(_folder, "GeneralCache.damaged-*").Single()));
        _game.World.Open("Home");
        _game.Run(1);
        Assert.Equal("Home", Scenes.Top.Name);
    }

    /// <summary>
    /// A volume is held between 0 and 1, so 40 gives 1 and -3 gives 0. A difficulty is not moved to
    /// the nearest legal value: -2 becomes 0, although -1 is allowed.
    /// </summary>
    [Theory]
    [InlineData("""{"BGMVolume":"NaN","SoundVolume":"Infinity","GameDifficulty":9}""", 1f, 1f, 0)]
    [InlineData("""{"BGMVolume":40,"SoundVolume":-3,"GameDifficulty":-2}""", 1f, 0f, 0)]
    [InlineData("""{"BGMVolume":0.25,"SoundVolume":0.5,"GameDifficulty":-1}""", 0.25f, 0.5f, -1)]
    public void ASettingOutsideItsControlIsHeldToIt(string json, float music, float sound, int difficulty)
    {
        File.WriteAllText(ProfilePath, json);
        Restart();

        Assert.Equal((music, sound, difficulty), (GeneralCache.GetBGMVolume(), GeneralCache.GetSoundVolume(), GeneralCache.GetGameDifficulty()));
    }

    private static byte[] Damaged(byte[] good, string damage)
    {
        byte[] bad = [.. good];
        switch (damage)
        {
            case "half":
                return good[..(good.Length / 2)];
            case "vector only":
                return good[..24]; // Base64 of the vector and no text.
            case "one byte short":
                return good[..^1];
            case "line break":
                return [.. good[..40], .. "\n"u8, .. good[40..]];
            default:
                // With 100 bytes, "flip middle" changes index 50 and "flip end" index 97. Base64
                // ends in at most two padding characters, so the third from the end still carries
                // data.
                int at = damage switch { "flip 0" => 0, "flip 20" => 20, "flip middle" => good.Length / 2, _ => good.Length - 3 };
                // Stays inside the Base64 alphabet, as a flipped bit of a letter would most of the time.
                bad[at] = (byte)(bad[at] == 'A' ? 'B' : 'A');
                return bad;
        }
    }

    private void Restart()
    {
        _game.Dispose();
        _game = new HeadlessGame(dataFolder: _folder);
    }
}
