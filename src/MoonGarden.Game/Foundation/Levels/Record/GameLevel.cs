namespace MoonGarden.Game;

/// <summary>The whole description of one battle. A value left unset means off, none or unchanged.</summary>
public sealed record GameLevel
{
    /// <summary>The level's name in its mode: the stage key without a difficulty tier's digit.</summary>
    public string pureName { get; init; } = "";

    /// <summary>The stage key; empty in the sandbox.</summary>
    public string name { get; init; } = "";

    public string title { get; init; } = "";
    public int sun { get; init; }

    /// <summary>The power budget of the first generated wave. At 0 only the listed zombies come.</summary>
    public int initialPower { get; init; }

    /// <summary>The kinds that generated waves draw from, in draw order.</summary>
    public List<ZombieWeight> zombieWeightList { get; init; } = [];

    public bool miniZombie { get; init; }
    public Map map { get; init; } = Map.None;

    // Where the cards come from. Times are in seconds.
    public bool noSelectedCard { get; init; }
    public bool seedRain { get; init; }
    public float seedRainCooldown { get; init; }
    public bool conveyor { get; init; }
    public float conveyorInterval { get; init; }

    /// <summary>The belt is filled once, with <see cref="ConveyorWeight.weight"/> cards of each entry.</summary>
    public bool conveyorOne { get; init; }

    /// <summary>Percentage points added to a gift box's chance of holding sun.</summary>
    public float giftSunProbability { get; init; }

    // What the player has to work with.
    public bool noShovel { get; init; }
    public bool noGlove { get; init; }

    /// <summary>Seconds added to the glove's cooldown.</summary>
    public float gloveTime { get; init; }

    public bool noSun { get; init; }

    /// <summary>Seconds added to the interval of the sky's sun.</summary>
    public float sunCooldown { get; init; }

    public bool superSun { get; init; }
    public bool noQuincelet { get; init; }
    public bool noTrolley { get; init; }
    public bool noUpgrade { get; init; }
    public bool noUpgradeCard { get; init; }
    public bool randomUpgrade { get; init; }
    public bool needSunCard { get; init; }

    // Pacing.
    public bool noReadySetPlant { get; init; }

    /// <summary>No respite and no warning before the last wave of a round.</summary>
    public bool noRoundPrivilege { get; init; }

    public bool noChangeMusic { get; init; }

    /// <summary>When set, the last death leads on to this stage in place of a trophy.</summary>
    public string? nextLevel { get; init; }

    /// <summary>Seconds before the first wave, when above 0.</summary>
    public float waveCooldownTime { get; init; }

    // Special rules, weather and hazards.
    public bool wallNut { get; init; }
    public bool single { get; init; }
    public bool continuousRain { get; init; }

    /// <summary>The number of drops that every rain grows to, when above 0.</summary>
    public int rainAmount { get; init; }

    public bool acidRain { get; init; }
    public bool tornado { get; init; }
    public bool thunderstorm { get; init; }
    public bool scarecrow { get; init; }
    public bool crow { get; init; }
    public bool flameStraw { get; init; }
    public bool towerDefense { get; init; }
    public bool needRadish { get; init; }

    /// <summary>Added to the time scale of the speed-up.</summary>
    public int speedMultiplier { get; init; }

    // Chances, 0 to 1, that a plant eaten by the player's zombies drops a card.
    public float rampageCardProbability { get; init; }
    public float strengthenCardProbability { get; init; }

    /// <summary>How many more times the waves begin again after the last one.</summary>
    public int extraSessions { get; init; }

    /// <summary>Cells, as [column, row], that take no plant.</summary>
    public List<List<int>> towerDefenseProhibit { get; init; } = [];

    // Awards of the first win and of every later one.
    public AwardType firstAwardType { get; init; }
    public string firstPlantName { get; init; } = "";
    public WalletManager.CoinType firstCoinType { get; init; }
    public int firstCoinCount { get; init; }
    public AwardType secondAwardType { get; init; }
    public WalletManager.CoinType secondCoinType { get; init; }
    public int secondCoinCount { get; init; }

    // The seed chooser and the card bar.
    public List<BringOwnCard> bringOwnCardList { get; init; } = [];
    public List<string> preSelectedPlantList { get; init; } = [];

    /// <summary>How many cards of a plant may be taken; one of a plant that is not listed.</summary>
    public Dictionary<string, int> plantCountList { get; init; } = [];

    /// <summary>Card cooldowns, in seconds, that replace the catalogue's.</summary>
    public Dictionary<string, float> plantCooldownList { get; init; } = [];

    public CardOptionalType cardOptionalType { get; init; }

    /// <summary>Null restricts nothing, whereas an empty list of available plants allows none.</summary>
    public List<string>? cardOptionalPlantList { get; init; }

    public UpgradeOptionalType upgradeOptionalType { get; init; }

    /// <summary>Upgrade stages such as "PeaShooter21". Null restricts nothing.</summary>
    public List<string>? upgradeOptionalPlantList { get; init; }

    // What is on the lawn and what comes to it.
    public List<PrePlanting> prePlantingList { get; init; } = [];
    public List<PreRandomPlanting> preRandomPlantingList { get; init; } = [];
    public List<ConveyorWeight> conveyorPlantWeights { get; init; } = [];
    public List<ConveyorWeight> seedRainPlantWeights { get; init; } = [];
    public List<JarArrange> jarArrangeList { get; init; } = [];

    /// <summary>The paths of a defence level, each a list of [column, row] points.</summary>
    public List<List<List<int>>> towerDefensePathList { get; init; } = [];

    public List<Round> round { get; init; } = [];

    /// <summary>When not empty, the level is this one wave and <see cref="round"/> is ignored.</summary>
    public List<ZombieCreate> customRoundList { get; init; } = [];

    public List<string> eventList { get; init; } = [];

    public bool AllowsCard(string plantName) => cardOptionalType switch
    {
        CardOptionalType.Available => cardOptionalPlantList?.Contains(plantName) != false,
        CardOptionalType.Disabled => cardOptionalPlantList?.Contains(plantName) != true,
        _ => true,
    };

    /// <summary>Whether a stage such as "PeaShooter21" passes <see cref="upgradeOptionalPlantList"/>.</summary>
    public bool AllowsUpgradeStage(string stageKey) => upgradeOptionalType switch
    {
        UpgradeOptionalType.Available => upgradeOptionalPlantList?.Contains(stageKey) != false,
        UpgradeOptionalType.Disabled => upgradeOptionalPlantList?.Contains(stageKey) != true,
        _ => true,
    };
}
