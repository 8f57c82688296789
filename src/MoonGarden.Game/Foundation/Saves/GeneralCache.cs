/*
 * Gives the rest of the game typed access to one saved profile, held by a single SaveFile. Getters
 * read the shared record directly and copy lists before returning them; single-value setters pass
 * a small edit to File.Change, which supplies the record to edit. The name lists share three
 * helpers that add without duplicates and remove by name. Volumes and difficulty are brought into
 * range when read, not when stored.
 */
namespace MoonGarden.Game;

/// <summary>Reads and writes the player's profile. Records and lists that it hands out are the caller's own copies.</summary>
public static class GeneralCache
{
    public const string FileName = "GeneralCache";

    /// <summary>
    /// Within this class the name File means this field, not System.IO.File.
    /// </summary>
    private static readonly SaveFile<GeneralData> File = new(FileName);

    /// <summary>
    /// Picks one of the profile's name lists. The helpers take a selector and not a list, so that
    /// the edit is applied to the record that File.Change passes in.
    /// </summary>
    private delegate List<string> ListOf(GeneralData data);

    /// <summary>
    /// The live record, looked up at each use. It is for reading only: edits go through File.Change
    /// or File.Save, and its lists must be copied before they leave this class.
    /// </summary>
    private static GeneralData Profile => File.Shared;

    /// <summary>
    /// Edits to the returned copy do not reach the profile until it is handed back through SetData.
    /// </summary>
    public static GeneralData GetData() => Profile.Copy();
    public static void SetData(GeneralData data) => File.Save(data);

    public static string GetPlayerName() => Profile.PlayerName;
    public static void SetPlayerName(string name) => File.Change(data => data.PlayerName = name);

    public static int GetCoin() => Profile.Coin;
    public static void SetCoin(int coin) => File.Change(data => data.Coin = coin);

    /// <summary>As <see cref="SetCoin"/>, but the file is written off the game thread: for a battle's running total.</summary>
    public static void SetCoinInBackground(int coin) => File.ChangeInBackground(data => data.Coin = coin);

    public static List<string> GetPlantList() => [.. Profile.PlantList];
    public static void AddPlant(string plantName) => Add(data => data.PlantList, plantName);
    public static void AddPlantList(IEnumerable<string> plantNames) => AddAll(data => data.PlantList, plantNames);
    public static void RemoveUnlockedCard(string plantName) => Remove(data => data.PlantList, plantName);

    public static List<string> GetZombieList() => [.. Profile.ZombieList];
    public static void AddZombie(string zombieName) => Add(data => data.ZombieList, zombieName);
    public static void AddZombieList(IEnumerable<string> zombieNames) => AddAll(data => data.ZombieList, zombieNames);
    public static void RemoveUnlockedZombie(string zombieName) => Remove(data => data.ZombieList, zombieName);

    public static List<string> GetPlantLevelList() => [.. Profile.PlantLevelList];
    public static void AddPlantLevel(string upgradeKey) => Add(data => data.PlantLevelList, upgradeKey);
    public static void AddPlantLevelList(IEnumerable<string> upgradeKeys) => AddAll(data => data.PlantLevelList, upgradeKeys);

    public static int GetVentureIndex() => Profile.VentureIndex;
    public static void SetVentureIndex(int index) => File.Change(data => data.VentureIndex = index);

    public static List<string> GetStageList() => [.. Profile.StageList];
    /// <summary>
    /// Compares the exact stage key, so each tier counts by itself: having "GhostRaid1" in the list
    /// says nothing about "GhostRaid2".
    /// </summary>
    public static bool IsStageCleared(string stageKey) => Profile.StageList.Contains(stageKey);
    public static void AddStage(string stageKey) => Add(data => data.StageList, stageKey);
    public static void AddStageList(IEnumerable<string> stageKeys) => AddAll(data => data.StageList, stageKeys);
    public static void RemoveStage(string stageKey) => Remove(data => data.StageList, stageKey);

