namespace MoonGarden.Game;

/// <summary>The player's profile: progress and settings.</summary>
public sealed record GeneralData : SaveRecord<GeneralData>
{
    public string PlayerName { get; set; } = "";
    public int Coin { get; set; }
    public List<string> PlantList { get; set; } = [];

    /// <summary>The upgrade stages bought with coins, such as "PeaShooter21".</summary>
    public List<string> PlantLevelList { get; set; } = [];

    /// <summary>The zombies that the player has met.</summary>
    public List<string> ZombieList { get; set; } = [];

    public int VentureIndex { get; set; }

    /// <summary>The keys of the cleared stages.</summary>
    public List<string> StageList { get; set; } = [];

    public List<string> LastSelectedPlants { get; set; } = [];
    public float BGMVolume { get; set; } = 1;
    public float SoundVolume { get; set; } = 1;
    public bool ShowPlantHP { get; set; }
    public bool ShowZombieHP { get; set; }
    public bool ShowZombieAbnormal { get; set; }

    /// <summary>-1 casual, 0 standard, 1 nightmare.</summary>
    public int GameDifficulty { get; set; }

    public bool IsFullScreen { get; set; } = true;
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    public override GeneralData Copy() => this with
    {
        PlayerName = PlayerName ?? "",
        PlantList = CopyOf(PlantList),
        PlantLevelList = CopyOf(PlantLevelList),
        ZombieList = CopyOf(ZombieList),
        StageList = CopyOf(StageList),
        LastSelectedPlants = CopyOf(LastSelectedPlants),
    };
}
