using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Nothing but gift boxes, for the gold trophy.</summary>
public static class RandomGiftBox3
{
    public static GameLevel GetLevelData() => RandomMode.GiftBox(tier: 3) with
    {
        round = Rounds(4),
        zombieWeightList = RandomMode.LargePool(),
    };
}
