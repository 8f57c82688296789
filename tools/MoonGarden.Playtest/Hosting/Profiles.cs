namespace MoonGarden.Playtest;

/// <summary>Writes the throw-away profile that a run begins with.</summary>
public static class Profiles
{
    public static void UnlockEverything() => GeneralCache.SetData(GeneralCache.GetData() with
    {
        Coin = 99_999,
        IsFullScreen = false,
        PlantList = IllustratedPlantDataList.GetFirstLevelPlantNames(),
        PlantLevelList = IllustratedPlantDataList.GetAllPlantNamesAndLevels(),
        ZombieList = IllustratedZombieDataList.GetZombieNameList(),
        StageList = [.. GameLevelList.StageKeys],
    });

    /// <summary>A player who owns every plant and stage of upgrade but has won nothing yet, so that a win is recorded.</summary>
    public static void ForPlaying(int difficulty)
    {
        UnlockEverything();
        GeneralCache.SetData(GeneralCache.GetData() with { StageList = [], GameDifficulty = difficulty });
    }
}
