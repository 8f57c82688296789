/*
 * Exercises the sandbox scene's two editor windows and the way into the show. The constructor
 * empties both records and unlocks two plants and two zombies before opening the scene, so the
 * cards have something to list. Most tests then create a window directly, give it a tick to fill
 * itself, call its handlers and read the record back from the cache. Comparing the stored record
 * with the visible text shows whether the two stay in step.
 */
namespace MoonGarden.Tests;

/// <summary>The sandbox's editors: what they store, what they save and what they refuse.</summary>
public sealed class SandboxEditorTests : FrontendTest
{
    public SandboxEditorTests()
    {
        CustomCache.DeleteData();
        FreeCache.DeleteData();
        GeneralCache.AddPlantList(["PeaShooter", "SunFlower"]);
        GeneralCache.AddZombieList(["Ordzom", "Roadblock"]);
        Open(SandboxManager.SceneName);
    }

    [Fact]
    public void ADoubleClickOpensOneEditor()
    {
        Game.Click("自定义模式");
        // The second click comes before any tick, so the first window must already block the
        // button behind it. The later click on the free mode is held back by the same window.
        Game.Click("自定义模式");
        Game.Tick(2);
        Only<CustomModeWindow>();
        Game.Click("自由模式");
        Game.Tick(2);
        Assert.Empty(All<FreeModeWindow>());
    }

    [Fact]
    public void TheMoonMedallionPlaysTheShowBeforeTheCustomBattle()
    {
        Game.Click("中秋赏月");
        Game.Tick(2);
        Assert.Equal(Introduce.SceneName, Top);
        // Half a second more than the show lasts, which leaves room for the change of scene.
        Game.Run(5.5f);
        Assert.Equal(("Fight", GameplayType.Custom), (Top, GameLevelList.gameplayType));
    }

    [Fact]
    public void FillingNeverSavesASlidersInterimValue()
    {
        List<int> saved = [];
        // The glove time of 45 is deliberately above this editor's limit of 30. Filling the window
        // therefore stores 30, while 500 and 3 lie in range and must come through untouched.
        CustomCache.SetData(CustomCache.GetData() with { sun = 500, gloveTime = 45, flagCount = 3 });
        CustomModeWindow window = CustomModeWindow.Create(Screen.WindowParent());
        Game.Tick();

        // Seen through the file: what a fill writes is the record as shown, never a value on its way there.
        CustomData stored = CustomCache.GetData();
        Assert.Equal((500, 30, 3), (stored.sun, stored.gloveTime, stored.flagCount));

        // Changes the record behind the widgets and saves it, so the reset has something to undo.
        // The multiplier is kept in tenths, so the 10 expected below means 1.0.
        window.customData.sun = 70000;
        window.SaveInfo();
        window.OnResetClick();
        stored = CustomCache.GetData();
        Assert.Equal((100, 20, 1, 10), (stored.sun, stored.gloveTime, stored.flagCount, stored.zombieMultiplier));
    }

