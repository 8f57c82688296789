/*
 * Checks what the level list and the chapter screen show, and what they let a player start, for a
 * given set of cleared stages. Most tests open a screen through the base class with the names of
 * the cleared stages, then read its tiles or tap a choice and look at the prompt or the top scene.
 * The mode whose levels are listed comes from the shared ModelList.currentModel, so it is set
 * before the list opens. Medals, zombie figures and a level's cast are checked by direct calls,
 * without a screen.
 */
namespace MoonGarden.Tests;

/// <summary>Which levels a player sees and may play, by what is cleared.</summary>
public sealed class UnlockTests : FrontendTest
{
    /// <summary>
    /// Showing and playing are separate conditions. CherryBomb has a tile with nothing cleared but
    /// is playable only after Venture1_4, while Venture1_2 has no tile at all until Venture1_1 is
    /// cleared.
    /// </summary>
    [Theory]
    // mode, level, cleared stages, has a tile, can be played
    [InlineData("Venture1", "Venture1_1", "", true, true)]
    [InlineData("Venture1", "Venture1_2", "", false, false)]
    [InlineData("Venture1", "Venture1_2", "Venture1_1", true, true)]
    [InlineData("Venture2", "Venture2_1", "Venture1_19", false, false)]
    [InlineData("Venture2", "Venture2_1", "Venture1_20", true, true)]
    [InlineData("PlantTrials", "CherryBomb", "", true, false)]
    [InlineData("PlantTrials", "CherryBomb", "Venture1_4", true, true)]
    [InlineData("TianwaiVisitor", "LandFallingStars", "Venture1_20", true, false)]
    [InlineData("TianwaiVisitor", "LandFallingStars", "UnlockTianwaiVisitor", true, true)]
    [InlineData("Other", "UnlockTianwaiVisitor", "Venture1_19", true, false)]
    [InlineData("Other", "UnlockTianwaiVisitor", "Venture1_20", true, true)]
    public void ATileIsShownAfterItsShowConditionAndPlayableAfterItsUnlockCondition(
        string mode, string level, string cleared, bool shown, bool playable)
    {
        ModelList.currentModel = mode;
        // RemoveEmptyEntries turns "" into no stages at all; a plain split would pass one stage
        // with an empty name.
        Open(SelectionScenes.LevelList, cleared.Split(',', StringSplitOptions.RemoveEmptyEntries));

        // SingleOrDefault also throws if the level has two tiles, so a duplicate fails here rather
        // than passing as shown.
        ModelLevelItem? tile = All<ModelLevelItem>().SingleOrDefault(item => item.Level.name == level);
        Assert.Equal(shown, tile is not null);
        if (tile is null)
            return;
        Assert.Equal(playable, tile.IsUnlocked);
        // A locked tile hides its title behind question marks, so the label has to agree with
        // IsUnlocked.
        Assert.Equal(playable ? tile.Level.title : "？？？", tile.Node.Search("Label")!.Require<Label>().Text);
    }

    /// <summary>
    /// The prompt names the stage by its chapter and day, here the Venture1_4 that opens CherryBomb
    /// in the cases above. The tap still sounds, although the scene does not change.
    /// </summary>
    [Fact]
    public void ALockedTileSaysWhatOpensItAndStartsNothing()
    {
        ModelList.currentModel = "PlantTrials";
        Open(SelectionScenes.LevelList);

        Click("CherryBomb/？？？");

        Assert.Equal("完成“兔屋花园：第4天”解锁", Only<PromptWindow>().Text);
        Assert.Equal(SelectionScenes.LevelList, Top);
        Assert.Contains("Sound/Tap", Heard);
    }

