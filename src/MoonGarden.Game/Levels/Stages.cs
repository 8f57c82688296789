/*
 * Maps stage keys to the methods that build the levels. All lists the builders by hand, ByKey
 * indexes them by the name of the level each one returns, and Build looks a key up and runs its
 * builder. The index is made once, when the class is first used, and after that the class holds
 * only delegates, not built levels. A new level class can be reached by key only after it is added
 * to All.
 */
namespace MoonGarden.Game.Levels;

/// <summary>Every level class, found by the stage key in its record.</summary>
internal static class Stages
{
    /// <summary>
    /// Must stay above ByKey: static fields are initialised in the order they are written, and
    /// ByKey would otherwise read this one while it is still null. The order of the entries does
    /// not affect a lookup; the groups are there for the reader.
    /// </summary>
    private static readonly Func<GameLevel>[] All =
    [
        // Adventure
        Venture1_1.GetLevelData, Venture1_2.GetLevelData, Venture1_3.GetLevelData, Venture1_4.GetLevelData,
        Venture1_5.GetLevelData, Venture1_6.GetLevelData, Venture1_7.GetLevelData, Venture1_8.GetLevelData,
        Venture1_9.GetLevelData, Venture1_10.GetLevelData, Venture1_11.GetLevelData, Venture1_12.GetLevelData,
        Venture1_13.GetLevelData, Venture1_14.GetLevelData, Venture1_15.GetLevelData, Venture1_16.GetLevelData,
        Venture1_17.GetLevelData, Venture1_18.GetLevelData, Venture1_19.GetLevelData, Venture1_20.GetLevelData,
        Venture2_1.GetLevelData, Venture2_2.GetLevelData, Venture2_3.GetLevelData, Venture2_4.GetLevelData,
        Venture2_5.GetLevelData, Venture2_6.GetLevelData, Venture2_7.GetLevelData,

        // Trials
        PeaShooter1.GetLevelData, PeaShooter2.GetLevelData, PeaShooter3.GetLevelData,
        SunFlower1.GetLevelData, SunFlower2.GetLevelData, SunFlower3.GetLevelData,
        CherryBomb1.GetLevelData, CherryBomb2.GetLevelData, CherryBomb3.GetLevelData,
        WallNut1.GetLevelData, WallNut2.GetLevelData, WallNut3.GetLevelData,
        PotatoMine1.GetLevelData, PotatoMine2.GetLevelData, PotatoMine3.GetLevelData,
        SnowShooter1.GetLevelData, SnowShooter2.GetLevelData, SnowShooter3.GetLevelData,
        Chomper1.GetLevelData, Chomper2.GetLevelData, Chomper3.GetLevelData,
        GiftBox1.GetLevelData, GiftBox2.GetLevelData, GiftBox3.GetLevelData,
        StarfruitGod1.GetLevelData, StarfruitGod2.GetLevelData, StarfruitGod3.GetLevelData,

        // Modes
        RandomGiftBox1.GetLevelData, RandomGiftBox2.GetLevelData, RandomGiftBox3.GetLevelData,
        RandomUpgrade1.GetLevelData, RandomUpgrade2.GetLevelData, RandomUpgrade3.GetLevelData,
        SuperRandom1.GetLevelData, SuperRandom2.GetLevelData, SuperRandom3.GetLevelData,
        RampageZombie1.GetLevelData, RampageZombie2.GetLevelData, RampageZombie3.GetLevelData,
        PlantZombie1.GetLevelData, PlantZombie2.GetLevelData, PlantZombie3.GetLevelData,
        SkeletonCorps1.GetLevelData, SkeletonCorps2.GetLevelData, SkeletonCorps3.GetLevelData,
        GhostRaid1.GetLevelData, GhostRaid2.GetLevelData, GhostRaid3.GetLevelData,
        ZombieGames1.GetLevelData, ZombieGames2.GetLevelData, ZombieGames3.GetLevelData,
        WholeAttacked1.GetLevelData, WholeAttacked2.GetLevelData, WholeAttacked3.GetLevelData,
        LandFallingStars.GetLevelData, PuffShroomExperience.GetLevelData, SunShroomExperience.GetLevelData,
        SmashingJar1.GetLevelData, SmashingJar2.GetLevelData,
        SurvivalDay.GetLevelData,

        // Challenges
        HellQueen1.GetLevelData, HellQueen2.GetLevelData, HellQueen3.GetLevelData,
        StrangePlace1.GetLevelData, StrangePlace2.GetLevelData, StrangePlace3.GetLevelData,
        IAmZombie1.GetLevelData, IAmZombie2.GetLevelData,
        AcidRain.GetLevelData, Thunderstorms.GetLevelData, Hurricane.GetLevelData,
        OvercomingTribulation.GetLevelData, QuinceletUnsalable.GetLevelData, WallNutCounterattack.GetLevelData,
        MiddleGateSniper.GetLevelData, SmallZombieBigTrouble.GetLevelData, SteelScarecrow.GetLevelData,
        CrowSwarmAttack.GetLevelData, RiceRollFlame.GetLevelData, UnlockTianwaiVisitor.GetLevelData,

        // Defence
        DivideMerge1.GetLevelData, DivideMerge2.GetLevelData, DivideMerge3.GetLevelData,
        PhalanxEnemy1.GetLevelData, PhalanxEnemy2.GetLevelData, PhalanxEnemy3.GetLevelData,
        TwinRabbits1.GetLevelData, TwinRabbits2.GetLevelData, TwinRabbits3.GetLevelData,
        EveryInchLandValuable1.GetLevelData, EveryInchLandValuable2.GetLevelData, EveryInchLandValuable3.GetLevelData,
        JustStoneThrowAway1.GetLevelData, JustStoneThrowAway2.GetLevelData, JustStoneThrowAway3.GetLevelData,
        Indestructible1.GetLevelData, Indestructible2.GetLevelData, Indestructible3.GetLevelData,
        BurningRabbit1.GetLevelData, BurningRabbit2.GetLevelData, BurningRabbit3.GetLevelData,
    ];

    /// <summary>
    /// Runs each builder once just to read its name, then drops that level. SmashingJar2, for
    /// instance, is stored under the name it sets itself, not under its class name. Two levels with
    /// the same name, a null name or a builder that throws make this initialiser fail, and then no
    /// stage at all can be built. The builders also call into MapList and other data, so that data
    /// must be usable before this class is first touched.
    /// </summary>
    private static readonly Dictionary<string, Func<GameLevel>> ByKey = All.ToDictionary(build => build().name);

    /// <summary>
    /// Runs the builder again on each call, so a caller gets a newly built level and not the one
    /// made for the index. An unknown key, including one that differs only in case, gives a level
    /// with nothing but default values instead of an error, so a misspelt key or a level left out
    /// of All shows up as a blank stage. A null key throws in TryGetValue.
    /// </summary>
    public static GameLevel Build(string stageKey) => ByKey.TryGetValue(stageKey, out var build) ? build() : new GameLevel();
}
