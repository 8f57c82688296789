/*
 * Checks the save files through the static caches, with a real temporary folder for each test.
 * HeadlessGame is opened on that folder, and Restart disposes it and opens another on the same
 * folder, so a value read afterwards has to come from disk. Decipher rebuilds the key and reads
 * the files on its own, which pins the stored format. Standard error goes to _errors, where tests
 * look for reported failures, and Dispose puts it back because Console.Error is shared by the
 * process.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace MoonGarden.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("moon-garden-").FullName;
    private readonly TextWriter _standardError = Console.Error;
    private readonly StringWriter _errors = new();
    private HeadlessGame _game;

    public SaveTests()
    {
        // Redirected before the game opens, so that a complaint made while it starts is caught
        // too.
        Console.SetError(_errors);
        _game = new HeadlessGame(dataFolder: _folder);
    }

    private string ProfilePath => Path.Combine(_folder, "GeneralCache");

    public void Dispose()
    {
        // The folder goes last, after the game that uses it has been disposed.
        Console.SetError(_standardError);
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TheFirstReadsWriteTheDefaultsInTheStoredFormat()
    {
        // These reads are the only calls before the check, so reading a missing file must be
        // enough to write its defaults.
        Assert.Equal(0, GeneralCache.GetCoin());
        CustomCache.GetData();
        FreeCache.GetData();

        // Compared as text, so the order of the keys and the way numbers are written count too.
        // AssertStored strips the line breaks of the literal.
        AssertStored("GeneralCache", """
            {"PlayerName":"","Coin":0,"PlantList":[],"PlantLevelList":[],"ZombieList":[],"VentureIndex":0,"StageList":[],
            "LastSelectedPlants":[],"BGMVolume":1,"SoundVolume":1,"ShowPlantHP":false,"ShowZombieHP":false,
            "ShowZombieAbnormal":false,"GameDifficulty":0,"IsFullScreen":true,"ScreenWidth":1280,"ScreenHeight":720}
            """);
        AssertStored("CustomCache", """
            {"title":"","map":"GrassDay","gloveTime":20,"sun":100,"cardCooldown":true,"flagCount":1,"wavesPerFlag":10,
            "zombieMultiplier":10,"zombieList":["Ordzom"],"disabledPlantList":[],"plantCountList":[],"eventList":[]}
            """);
        AssertStored("FreeCache", """{"title":"","map":"GrassDay","gloveTime":0,"sun":999999,"cardCooldown":false}""");
        // Three files and no more, so no draft or backup may stay behind.
        Assert.Equal(3, Directory.GetFiles(_folder).Length);
        Assert.Matches("^[A-Z]{17}$", BuildSettings.SaveSalt);
    }

    [Fact]
    public void ChangesOutliveTheRunUntilTheFileIsDeleted()
    {
        // Repeats are dropped within one call and across calls: A, A, B, C gives A, B, C, then B,
        // D adds only D, and removing C leaves A, B, D.
        GeneralCache.AddStageList(["A", "A", "B", "C"]);
        GeneralCache.AddStageList(["B", "D"]);
        GeneralCache.RemoveStage("C");
        GeneralCache.SetBGMVolume(0.35f);
        CustomCache.SetData(new() { title = "月宫", zombieList = ["Ghost"], plantCountList = [new() { count = 3 }] });
        Restart();

        Assert.Equal(["A", "B", "D"], GeneralCache.GetStageList());
        Assert.Equal(0.35f, GeneralCache.GetBGMVolume());
        var custom = CustomCache.GetData();
        Assert.Equal(("月宫", "Ghost", 3), (custom.title, custom.zombieList.Single(), custom.plantCountList[0].count));

        CustomCache.DeleteData();
        Assert.Equal(["Ordzom"], CustomCache.GetData().zombieList);
    }

    [Fact]
    public void AKnownNameWritesNothingAndEveryWriteHasAFreshVector()
    {
        GeneralCache.AddPlant("SunFlower");
        string stored = File.ReadAllText(ProfilePath);

        GeneralCache.AddPlant("SunFlower");
        // Each write takes a fresh vector, so equal text proves that nothing was written, not
        // merely that the content stayed the same.
        Assert.Equal(stored, File.ReadAllText(ProfilePath));

        GeneralCache.AddPlantList(["SunFlower"]);
        // The list call writes even when it brings nothing new: the list is unchanged, yet the
        // text differs.
        Assert.NotEqual(stored, File.ReadAllText(ProfilePath));
        Assert.Equal(["SunFlower"], GeneralCache.GetPlantList());
    }

    [Fact]
    public void ACallerChangesOnlyItsOwnCopy()
    {
        List<string> chosen = ["Chomper"];
        // The cache must copy on the way in and on both ways out, or one of the three Clear calls
        // would empty its list.
        GeneralCache.SetLastSelectedPlants(chosen);
        chosen.Clear();
        GeneralCache.GetLastSelectedPlants().Clear();
        GeneralCache.GetData().LastSelectedPlants.Clear();
        Assert.Equal(["Chomper"], GeneralCache.GetLastSelectedPlants());

        CustomCache.SetData(new() { plantCountList = [new() { count = 2 }] });
        // The copy has to be deep: the list's own items are changed here, not just the list.
        CustomCache.GetData().plantCountList[0].count = 9;
        Assert.Equal(2, CustomCache.GetData().plantCountList[0].count);
    }

    [Fact]
    public void PlainJsonIsReadWithItsGapsFilledAndSavedEnciphered()
    {
        // One gap of each sort: SoundVolume is absent and reads 1, a null list must still take a
        // plant, a null entry is dropped and an unknown key does no harm.
        File.WriteAllText(ProfilePath, """{ "Coin": 70, "PlantList": null, "StageList": ["A", null], "Unknown": 1 }""");
        Restart();

        Assert.Equal((70, 1f), (GeneralCache.GetCoin(), GeneralCache.GetSoundVolume()));
        Assert.Equal(["A"], GeneralCache.GetStageList());
        GeneralCache.AddPlant("WallNut");
        // Decipher throws on plain JSON, which is not Base64, so this also proves that the save
        // was enciphered.
        Assert.Equal(70, (int)Decipher("GeneralCache")["Coin"]!);
    }

    [Fact]
    public void EveryDamagedFileIsKeptBeforeDefaultsReplaceIt()
    {
        // Seven ways to be unreadable: no bytes, bytes that are not UTF-8, JSON that is not an
        // object, Base64 too short to hold a 16-byte vector, JSON cut off, and Base64 of full
        // length that was never enciphered.
        byte[][] damaged =
        [
            [], [0xff, 0xfe, 0x80], "null"u8.ToArray(), "[1]"u8.ToArray(), "QUJD"u8.ToArray(), """{"Coin": 5"""u8.ToArray(),
            Encoding.ASCII.GetBytes(Convert.ToBase64String(new byte[64])),
        ];
        foreach (byte[] content in damaged)
        {
            File.WriteAllBytes(ProfilePath, content);
            Restart();
            // No cache is called after Restart, so opening the game must itself read the profile
            // and write the defaults.
            Assert.Equal(0, (int)Decipher("GeneralCache")["Coin"]!);
        }

        // Sorting by name gives the order of damage only while the suffix has one digit; a tenth
        // entry would sort before the second.
        Assert.Equal(damaged, Directory.GetFiles(_folder, "GeneralCache.damaged-*").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void AHugeFileIsSetAsideUnread()
    {
        // 3 GiB is 3,221,225,472 bytes, more than one byte array can hold, so a plain read of the
        // whole file would fail.
        const long huge = 3L << 30;
        using (FileStream file = File.Create(ProfilePath))
            file.SetLength(huge);
        Restart();

        Assert.Equal(0, GeneralCache.GetCoin());
        Assert.Equal(huge, new FileInfo(ProfilePath + ".damaged-1").Length);
    }

    [Fact]
    public void AFileThatIsBusyForAWhileIsNotWrittenOver()
    {
        GeneralCache.SetCoin(900);
        byte[] stored = File.ReadAllBytes(ProfilePath);

        // The exclusive handle makes reads and writes fail until the block ends, the restart
        // included.
        using (File.Open(ProfilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Restart();
            Assert.Equal(0, GeneralCache.GetCoin());
            GeneralCache.SetCoin(5000);
            GeneralCache.SetData(new());
        }

        Assert.Contains("Cannot read", _errors.ToString());
        // With the handle released the stored 900 is read without another restart, and what was
        // set meanwhile is dropped.
        Assert.Equal(900, GeneralCache.GetCoin());
        Assert.Equal(stored, File.ReadAllBytes(ProfilePath));
        Assert.Equal(stored, File.ReadAllBytes(ProfilePath + ".backup-1"));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFileWhole()
    {
        GeneralCache.SetCoin(900);
        // A directory stands where this process would create its draft, so the write fails before
        // the real file is touched.
        Directory.CreateDirectory(Tool.DraftPath(ProfilePath, Environment.ProcessId));
        GeneralCache.SetCoin(950);

        Assert.Contains("Cannot write", _errors.ToString());
        Assert.Equal(950, GeneralCache.GetCoin());
        Restart();
        Assert.Equal(900, GeneralCache.GetCoin());
    }

    [Fact]
    public void ABackgroundSaveLeavesTheCallerAloneAndNeverOvertakesALaterSave()
    {
        GeneralCache.SetCoin(1);
        ThreadIo before = ThreadIo.Now();
        GeneralCache.SetCoinInBackground(5);
        // Counts only this thread's calls: the background save must do its file work elsewhere.
        Assert.Equal(0, (ThreadIo.Now() - before).Calls);
        Assert.Equal(5, GeneralCache.GetCoin());
        Tool.WaitForSaves();
        Assert.Equal(5, (int)Decipher("GeneralCache")["Coin"]!);

        // Whichever kind of save comes second, its value is the one left in the file.
        GeneralCache.SetCoinInBackground(6);
        GeneralCache.SetCoin(7);
        Tool.WaitForSaves();
        Assert.Equal(7, (int)Decipher("GeneralCache")["Coin"]!);

        GeneralCache.SetCoin(8);
        GeneralCache.SetCoinInBackground(9);
        // There is no WaitForSaves here on purpose: closing the game must itself let the pending
        // save of 9 finish.
        Restart();
        Assert.Equal(9, GeneralCache.GetCoin());

        GeneralCache.SetCoinInBackground(10);
        // A delete counts as the later save, so the pending write of 10 must not bring the file
        // back.
        Tool.DataDelete(GeneralCache.FileName);
        Tool.WaitForSaves();
        Assert.False(File.Exists(ProfilePath));
    }

    private void Restart()
    {
        _game.Dispose();
        _game = new HeadlessGame(dataFolder: _folder);
    }

    private void AssertStored(string fileName, string json) =>
        Assert.Equal(json.ReplaceLineEndings(""), Decipher(fileName).ToJsonString());

    /// <summary>Reads a file without the game's own cipher code, so that the format cannot drift unnoticed.</summary>
    private JsonNode Decipher(string fileName)
    {
        // The key is the first 16 characters of the Base64 digest, taken as ASCII bytes, which
        // makes a 128-bit AES key.
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes(Tool.GetDeviceIdentifier() + BuildSettings.SaveSalt));
        byte[] bytes = Convert.FromBase64String(File.ReadAllText(Path.Combine(_folder, fileName)));
        using var aes = Aes.Create();
        // The file starts with its 16-byte vector and the ciphertext follows. Mode and padding are
        // the defaults of Aes, CBC and PKCS7.
        using var decryptor = aes.CreateDecryptor(Encoding.ASCII.GetBytes(Convert.ToBase64String(digest)[..16]), bytes[..16]);
        return JsonNode.Parse(decryptor.TransformFinalBlock(bytes, 16, bytes.Length - 16))!;
    }
}