    [Fact]
    public void TheInterludeInTheModeListIsShutAsOnTheChapterScreenUntilTheGardensLastDay()
    {
        Open(SelectionScenes.Chapter);
        Click("间章：天外来客");
        // The wording is kept for comparison, so the test demands that both roads say the same
        // thing without fixing what that is.
        string chapterSays = Only<PromptWindow>().Text;

        // The road that a new player finds from home.
        Open(HomeManager.SceneName);
        Click("更多模式", "其他", "UnlockTianwaiVisitor/？？？");
        Assert.Equal(chapterSays, Only<PromptWindow>().Text);
        Assert.Equal(SelectionScenes.LevelList, Top);

        // No mode is set before this Open, so the list relies on the mode that the clicks above
        // have picked.
        Open(SelectionScenes.LevelList, "Venture1_20");
        Click("UnlockTianwaiVisitor/间章：天外来客");
        Assert.Equal(("Fight", "UnlockTianwaiVisitor"), (Top, GameLevelList.currentLevel));
    }

    /// <summary>
    /// Each tier is a stage of its own, named by the level and a digit: PeaShooter1 is bronze, 2
    /// silver and 3 gold. Cups follow rank and leave out uncleared tiers, so "3,1" gives gold and
    /// bronze. The blue frame needs all three.
    /// </summary>
    [Theory]
    // cleared tiers, cups in their order, frame
    [InlineData("", "", "ModelLevel/Frame/Frame")]
    [InlineData("3,1", "Gold,Bronze", "ModelLevel/Frame/Frame")]
    [InlineData("1,2,3", "Gold,Silver,Bronze", "ModelLevel/Frame/FrameBlue")]
    public void TheCupsOfATieredLevelShowItsClearedTiersGoldFirst(string tiers, string cups, string frame)
    {
        ModelList.currentModel = "PlantTrials";
        Open(SelectionScenes.LevelList, [.. tiers.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(tier => "PeaShooter" + tier)]);

        ModelLevelItem tile = All<ModelLevelItem>().Single(item => item.Level.name == "PeaShooter");
        Assert.Equal(cups.Split(',', StringSplitOptions.RemoveEmptyEntries), tile.CupsShown);
        Assert.Equal(frame, tile.FramePicture);
    }

    [Fact]
    public void AClearedBossDayHasTheGoldBossFrameThatLightsUnderThePointer()
    {
        ModelList.currentModel = "Venture1";
        // Range(1, 20) names Venture1_1 to Venture1_20, so the boss day itself is among the
        // cleared stages.
        Open(SelectionScenes.LevelList, [.. Enumerable.Range(1, 20).Select(day => $"Venture1_{day}")]);
        ModelLevelItem boss = All<ModelLevelItem>().Single(item => item.Level.name == "Venture1_20");
        Assert.Equal("ModelLevel/Frame/FrameBOSSGold", boss.FramePicture);

        // The pointer is moved over the day's caption but not pressed, so the frame changes from
        // hovering alone.
        Game.Point(HeadlessGame.MiddleOf(boss.Node.Part("第20天")));
        Game.Tick(2);

        Assert.Equal("ModelLevel/Frame/FrameBOSSGoldSelected", boss.FramePicture);
    }

    /// <summary>
    /// The share counts, not the number: 1 of 3 and 2 of 6 both give bronze, 2 of 3 and 4 of 6
    /// silver. Less than a third still earns iron, as 1 of 6 does, gold needs all of them, and none
    /// gives no medal.
    /// </summary>
    [Theory]
    // stage keys of the mode, cleared, medal
    [InlineData(3, 0, null)]
    [InlineData(3, 1, "Bronze")]
    [InlineData(3, 2, "Silver")]
    [InlineData(3, 3, "Gold")]
    [InlineData(6, 1, "Iron")]
    [InlineData(6, 2, "Bronze")]
    [InlineData(6, 4, "Silver")]
    [InlineData(6, 5, "Silver")]
    [InlineData(6, 6, "Gold")]
    public void AModesMedalFollowsTheShareOfItsStagesCleared(int keys, int cleared, string? medal)
    {
        var model = new Model("Test", "测试", ModelType.Challenge, [.. Enumerable.Range(1, keys).Select(i => new Level($"Test{i}", ""))]);

        // "Elsewhere" is cleared but is no stage of this mode, so it must not count. If it did,
        // the case with 0 of 3 would earn a bronze instead of null.
        Assert.Equal(medal, Badge.MedalFor(model, [.. Enumerable.Range(1, cleared).Select(i => $"Test{i}"), "Elsewhere"]));
    }

