/*
 * Drives the loading screen, the home menu and the screens beyond it by clicks and checks what the
 * player sees against the stored profile. Most tests prepare the profile or the static selections,
 * call Open, let game time run and then compare. That order matters, because a screen takes up
 * stored values as it opens. The restart test goes further and starts a second game on the first
 * one's data folder.
 */
namespace MoonGarden.Tests;

/// <summary>The loading screen, the home menu and a new player's way into the first day, by clicks alone.</summary>
public sealed class HomeTests : FrontendTest
{
    [Fact]
    public void TheLoadingScreenLetsThePlayerInAfterTwoSecondsAndNotBefore()
    {
        Open(GameApp.FirstScene);
        LoadingManager loading = Only<LoadingManager>();

        Game.Run(1);
        // Calls the entry directly at about one second, so the refusal comes from the manager
        // itself and not from a button that isn't there yet. The next run brings the total to
        // about 2.2 seconds, past the two-second limit.
        loading.EnterGame();
        Game.Tick();
        Assert.Equal(LoadingManager.SceneName, Top);

        Game.Run(1.2f);
        Click("进入花园");
        Assert.Equal(HomeManager.SceneName, Top);
    }

    [Fact]
    public void ANewPlayerWalksFromTheLoadingScreenIntoTheFirstDay()
    {
        Open(GameApp.FirstScene);
        Game.Run(2.2f);

        Click("进入花园", "冒险模式", "兔屋花园", "第1天");

        Assert.Equal("Fight", Top);
        Assert.Equal("Venture1_1", GameLevelList.currentLevel);
        Assert.Equal(GameplayType.Normal, GameLevelList.gameplayType);
    }

    [Theory]
    // what the profile owned, its coins, the coins after the menu opens
    [InlineData("", 120, 5000)]
    [InlineData("SunFlower", 0, 5000)]
    [InlineData("PeaShooter", 120, 120)]
    public void OnlyAProfileWithoutThePeaShooterGetsTheStartingPlantsAndCoins(string owned, int coins, int after)
    {
        // The empty case leaves the profile with no added plant. The SunFlower case shows that the
        // gift depends on the PeaShooter and not on having some plant: its 0 coins become 5000,
        // while a PeaShooter owner keeps 120.
        if (owned.Length > 0)
            GeneralCache.AddPlant(owned);
        GeneralCache.SetCoin(coins);

        Open(HomeManager.SceneName);

        Assert.Equal(after, GeneralCache.GetCoin());
        Assert.Contains("PeaShooter", GeneralCache.GetPlantList());
        // The gift also brings one plant level, Quincelet11. An owner of the PeaShooter gets none,
        // so the list must be exactly empty there.
        Assert.Equal(owned == "PeaShooter" ? [] : ["Quincelet11"], GeneralCache.GetPlantLevelList());
    }

    [Fact]
    public void ConfirmingNightmareFadesTheMenuIntoItsNightAndStoresIt()
    {
        Open(HomeManager.SceneName);
        Click("难度", "噩梦", "确定");
        Node mood = Game.Find("Mood")!;

        // The choice is stored on confirming, without waiting for the fade, which gets a further
        // 0.6 seconds before the pictures are compared.
        Assert.Equal(1, GeneralCache.GetGameDifficulty());
        Game.Run(0.6f);
        // The alphas come in the order of the names given here, so exactly the last picture may be
        // visible, and a half-finished fade would fail.
        Assert.Equal([0, 0, 1], new[] { "休闲", "标准", "噩梦" }.Select(name => mood.Children.Single(node => node.Name == name).Alpha));
    }

    [Fact]
    public void TheModeListIsTheRoadToSurvivalWhileTheMenusSurvivalButtonOnlyPrompts()
    {
        Open(HomeManager.SceneName);
        Click("生存模式");
        Assert.Equal("生存模式暂未开放，敬请期待！", Only<PromptWindow>().Text);
        // The prompt has to be closed first, or it would keep the next click. The path with a
        // slash picks the entry under SurvivalMode, since the bare name also belongs to the menu's
        // button.
        Click("知道了", "更多模式", "SurvivalMode/生存模式");

        Assert.Equal(SelectionScenes.LevelList, Top);
        Assert.Equal("SurvivalMode", Only<ModelLevelListBox>().Model.name);
    }

    [Fact]
    public void UnlockingEverythingClearsEveryStageAndWinsEveryMedal()
    {
        // Unlocks before the scene opens, so the badges are built from the finished profile.
        HomeManager.AAA();
        Open(SelectionScenes.Modes);

        // UltimateDefense is the one mode expected to show no medal even with everything cleared.
        Assert.All(All<Badge>(), badge => Assert.Equal(badge.Node.Parent!.Name == "UltimateDefense" ? null : "Gold", badge.Medal));
        // Both lists are sorted because the order of clearing doesn't matter, but a missing, extra
        // or doubled stage still fails.
        Assert.Equal(GameLevelList.StageKeys.Order(), GeneralCache.GetStageList().Order());
    }

