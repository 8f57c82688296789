/*
 * Guards the front end's edge cases: choices that lead nowhere, panels reopened in mid-animation,
 * clicks that could pass through a window, and profile values out of range. The panel tests depend
 * on timing, because they reverse a movement after a few ticks and then wait long enough for a
 * leftover ending to do its damage. The others open a scene on prepared values, click, and check
 * that the scene, level or window count is as expected.
 */
namespace MoonGarden.Tests;

/// <summary>The faults that the front end must not have.</summary>
public sealed class MendTests : FrontendTest
{
    [Theory]
    [InlineData("ZombieRed", "其一")]
    [InlineData("CherryBombFury", "其三")]
    [InlineData("WallNutCounterattack", "其二")]
    public void AChallengeTierThatNamesNoLevelSaysSoAndStartsNothing(string challenge, string tier)
    {
        Open(SelectionScenes.ChallengeGrid);

        Click(challenge + "/Window", tier);

        Assert.Contains("敬请期待", Only<PromptWindow>().Text);
        Assert.Equal(SelectionScenes.ChallengeGrid, Top);
        // The level is still the one in force before the click, so the refused tier has not been
        // selected behind the prompt either.
        Assert.Equal("Venture1_1", GameLevelList.currentLevel);
    }

    [Theory]
    [InlineData("Other")]
    [InlineData("NoSuchMode")]
    [InlineData("SurvivalMode")]
    public void TheLevelListOfAModeWithNoScreenOfItsOwnLeadsHome(string mode)
    {
        // Set before Open because the list is built for the current mode. NoSuchMode covers a name
        // that matches no mode, where the way back must still work.
        ModelList.currentModel = mode;
        Open(SelectionScenes.LevelList);

        Click("返回");

        Assert.Equal(HomeManager.SceneName, Top);
    }

    [Fact]
    public void ATierPanelOpenedWhileItIsClosingStaysOpen()
    {
        ModelList.currentModel = "PlantTrials";
        Open(SelectionScenes.LevelList);
        ModelLevelItem tile = All<ModelLevelItem>().First(item => item.Level.isMultiDifficulty);
        tile.ToggleMultiDifficultyPanel(true);
        Game.Run(0.3f);

        tile.ToggleMultiDifficultyPanel(false);
        // Three ticks leave the closing movement unfinished when the panel is opened again. The
        // half second afterwards lets a stale closing step run out; if it weren't cancelled, it
        // would switch the panel and its mask off.
        Game.Tick(3);
        tile.ToggleMultiDifficultyPanel(true);
        Game.Run(0.5f);

        Assert.True(tile.Node.Part("Tiers").Active);
        Assert.True(tile.Node.Part("Mask").Active);
    }

    [Fact]
    public void ATapOnAnotherTieredTileSwitchesPanelsAtOnceAndOneOnTheOpenTileOrItsPanelChangesNothing()
    {
        ModelList.currentModel = "PlantTrials";
        Open(SelectionScenes.LevelList, "Venture1_1");
        // A local function, so the expanded tiles are looked up afresh at each call.
        string[] Expanded() => [.. All<ModelLevelItem>().Where(item => item.IsMultiDifficultyPanelExpanded).Select(item => item.Level.name)];

        // The second click lands on the tile whose panel is already open and must not toggle it
        // shut.
        Click("豌豆射手", "豌豆射手");
        Assert.Equal(["PeaShooter"], Expanded());

        // The panel's board hangs over the tile below it, whose tap it keeps.
        Rect board = All<ModelLevelItem>().Single(item => item.Level.name == "PeaShooter").Node.Part("Tiers").Part("Board").Require<Image>().WorldRect;
        Game.Click(new Vector2(board.XMax - 0.15f, board.Center.Y));
        Game.Run(0.4f);
        Assert.Equal(["PeaShooter"], Expanded());

        Click("向日葵");
        Assert.Equal(["SunFlower"], Expanded());

        // A tap 4.8 units below the camera's centre, away from the tiles and the board, closes the
        // panel without leaving the list.
        Game.Click(Scenes.Top.Camera.Position + new Vector2(0, -4.8f));
        Game.Run(0.4f);
        Assert.Empty(Expanded());
        Assert.Equal(SelectionScenes.LevelList, Top);

        // The tile opens its panel and the second tier then starts its own level, so SunFlower
        // becomes SunFlower2.
        Click("向日葵", "其二");
        Assert.Equal(("Fight", "SunFlower2"), (Top, GameLevelList.currentLevel));
    }

    [Fact]
    public void AGridPanelOpenedWhileItIsClosingStaysOpen()
    {
        Open(SelectionScenes.ChallengeGrid);
        Challenge tile = All<Challenge>().First();
        tile.DifficultyOpen();
        Game.Run(0.3f);

        tile.DifficultyClose();
        Game.Tick(3);
        tile.DifficultyOpen();
        Game.Run(0.5f);

        Assert.True(tile.Node.Part("Difficulty").Active);
        // Being active is not enough, since a panel stopped halfway would be active too. Its first
        // tier must also have arrived at height 0, within 0.01.
        Assert.Equal(0, tile.Node.Part("Difficulty1").LocalPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData("设置", typeof(SetupWindow))]
    [InlineData("帮助", typeof(HelpWindow))]
    [InlineData("难度", typeof(DifficultyWindow))]
    [InlineData("生存模式", typeof(PromptWindow))]
    public void AWindowKeepsTheClicksFromWhatIsBehindIt(string button, Type window)
    {
        Open(HomeManager.SceneName);
        Node target = Game.Find(button)!;

        Game.Click(target);
        // No tick runs between the two clicks, so the window has to cover the button from the
        // moment it is created. If the second click got through, a second window would open and
        // Assert.Single would fail.
        Game.Click(target);
        Game.Tick(2);

        Assert.Single(All<Component>(), component => component.GetType() == window);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(-1, 5)]
    [InlineData(int.MaxValue, -3)]
    public void AProfileOutOfRangeStillOpensTheMenuAtTheFirstDayInTheStandardLook(int ventureIndex, int difficulty)
    {
        // The indexes lie past the end, below zero and at int.MaxValue, where adding one to get a
        // chapter number would wrap round to a negative. The difficulties 5 and -3 must fall back
        // to the same look that 0 gives.
        GeneralCache.SetVentureIndex(ventureIndex);
        GeneralCache.SetGameDifficulty(difficulty);

        Open(HomeManager.SceneName);

        Assert.Equal(["第1章", "第1关"], Game.Find("Adventure")!.GetAll<Label>().Select(label => label.Text));
        Assert.Equal(1, Game.Find("Mood")!.Children.Single(node => node.Name == "标准").Alpha);
    }
}
