using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Nothing but gift boxes, for the bronze trophy.</summary>
public static class RandomGiftBox1
{
    public static GameLevel GetLevelData() => RandomMode.GiftBox(tier: 1) with
    {
        round = Rounds(2),
        zombieWeightList = RandomMode.SmallPool(),
    };
}
