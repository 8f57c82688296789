/*
 * Exercises the windows that open over the home screen, from their buttons and keys down to the
 * settings they store. A test opens a window with its static Show, ticks the game, then clicks by
 * caption, presses keys or calls a handler. Results are read back from the window, from the
 * callbacks handed to it, or from GeneralCache, which holds the stored settings. The options
 * window starts in its home form, and SetInGame(true) turns it into the battle form.
 */
namespace MoonGarden.Tests;

/// <summary>The dialog, prompt, help, difficulty and options windows.</summary>
public sealed class WindowTests : FrontendTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from a freshly opened home
    /// screen.
    /// </summary>
    public WindowTests() => Open(HomeManager.SceneName);

    [Fact]
    public void ADialogRunsTheChosenActionOnceThenCloses()
    {
        var chosen = new List<string>();
        // The first action belongs to the first caption and the second to the second, so a click
        // on the cancel caption must add "right" and nothing else.
        DialogWindow.Show("确定要退出吗？", () => chosen.Add("left"), () => chosen.Add("right"), "确定", "取消");
        Game.Tick();

        Click("取消");

        Assert.Equal(["right"], chosen);
        Assert.Empty(All<DialogWindow>());
        Assert.Contains("Sound/Tap", Heard);
    }

    [Fact]
    public void TheDifficultyWindowHandsBackOnlyAConfirmedChoice()
    {
        // Difficulties run from -1 (casual) through 0 (standard) to 1 (nightmare). Storing 1 first
        // makes both picks below a real change.
        GeneralCache.SetGameDifficulty(1);
        var given = new List<int>();
        DifficultyWindow window = DifficultyWindow.Show(given.Add);
        Game.Tick();
        Assert.Equal(1, window.CurrentDifficulty);

        Click("休闲");
        Assert.Equal(-1, window.CurrentDifficulty);
        Click("关闭");
        Assert.Empty(given);
        Assert.Contains("Sound/ButtonClick", Heard);

        // The second window starts at 1 again, which shows that the -1 picked in the closed window
        // was not stored.
        window = DifficultyWindow.Show(given.Add);
        Game.Tick();
        Assert.Equal(1, window.CurrentDifficulty);
        Click("标准", "确定");
        Assert.Equal([0], given);
    }

    [Theory]
    [InlineData(-1, "Home/12", "Home/21", "Home/31")]
    [InlineData(0, "Home/11", "Home/22", "Home/31")]
    [InlineData(1, "Home/11", "Home/21", "Home/32")]
    public void OnlyTheChosenDifficultyShowsItsSelectedPicture(int difficulty, string casual, string standard, string nightmare)
    {
        Assert.Equal(casual, DifficultyWindow.Picture(-1, difficulty == -1));
        Assert.Equal(standard, DifficultyWindow.Picture(0, difficulty == 0));
        Assert.Equal(nightmare, DifficultyWindow.Picture(1, difficulty == 1));
        // The names alone could match while a picture is missing, so each one is also looked up
        // among the assets.
        Assert.True(new[] { casual, standard, nightmare }.All(Assets.HasPicture));
    }

    [Fact]
    public void AtHomeAVolumeIsWrittenOnceASecondAfterTheSliderStops()
    {
        SetupWindow window = SetupWindow.Show();
        Game.Tick();
        VolumeSlider music = Game.Find("Music")!.Require<VolumeSlider>();

        // Six moves, half a second apart, take the slider from 0.9 down to 0.4. Each one restarts
        // the one-second wait, so nothing is stored although three seconds pass.
        for (int i = 1; i <= 6; i++)
        {
            music.Value = 1 - i * 0.1f;
            Game.Run(0.5f);
        }

        Assert.Equal(1, GeneralCache.GetBGMVolume());
        // Half a second has already run since the last move, so 0.6 more makes 1.1 and passes the
        // one-second wait.
        Game.Run(0.6f);
        Assert.Equal(0.4f, GeneralCache.GetBGMVolume(), 0.001f);
        Assert.True(window.Node.Exists());
    }

    [Fact]
    public void ClosingTheWindowWritesAVolumeStillWaiting()
    {
        SetupWindow.Show();
        Game.Tick();
        Game.Find("Sound")!.Require<VolumeSlider>().Value = 0.25f;

        // No second is run after the slider moves, so the new volume can reach the store only
        // through the closing of the window.
        Click("确定");

        Assert.Equal(0.25f, GeneralCache.GetSoundVolume());
        Assert.Empty(All<SetupWindow>());
    }

    [Fact]
    public void WhileHelpIsOpenTheOptionsWindowStaysOpen()
    {
        SetupWindow window = SetupWindow.Show();
        window.SetInGame(true);
        Game.Tick();
        Click("帮助");
        Assert.True(Tool.IsOpenHelp);

        // Both ways out are tried while help is open, the key and the close handler, and neither
        // may close the options beneath it.
        Game.Press(Key.Escape);
        window.OnClickClose();
        Game.Tick();
        Assert.True(window.Node.Exists());

        // Closing help clears Tool.IsOpenHelp, and from then on the same Escape key closes the
        // options window.
        Click("关闭");
        Assert.False(Tool.IsOpenHelp);
        Game.Press(Key.Escape);
        Game.Tick();
        Assert.False(window.Node.Exists());
    }

    [Fact]
    public void OnlyTheBattleFormClosesOnEscapeAndOffersTheOverlays()
    {
        SetupWindow window = SetupWindow.Show();
        Game.Tick();
        Assert.Null(Game.Find("主菜单"));

        // In the home form neither key does anything; after SetInGame(true) Space closes the
        // window.
        Game.Press(Key.Escape);
        Game.Press(Key.Space);
        Assert.True(window.Node.Exists());

        window.SetInGame(true);
        Game.Tick();
        Assert.NotNull(Game.Find("主菜单"));
        Assert.Contains("Sound/Pause", Heard);
        Game.Press(Key.Space);
        Game.Tick();
        Assert.False(window.Node.Exists());
    }

    [Fact]
    public void AnOverlaySwitchFollowsTheStoredValue()
    {
        SetupWindow window = SetupWindow.Show();
        window.SetInGame(true);
        Game.Tick();
        // The value is changed behind the open window's back. The switch must flip what is stored,
        // true to false, and not a state it remembered when it was built.
        GeneralCache.SetShowZombieHP(true);

        window.OnToggleZombieHP();

        Assert.False(GeneralCache.GetShowZombieHP());
        Assert.Equal("僵尸血量显示", Game.Find("Overlay1")!.Search("Label")!.Require<Label>().Text);
    }

    [Fact]
    public void TheFullScreenSwitchActsOnTheWindowAtOnce()
    {
        SetupWindow.Show();
        Game.Tick();
        bool before = GeneralCache.GetFullScreen();

        Click("全屏");

        // The result is compared with the value before the click, so the test holds whichever way
        // the setting starts. The stored setting and the real window must both change.
        Assert.Equal(!before, GeneralCache.GetFullScreen());
        Assert.Equal(!before, Game.FullScreen);
    }

    /// <summary>A click on a box, or on the last word of its caption at its longest, flips that switch and no other: the two
    /// columns of the battle form stand close.</summary>
    [Fact]
    public void EachSwitchOfTheBattleFormTakesOnlyItsOwnClicks()
    {
        SetupWindow window = SetupWindow.Show();
        window.SetInGame(true);
        GeneralCache.SetShowPlantHP(true);
        GeneralCache.SetShowZombieHP(true);
        GeneralCache.SetShowZombieAbnormal(true);
        Game.Tick();
        Func<bool>[] stored = [GeneralCache.GetFullScreen, GeneralCache.GetShowPlantHP, GeneralCache.GetShowZombieHP,
            GeneralCache.GetShowZombieAbnormal];

        // The order must match that of the getters above, since one index ties a row to its stored
        // value.
        string[] names = ["全屏", "Overlay0", "Overlay1", "Overlay2"];
        for (int i = 0; i < names.Length; i++)
        {
            Node row = Game.Find(names[i])!;
            Label caption = row.Search("Label")!.Require<Label>();
            // The caption's left edge stands 130 from the row; its words are as wide as they are high.
            float lastWord = -130 + caption.Text.Length * 34 - 12;
            // For a caption of six characters the second point is -130 + 6 * 34 - 12 = 62, which
            // is 12 short of the caption's end and so inside its last character. ToWorld turns it
            // from the row's own space into the world point that Click takes.
            foreach (Vector2 at in new[] { row.Search("OptionsCheckbox")!.Position, Vector2.Transform(new Vector2(lastWord, 0), row.ToWorld) })
            {
                bool[] before = [.. stored.Select(get => get())];
                Game.Click(at);
                Game.Run(0.4f);
                bool[] after = [.. stored.Select(get => get())];
                // Only entry i may differ from before. The second click flips the same switch
                // back, so each row leaves the settings as it found them.
                Assert.Equal(Enumerable.Range(0, stored.Length).Select(j => j == i ? !before[j] : before[j]), after);
            }
        }
    }
}
