/*
 * Starts from the shared seed-rain level of one round and fills in the power, rain cooldown and
 * zombies that Trial.GiftBox leaves to each tier.
 */
using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The gift box's bronze trial.</summary>
public static class GiftBox1
{
    public static GameLevel GetLevelData() => Trial.GiftBox(tier: 1) with
    {
        initialPower = 10,
        seedRainCooldown = 10,
        zombieWeightList = Kinds("Ordzom", "Roadblock", "Drums", "Ghost", "Polevaulter", "Peazom", "Skeleton"),
    };
}
