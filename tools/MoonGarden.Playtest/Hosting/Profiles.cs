namespace MoonGarden.Playtest;

/// <summary>Writes the throw-away profile that a run begins with.</summary>
public static class Profiles
{
    /// <summary>The game's own unlock-all, with coins to spend and a window that stays a window.</summary>
    public static void UnlockEverything()
    {
        HomeManager.AAA();
        GeneralCache.SetData(GeneralCache.GetData() with { Coin = 99_999, IsFullScreen = false });
    }

    /// <summary>A player who owns every plant and stage of upgrade but has won nothing yet, so that a win is recorded.</summary>
    public static void ForPlaying(int difficulty)
    {
        UnlockEverything();
        GeneralCache.SetData(GeneralCache.GetData() with { StageList = [], GameDifficulty = difficulty });
    }
}