    [Fact]
    public void TheWebButtonOpensTheReadmeWhileTheBuildNamesNoPage()
    {
        Open(HomeManager.SceneName);
        Click("主页");

        // Holds for either build setting: a configured page must be opened as it stands, and an
        // empty one leads to the README beside the program.
        string expected = BuildSettings.HomePage.Length > 0 ? BuildSettings.HomePage : Path.Combine(AppContext.BaseDirectory, "README.md");
        Assert.Equal([expected], Game.Opened);
    }

    [Fact]
    public void CoinsAndVolumesOutliveARestart()
    {
        string folder = Game.DataFolder;
        Open(GameApp.FirstScene);
        Game.Run(2.2f);
        Click("进入花园", "设置");
        Game.Find("Music")!.Require<VolumeSlider>().Value = 0.3f;
        Game.Find("Sound")!.Require<VolumeSlider>().Value = 0.6f;
        Click("确定");
        // Ends the first world before the second game opens the same folder, so the values below
        // have to come from what was stored there. The coins are the starting gift, received when
        // the first game entered the menu.
        Game.World.Dispose();

        using var again = new HeadlessGame(dataFolder: folder);
        again.World.Open(HomeManager.SceneName);
        again.Tick(2);

        Assert.Equal(HomeManager.StartingCoins, GeneralCache.GetCoin());
        Assert.Equal((0.3f, 0.6f), (GeneralCache.GetBGMVolume(), GeneralCache.GetSoundVolume()));
        Assert.Equal("5000", again.Find("Purse")!.Search("Label")!.Require<Label>().Text);
    }

    [Fact]
    public void AFallingFlowerIgnoresPressesUntilItStandsAgain()
    {
        Open(HomeManager.SceneName);
        VaseFlower flower = All<VaseFlower>().First();
        Animator animator = flower.Node.Part("Flower").Require<Animator>();

        Game.Click(flower.Node);
        Game.Run(0.5f);
        Assert.True(flower.IsFalling);
        Game.Click(flower.Node);
        Assert.Equal("Fall", animator.State);

        // With the half second before, the flower has had 2.5 seconds to fall and stand up again.
        // The press in between must not have restarted the fall.
        Game.Run(2);
        Assert.False(flower.IsFalling);
        Assert.Equal("Stand", animator.State);
    }

    [Fact]
    public void ARoundChoiceTakesNoTapOnItsBareCorner()
    {
        Open(SelectionScenes.Chapter);
        Widget picture = Game.Find("兔屋花园")!.Require<Widget>();

        // This point lies 0.05 inside the corner of the bounding rectangle but outside the round
        // picture, so a plain rectangle test would wrongly accept it. The centre is then tapped to
        // show that the picture does respond.
        Game.Click(picture.WorldRect.Min + new Vector2(0.05f));
        Game.Tick();
        Assert.Equal(SelectionScenes.Chapter, Top);

        Game.Click(picture.WorldRect.Center);
        Game.Tick();
        Assert.Equal(SelectionScenes.LevelList, Top);
    }

    [Theory]
    [InlineData("PeaShooter", "Fight")]
    [InlineData("SunFlower", "Fight")]
    [InlineData("StarfruitGod", "ModelLevel")]
    public void TheNewPlantScreenShowsThePlantItselfAndLeadsOn(string plant, string next)
    {
        // Both statics are read by the screen, so they are set before Open. The mode is the same
        // in the three cases, so the differing next scene follows from the plant.
        IllustratedPlantDataList.OverviewPlant = plant;
        ModelList.currentModel = "TianwaiVisitor";
        Open(OverviewManager.SceneName);
        OverviewManager overview = Only<OverviewManager>();
        Game.Run(0.5f);

        Assert.Equal(Assets.HasTemplate($"Plant/{plant}/00"), overview.Live);
        Assert.Equal(IllustratedPlantDataList.GetIllustratedPlantData(plant).plantNickName, Game.Find("Stand")!.Search("Label")!.Require<Label>().Text);
        Click("下一关");
        Assert.Equal(next, Top);
        // The base class resets the mode and level but not this static, so it is put back here.
        IllustratedPlantDataList.OverviewPlant = "PeaShooter";
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowTakesTheStoredFullScreenAtStartUp(bool fullScreen)
    {
        GeneralCache.SetFullScreen(fullScreen);
        // Starts the window in the opposite state, so the test can't pass merely because the
        // window already matched the profile.
        Game.FullScreen = !fullScreen;

        Open(GameApp.FirstScene);

        Assert.Equal(fullScreen, Game.FullScreen);
    }
}
