using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>Nothing but gift boxes, for the silver trophy.</summary>
public static class RandomGiftBox2
{
    public static GameLevel GetLevelData() => RandomMode.GiftBox(tier: 2) with
    {
        round = Rounds(3),
        zombieWeightList = RandomMode.MediumPool(),
    };
}