    /// <summary>
    /// The multiplier is stored in tenths, cut and not rounded: 2.57 gives 25, where rounding would
    /// give 26. The limits are 1 and 50, so 0.05 is raised to 1 and the huge number drops to 50.
    /// NaN ends at 1 and letters in the sun field at 0.
    /// </summary>
    [Theory]
    [InlineData("Sun", "abc", 0)]
    [InlineData("Sun", "123456", 99999)]
    [InlineData("Glove", "-5", 0)]
    [InlineData("Glove", "45", 30)]
    [InlineData("Multiplier", "2.57", 25)]
    [InlineData("Multiplier", "0.05", 1)]
    [InlineData("Multiplier", "NaN", 1)]
    [InlineData("Multiplier", "999999999999999999999999999999999", 50)]
    public void ATypedNumberIsStoredClampedAndShownAsStored(string field, string typed, int stored)
    {
        CustomModeWindow window = CustomModeWindow.Create(Screen.WindowParent());
        Game.Tick();
        TextField text = window.Node.Search(field)!.Search("Label")!.Require<TextField>();
        text.Text = typed;
        Action commit = field switch
        {
            "Sun" => window.OnSunInputFieldChanged,
            "Glove" => window.OnGloveTimeInputFieldChanged,
            _ => window.OnZombieMultiplierInputFieldChanged,
        };
        commit();

        CustomData saved = CustomCache.GetData();
        int value = field switch { "Sun" => saved.sun, "Glove" => saved.gloveTime, _ => saved.zombieMultiplier };
        Assert.Equal(stored, value);
        // The expected text is built from the stored number and not from the typed one, so a typed
        // 45 for the glove must be replaced by 30 with its unit.
        string shown = field switch { "Sun" => $"{stored}", "Glove" => $"{stored}秒", _ => SandboxText.Tenths(stored) + "倍" };
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void OpeningTheEditorShowsItsFirstTabWithATap()
    {
        // Drops the sounds noted while the scene opened. The exact list below then also proves
        // that filling the widgets makes no sound beyond the single tap.
        Heard.Clear();
        CustomModeWindow window = CustomModeWindow.Create(Screen.WindowParent());
        Game.Tick();
        Assert.Equal(0, window.currentMenuIndex);
        Assert.Equal(["Sound/Tap"], Heard);
    }

    [Fact]
    public void CardsAndEventsEditTheRecordOnce()
    {
        CustomModeWindow window = CustomModeWindow.Create(Screen.WindowParent());
        Game.Tick();
        // The plant cards are looked up after switching to this tab and giving it a tick to build
        // them.
        window.SetMenuIndex(1);
        Game.Tick();
        SandBoxPlant pea = All<SandBoxPlant>().Single(card => card.plantName == "PeaShooter");
        // Twelve steps of one are more than the limit, so the count must stop at 8.
        for (int i = 0; i < 12; i++)
            pea.OnCountChanged(1);
        pea.OnClickDisable();
        // The second click undoes the first. Together with disabling and enabling everything, this
        // must leave the disabled list empty, without leftovers or duplicates.
        pea.OnClickDisable();
        window.DisableAllPlants();
        window.EnableAllPlants();
        window.OnEventToggleChanged("Hurricane", true);
        window.OnEventToggleChanged("AcidRain", true);
        window.OnEventToggleChanged("Hurricane", false);

        CustomData saved = CustomCache.GetData();
        // Single also requires that the twelve changes updated one entry and did not add one for
        // each step.
        Assert.Equal(8, saved.plantCountList.Single(entry => entry.plantName == "PeaShooter").count);
        Assert.Empty(saved.disabledPlantList);
        Assert.Equal(["AcidRain"], saved.eventList);
    }

    [Fact]
    public void TheFreeSunKeepsSixNinesOnlyWhileItsSliderStandsAtTheEnd()
    {
        FreeModeWindow window = FreeModeWindow.Create(Screen.WindowParent());
        Game.Tick();
        TextField field = window.Node.Search("Sun")!.Search("Label")!.Require<TextField>();
        Assert.Equal((99999, "99999"), (FreeCache.GetData().sun, field.Text));

        // The slider already stands at its end here, so the reset's 999999 survives. After the
        // move to 500 the same reset has to bring the slider back, and the slider's own limit of
        // 99999 is what gets stored.
        window.OnResetClick();
        Assert.Equal((999999, "999999"), (FreeCache.GetData().sun, field.Text));
        Assert.Equal(999999, GameLevelList.GetFreeLevel().sun);

        window.Node.Search("SunSlider")!.Require<Slider>().Value = 500;
        Assert.Equal(500, FreeCache.GetData().sun);
        window.OnResetClick();
        Assert.Equal((99999, "99999"), (FreeCache.GetData().sun, field.Text));
    }

    [Fact]
    public void TheFreeEditorKeepsItsRangesAndHostileTitles()
    {
        FreeModeWindow window = FreeModeWindow.Create(Screen.WindowParent());
        Game.Tick();
        Assert.Equal(99999, FreeCache.GetData().sun);

        TextField title = window.Node.Search("Title")!.Search("Label")!.Require<TextField>();
        // Three UTF-16 units repeated 5000 times make 15000. This editor stores the title whole,
        // unlike the plain one, which cuts it to ten.
        string hostile = string.Concat(Enumerable.Repeat("🌕月", 5000));
        title.Text = hostile;
        window.OnTitleChanged();
        Assert.Equal(hostile, FreeCache.GetData().title);
        Game.Tick();

        // The long line keeps to its slot, its end in view.
        Rect slot = window.Node.Search("Title")!.Require<Image>().WorldRect;
        // Turns the right end of the text, measured in the label's own space, into world
        // coordinates so that it can be compared with the slot's edges.
        float end = Vector2.Transform(new Vector2(title.Label.TextSize.X, 0), title.Label.Node.ToWorld).X;
        Assert.InRange(end, slot.XMin, slot.XMax);
    }
}
