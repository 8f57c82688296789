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

    /// <summary>A player who has everything and has been everywhere, so that no first-time guide holds the waves back.</summary>
    public static void ForPlaying(int difficulty)
    {
        UnlockEverything();
        GeneralCache.SetGameDifficulty(difficulty);
    }

    /// <summary>
    /// A new player who has won every adventure stage before this one and no other, with what those stages gave: the guides of
    /// the stage are played as a first-timer sees them.
    /// </summary>
    public static void AsNewcomer(string stage, int difficulty)
    {
        HomeManager.GiveStartingProfile();
        GeneralCache.SetData(GeneralCache.GetData() with { IsFullScreen = false });
        GeneralCache.SetGameDifficulty(difficulty);
        foreach (string earlier in GameLevelList.StageKeys.TakeWhile(key => key != stage))
        {
            GeneralCache.AddStage(earlier);
            if (GameLevelList.GetLevelFromIndividualFile(earlier).firstPlantName is { Length: > 0 } award)
                GeneralCache.AddPlant(award);
        }
    }
}