    public static List<string> GetLastSelectedPlants() => [.. Profile.LastSelectedPlants];
    public static void SetLastSelectedPlants(List<string> names) => File.Change(data => data.LastSelectedPlants = names);

    /// <summary>
    /// Limited on reading, so a stored 1.4 comes back as 1 and -0.2 as 0. NaN needs its own test in
    /// Slid because Math.Clamp would return it unchanged.
    /// </summary>
    public static float GetBGMVolume() => Slid(Profile.BGMVolume);
    public static void SetBGMVolume(float volume) => File.Change(data => data.BGMVolume = volume);

    public static float GetSoundVolume() => Slid(Profile.SoundVolume);
    public static void SetSoundVolume(float volume) => File.Change(data => data.SoundVolume = volume);

    public static (bool ShowPlantHP, bool ShowZombieHP, bool ShowZombieAbnormal) GetShowHealthAndAbnormal() =>
        (Profile.ShowPlantHP, Profile.ShowZombieHP, Profile.ShowZombieAbnormal);

    public static bool GetShowPlantHP() => Profile.ShowPlantHP;
    public static void SetShowPlantHP(bool show) => File.Change(data => data.ShowPlantHP = show);

    public static bool GetShowZombieHP() => Profile.ShowZombieHP;
    public static void SetShowZombieHP(bool show) => File.Change(data => data.ShowZombieHP = show);

    public static bool GetShowZombieAbnormal() => Profile.ShowZombieAbnormal;
    public static void SetShowZombieAbnormal(bool show) => File.Change(data => data.ShowZombieAbnormal = show);

    /// <summary>-1, 0 or 1; the standard one for anything else that a hand-edited file holds.</summary>
    public static int GetGameDifficulty() => Profile.GameDifficulty is >= -1 and <= 1 ? Profile.GameDifficulty : 0;
    /// <summary>
    /// Stores the number as given. The range is applied by the getter, so after storing 5 the
    /// getter returns 0.
    /// </summary>
    public static void SetGameDifficulty(int difficulty) => File.Change(data => data.GameDifficulty = difficulty);

    public static (bool IsFullScreen, int ScreenWidth, int ScreenHeight) GetWindowInfo() =>
        (Profile.IsFullScreen, Profile.ScreenWidth, Profile.ScreenHeight);

    public static bool GetFullScreen() => Profile.IsFullScreen;
    public static void SetFullScreen(bool fullScreen) => File.Change(data => data.IsFullScreen = fullScreen);

    /// <summary>
    /// Sets both sides in one change, so that the file is not asked to save a new width with an old
    /// height.
    /// </summary>
    public static void SetWindowSize(int width, int height) =>
        File.Change(data => (data.ScreenWidth, data.ScreenHeight) = (width, height));

    /// <summary>A volume as the slider can set it; a hand-edited file may hold anything, and the mixer takes it as a gain.</summary>
    private static float Slid(float volume) => float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);

    /// <summary>
    /// Checks first, so that a name already present causes no call to File.Change.
    /// </summary>
    private static void Add(ListOf list, string name)
    {
        if (!list(Profile).Contains(name))
            AddAll(list, [name]);
    }

    /// <summary>
    /// Except drops names that are already listed and repeats within the input: adding B, C, C to
    /// A, B gives A, B, C. The new names are gathered in full before the list grows. File.Change is
    /// called even when nothing is new.
    /// </summary>
    private static void AddAll(ListOf list, IEnumerable<string> names) =>
        File.Change(data => list(data).AddRange([.. names.Except(list(data))]));

    /// <summary>
    /// An absent name causes no change. List.Remove takes out the first match only, which is enough
    /// while names enter through AddAll.
    /// </summary>
    private static void Remove(ListOf list, string name)
    {
        if (list(Profile).Contains(name))
            File.Change(data => list(data).Remove(name));
    }
}