    /// <summary>
    /// Clearing Venture1_20 opens the interlude but leaves the next chapter shut; that one waits
    /// for UnlockTianwaiVisitor.
    /// </summary>
    [Theory]
    // cleared, what a tap on each choice does: a prompt's text or the scene it opens
    [InlineData("", "兔屋花园", "ModelLevel")]
    [InlineData("", "间章：天外来客", "完成“兔屋花园：第20天”解锁")]
    [InlineData("", "暮色稻田", "完成“间章：天外来客”解锁")]
    [InlineData("Venture1_20", "间章：天外来客", "Fight")]
    [InlineData("Venture1_20", "暮色稻田", "完成“间章：天外来客”解锁")]
    [InlineData("UnlockTianwaiVisitor", "暮色稻田", "ModelLevel")]
    [InlineData("UnlockTianwaiVisitor", "敬请期待", "黑夜即将来临，敬请期待！")]
    public void TheChaptersOpenOneAfterAnother(string cleared, string choice, string outcome)
    {
        Open(SelectionScenes.Chapter, cleared.Split(',', StringSplitOptions.RemoveEmptyEntries));
        ChapterManager chapters = Only<ChapterManager>();
        // The handlers are called directly, not through a click on the screen. A choice not named
        // here falls to Wait, so a misspelt name in a case would test the wrong handler.
        Action tap = choice switch
        {
            "兔屋花园" => chapters.Venture1,
            "间章：天外来客" => chapters.UnlockTianwaiVisitor,
            "暮色稻田" => chapters.Venture2,
            _ => chapters.Wait,
        };

        tap();
        Game.Tick();

        // An outcome that is a known scene name is compared with the top scene, anything else with
        // the prompt's text.
        if (Assets.SceneNames.Contains(outcome))
            Assert.Equal(outcome, Top);
        else
            Assert.Equal(outcome, Only<PromptWindow>().Text);
    }

    /// <summary>
    /// A kind without files of its own is drawn as a base figure plus looks: the part after "#"
    /// lists them, joined by "+". RoadblockRed thus becomes Ordzom with Roadblock and Red. An
    /// unknown kind gives null, with or without the Red ending.
    /// </summary>
    [Theory]
    [InlineData("Ordzom", "Zombie/Ordzom")]
    [InlineData("OrdzomRed", "Zombie/Ordzom#Red")]
    [InlineData("Roadblock", "Zombie/Ordzom#Roadblock")]
    [InlineData("RoadblockRed", "Zombie/Ordzom#Roadblock+Red")]
    [InlineData("Skeleton", "Zombie/Skeleton")]
    [InlineData("NoSuchKind", null)]
    [InlineData("NoSuchKindRed", null)]
    public void ATilesZombiesAreDrawnFromTheirOwnFilesOrTheLooksTheyAreDressedIn(string kind, string? figure)
    {
        Assert.Equal(figure, LevelPortrait.ZombieFigure(kind));
    }

    [Fact]
    public void ATileShowsTheZombiesItsLevelSends()
    {
        // The level is read from its own file, so this test depends on what that day's data sends.
        // Contains leaves room for other kinds in the cast.
        GameLevel day = GameLevelList.GetLevelFromIndividualFile("Venture1_2");

        Assert.Contains("Roadblock", LevelPortrait.Cast(day));
        Assert.Contains("Ordzom", LevelPortrait.Cast(day));
    }
}
