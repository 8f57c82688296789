/*
 * Holds the loudness table that PlaySound multiplies by the sound volume; music and the weather
 * loops do not use it. Keys are the bare names passed to PlaySound, without the "Sound/" prefix,
 * and a name missing here gets 1.
 */
namespace MoonGarden.Game;

public sealed partial class AudioManager
{
    /// <summary>The sounds that play softer than their files. Every other one plays at 1.</summary>
    private static readonly Dictionary<string, float> SoundFactors = ByName(
        (0.25f, ["Laser"]),
        (0.27f, ["ThemeSong"]),
        (0.3f, ["Brandish"]),
        (0.35f, ["Rebound", "Chomp1", "Chomp2", "Chomp3"]),
        (0.4f, ["Electric", "MagicArrows", "LimbsPop", "Diamond", "StrikingStone", "LightSource"]),
        (0.5f, ["Splat1", "Splat2", "Splat3", "MagicBall", "BombBig", "Shieldhit1", "Shieldhit2", "Frozen", "Palsy",
            "IceBlast", "Chains", "Velocity", "Catch", "Polevault", "BubbleBurst", "NewspaperRip", "NewspaperRipSuper",
            "NewspaperRarrgh1", "NewspaperRarrgh2", "Prize"]),
        (0.6f, ["Sword1", "Sword2", "SnowPeaSparkles", "ZombieFalling1", "ZombieFalling2", "AbsorbSpore1", "AbsorbSpore2",
            "Dull", "Swing", "VaseBreaking"]),
        (0.7f, ["Bigchomp", "Puff", "RiceDisasterConvert", "MagicCircle", "Plugin"]),
        (0.8f, ["Broken1", "Broken2", "Broken3", "BlackHole", "Crow1", "Crow2"]),
        (0.9f, ["BubbleBurstBig", "SporeStarMove"]));

    /// <summary>
    /// Flattens the rows into one entry per name. ToDictionary throws on a repeated key, so a name
    /// listed twice, even in one row, makes the static initialisation of AudioManager fail.
    /// </summary>
    private static Dictionary<string, float> ByName(params (float Factor, string[] Names)[] rows) =>
        rows.SelectMany(row => row.Names, (row, name) => (name, row.Factor)).ToDictionary();
}
