using static MoonGarden.Game.Levels.LevelKit;

namespace MoonGarden.Game.Levels;

/// <summary>The interlude between the chapters: a few lines on an empty lawn, and its one wave never comes.</summary>
public static class UnlockTianwaiVisitor
{
    public static GameLevel GetLevelData() => new()
    {
        pureName = "UnlockTianwaiVisitor",
        name = "UnlockTianwaiVisitor",
        title = "间章：天外来客",
        map = MapList.GetMap("GrassDusk"),
        noShovel = true,
        noGlove = true,
        noSun = true,
        noQuincelet = true,
        noTrolley = true,
        firstAwardType = AwardType.UnlockTianwaiVisitor,
        secondAwardType = AwardType.UnlockTianwaiVisitor,
        round = Rounds(1, wavesEach: 1),
    };
}
