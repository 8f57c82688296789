/*
 * Covers saving when the machine gets in the way: a second game on the folder, drafts of killed
 * runs, no folder at all, failing writes and a changed key. Most tests break something on disk or
 * in Device, act through the caches, and then look at the files, at _errors or at the prompt on
 * the screen. Restart closes the game and opens it on a given folder, so later reads start from
 * the files there. Console.Error and the Device values are static, so the old ones are kept on
 * creation and restored in Dispose.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace MoonGarden.Tests;

/// <summary>Whatever the player or the machine does, progress is either kept or the player is told it cannot be.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("moon-garden-").FullName;
    private readonly TextWriter _standardError = Console.Error;
    private readonly StringWriter _errors = new();
    /// <summary>
    /// Read before a test can alter them; left changed, they would give the tests that follow
    /// another key.
    /// </summary>
    private readonly (string Id, long Heap) _device = (Device.Id, Device.HeapMegabytes);
    private HeadlessGame _game;

    public SaveTroubleTests()
    {
        Console.SetError(_errors);
        _game = new HeadlessGame(dataFolder: _folder);
    }

    private string ProfilePath => Path.Combine(_folder, GeneralCache.FileName);

    public void Dispose()
    {
        (Device.Id, Device.HeapMegabytes) = _device;
        Console.SetError(_standardError);
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void OneGameHoldsTheFolderAndClearsTheDraftsThatKilledRunsLeft()
    {
        // The drafts to clear are one with the plain .tmp ending and two that carry the ids of
        // other processes, for two different caches.
        string[] left = [ProfilePath + ".tmp", Tool.DraftPath(ProfilePath, 1), Tool.DraftPath(Path.Combine(_folder, FreeCache.FileName), 77)];
        foreach (string draft in left)
            File.WriteAllText(draft, "half");
        // A draft with this process's id may be in the middle of a write, so taking the lock must
        // leave it alone.
        string own = Tool.DraftPath(Path.Combine(_folder, CustomCache.FileName), Environment.ProcessId);
        File.WriteAllText(own, "being written");

        using (SaveLock? first = SaveLock.Take(_folder))
        {
            Assert.NotNull(first);
            // A second Take on a held folder returns null instead of waiting or throwing, even
            // within one process.
            Assert.Null(SaveLock.Take(_folder));
            Assert.All(left, draft => Assert.False(File.Exists(draft)));
            Assert.True(File.Exists(own));
        }

        using SaveLock? again = SaveLock.Take(_folder);
        // Disposing the first lock frees the folder again.
        Assert.NotNull(again);
    }

    [Fact]
    public void WithNowhereToSaveTheGamePlaysOnWhatItHoldsAndWritesNoFile()
    {
        string here = Directory.GetCurrentDirectory();
        // Joined to an empty folder, a file name becomes a relative path, so a stray save would
        // land in the current directory.
        string[] before = Directory.GetFileSystemEntries(here);
        Restart("");

        GeneralCache.SetCoin(700);
        GeneralCache.SetCoinInBackground(720);
        GeneralCache.AddPlant("SunFlower");
        CustomCache.SetData(new() { title = "月宫" });
        Tool.WaitForSaves();

        Assert.Equal((720, "月宫"), (GeneralCache.GetCoin(), CustomCache.GetData().title));
        Assert.Equal(["SunFlower"], GeneralCache.GetPlantList());
        Assert.Equal(before, Directory.GetFileSystemEntries(here));
        // Having no folder is not a failed write, so nothing is reported.
        Assert.Empty(_errors.ToString());
    }

    [Theory]
    // the system's error, what the player reads of it
    [InlineData(28, "磁盘已满")]
    [InlineData(30, "只能读取")]
    [InlineData(13, "没有写入权限")]
    [InlineData(5, "存档文件无法写入")]
    public void ThePlayerIsToldWhySavingFailsOnceARun(int error, string reason)
    {
        // .NET reports denied access as UnauthorizedAccessException, not as an IOException, so
        // that case needs its own type; the others carry the error number as HResult.
        Exception failure = error == 13 ? new UnauthorizedAccessException() : new IOException("", error);
        SaveNotices.CannotSave(_folder, failure);
        // A second failure in the same run, even for another reason, must neither replace the
        // first message nor queue one more.
        SaveNotices.CannotSave(_folder, new IOException("", 28));

        Assert.True(SaveNotices.TryTake(out string message));
        Assert.Contains(reason, message);
        Assert.Contains(_folder, message);
        Assert.False(SaveNotices.TryTake(out _));
    }

    [Fact]
    public void AFailingSaveOpensOnePromptOnTheScreenAndPlayGoesOn()
    {
        _game.World.Open("Home");
        _game.Run(1);
        // Every save from here on fails, because a directory occupies the path of the draft.
        Directory.CreateDirectory(Tool.DraftPath(ProfilePath, Environment.ProcessId));
        GeneralCache.SetCoin(4420);
        GeneralCache.SetCoin(4490);
        _game.Run(1);

        // Two failed saves, 4420 and 4490, still open a single prompt.
        PromptWindow prompt = Assert.Single(Scenes.Top.Root.GetAll<PromptWindow>());
        Assert.StartsWith("进度无法保存：", prompt.Text);
        Assert.Contains(_folder, prompt.Text);
        Assert.Equal(4490, GeneralCache.GetCoin());

        // Taken away by a change of screen, it comes back unread; closed by the player, it is gone.
        Tool.SceneChange("Home");
        // No save happens between the change of screen and this check, so the prompt returns
        // because it was not yet read.
        _game.Run(1);
        Assert.Single(Scenes.Top.Root.GetAll<PromptWindow>());
        _game.Click("知道了");
        _game.Run(1);
        GeneralCache.SetCoin(4500);
        _game.Run(1);
        Assert.Empty(Scenes.Top.Root.GetAll<PromptWindow>());
        // The prompt stays shut after it was closed, but the log still gets a line for each failed
        // save: 4420, 4490 and 4500.
        Assert.Equal(3, Regex.Count(_errors.ToString(), "Cannot write"));
    }

    [Fact]
    public void AProfileThatNoLongerDeciphersIsKeptAsideAndThePlayerIsToldWhere()
    {
        GeneralCache.SetCoin(900);
        byte[] stored = File.ReadAllBytes(ProfilePath);
        // The device id goes into the key, so a new id makes the stored profile undecipherable
        // although its bytes are intact.
        Device.Id = "another machine";
        Restart(_folder);
        _game.World.Open("Home");
        _game.Run(1);

        string aside = ProfilePath + ".damaged-1";
        Assert.Equal(stored, File.ReadAllBytes(aside));
        PromptWindow prompt = Assert.Single(Scenes.Top.Root.GetAll<PromptWindow>());
        Assert.Contains("之前的存档无法读取", prompt.Text);
        Assert.Contains(aside, prompt.Text);
    }

    /// <summary>A machine with no id of its own, whose runtime was started with another heap limit: the key stays.</summary>
    [Fact]
    public void WithNoMachineIdTheKeyIsTheMachinesAndAProfileOfTheFormerKeyStillReads()
    {
        Device.Id = "";
        string identifier = Tool.GetDeviceIdentifier();
        Device.HeapMegabytes = 512;
        // The heap limit has changed between the two calls, so the identifier cannot depend on it.
        Assert.Equal(identifier, Tool.GetDeviceIdentifier());
        Assert.Equal(Hash($"{Device.Model}_{Device.Processor}_{MemTotalMegabytes()}"), identifier);

        // Written by an earlier version, which took the memory from the heap limit the game then ran under.
        File.WriteAllText(ProfilePath, Encipher("""{"Coin":900,"PlantList":["PeaShooter"]}""",
            Hash($"{Device.Model}_{Device.Processor}_512")));
        Restart(_folder);

        Assert.Equal(900, GeneralCache.GetCoin());
        // This save must move the profile to the present key: at a limit of 2048 the former key of
        // 512 can no longer be worked out, so 950 would be lost.
        GeneralCache.SetCoin(950);
        Device.HeapMegabytes = 2048;
        Restart(_folder);
        Assert.Equal(950, GeneralCache.GetCoin());
        Assert.Equal(["PeaShooter"], GeneralCache.GetPlantList());
        // A profile under the former key is not damage, so no copy may be set aside.
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));
    }

    private void Restart(string folder)
    {
        _game.Dispose();
        _game = new HeadlessGame(dataFolder: folder);
    }

    /// <summary>
    /// The second field of the MemTotal line is in kB, so 16384000 gives 16000 after the
    /// whole-number division. The file exists on Linux only.
    /// </summary>
    private static long MemTotalMegabytes() =>
        long.Parse(File.ReadLines("/proc/meminfo").First(line => line.StartsWith("MemTotal:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;

    /// <summary>
    /// Serves twice: it makes the device identifier from the machine's values, and the key from
    /// that identifier with the salt.
    /// </summary>
    private static string Hash(string text) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    /// <summary>Without the game's own cipher code, as the stored format is fixed.</summary>
    private static string Encipher(string json, string identifier)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Hash(identifier + BuildSettings.SaveSalt));
        // The vector is put in front of the ciphertext, because a reader takes it from the first
        // 16 bytes.
        byte[] vector = new byte[16];
        return Convert.ToBase64String([.. vector, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(json), vector)]);
    }
}
