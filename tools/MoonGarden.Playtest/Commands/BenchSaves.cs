namespace MoonGarden.Playtest;

/// <summary>
/// Saves the profile over and over in a folder, for a script that kills the process at random moments; and reads back what
/// was left. After each kill the profile must hold the last save that finished or the one that was being written.
/// </summary>
internal static class BenchSaves
{
    /// <summary>Saves the profile with the coins counting up from what is stored, printing each count once it is written.</summary>
    public static int Loop(string folder)
    {
        using var game = new HeadlessGame(dataFolder: folder);
        for (int coins = GeneralCache.GetCoin() + 1; ; coins++)
        {
            // A profile of some size, so that a write takes long enough to be cut through.
            GeneralCache.SetData(GeneralCache.GetData() with
            {
                Coin = coins,
                StageList = [.. Enumerable.Range(0, 200).Select(i => $"Stage{coins}_{i}")],
            });
            Console.Out.WriteLine(coins);
            Console.Out.Flush();
        }
    }

    /// <summary>Prints the stored count, and fails if the profile was not readable as it stands.</summary>
    public static int Read(string folder)
    {
        using var game = new HeadlessGame(dataFolder: folder);
        GeneralData profile = GeneralCache.GetData();
        bool whole = profile.StageList.Count == 0 || profile.StageList.All(stage => stage.StartsWith($"Stage{profile.Coin}_", StringComparison.Ordinal));
        string[] setAside = Directory.GetFiles(folder, "*.damaged-*");
        Console.WriteLine(profile.Coin);
        if (!whole || setAside.Length > 0)
        {
            Console.Error.WriteLine($"the profile is not whole: {profile.StageList.Count} stages, set aside: {string.Join(' ', setAside)}");
            return 1;
        }

        return 0;
    }
}
