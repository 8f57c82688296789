/*
 * Checks the plain custom and free editors by writing text into a field, calling the window's
 * change handler and comparing both the stored record and the text shown afterwards. Both records
 * are deleted before each case, so the values start from their defaults. The last test follows the
 * timed show from its pictures to the start of the custom battle.
 */
namespace MoonGarden.Tests;

/// <summary>The plain editors' own ranges and fallbacks, and the show that leads into a custom battle.</summary>
public sealed class PlainEditorTests : FrontendTest
{
    public PlainEditorTests()
    {
        CustomCache.DeleteData();
        FreeCache.DeleteData();
    }

    private static TextField Field(Component window, string name) => window.Node.Search(name)!.Search("Label")!.Require<TextField>();

    /// <summary>
    /// Numbers outside the range go to the nearer end, so 150 becomes 100 and -3 becomes 0, and a
    /// sun count too long for an integer becomes 99999. Text that is no number gives the field's
    /// fallback, 20 for the glove. Infinity counts as such text and gives 1, not the upper limit.
    /// </summary>
    [Theory]
    [InlineData("Glove", "150", 100, "100")]
    [InlineData("Glove", "letters", 20, "20")]
    [InlineData("Glove", "-3", 0, "0")]
    [InlineData("Flags", "0", 1, "1")]
    [InlineData("Flags", "11", 10, "10")]
    [InlineData("Multiplier", "3", 3, "3")]
    [InlineData("Multiplier", "Infinity", 1, "1")]
    [InlineData("Sun", "99999999999999999999", 99999, "99999")]
    public void ACustomFieldKeepsItsOwnRange(string field, string typed, int stored, string shown)
    {
        Open(CustomWindow.SceneName);
        CustomWindow window = Only<CustomWindow>();
        TextField text = Field(window, field);
        text.Text = typed;
        Action commit = field switch
        {
            "Glove" => window.OnGloveTimeChange,
            "Flags" => window.OnFlagCountChange,
            "Multiplier" => window.OnZombieMultiplierChange,
            _ => window.OnSunChange,
        };
        // Setting the text doesn't stand in for finishing the entry, so the handler is called by
        // hand.
        commit();
        CustomData saved = CustomCache.GetData();
        int value = field switch
        {
            "Glove" => saved.gloveTime,
            "Flags" => saved.flagCount,
            "Multiplier" => saved.zombieMultiplier,
            _ => saved.sun,
        };
        Assert.Equal((stored, shown), (value, text.Text));
    }

    [Theory]
    [InlineData("一二三四五六七八九十十一", "一二三四五六七八九十")]
    [InlineData("一二三四五六七八九🌕", "一二三四五六七八九")]
    public void ATitleIsCutToTenUnitsAndNeverInsideAPair(string typed, string kept)
    {
        Open(FreeWindow.SceneName);
        FreeWindow window = Only<FreeWindow>();
        Field(window, "Title").Text = typed;
        window.OnTitleChange();
        Assert.Equal(kept, FreeCache.GetData().title);
        Assert.Equal(kept, Field(window, "Title").Text);
    }

    [Fact]
    public void TheFreeSunReachesSixNinesAndDuskIsThePlainLawn()
    {
        Open(FreeWindow.SceneName);
        FreeWindow window = Only<FreeWindow>();
        Assert.Equal("999999", Field(window, "Sun").Text);
        Field(window, "Sun").Text = "999999";
        // Committing the value already shown must not pull it down to 99999, which is the limit of
        // the custom editor's sun.
        window.OnSunChange();
        Assert.Equal(999999, FreeCache.GetData().sun);
        Assert.Equal("GrassDusk", PlainEditor.MapName("黄昏草坪"));
    }

    [Theory]
    [InlineData(CustomWindow.SceneName)]
    [InlineData(FreeWindow.SceneName)]
    public void TheWayBackTakesItsClickOverTheOpenWindow(string scene)
    {
        Open(scene);
        Click("返回");
        Assert.Equal(SandboxManager.SceneName, Top);
    }

    [Fact]
    public void TheShowPresentsThePathAndStartsTheCustomBattleInFiveSeconds()
    {
        Open(Introduce.SceneName);
        Introduce show = Only<Introduce>();
        Assert.Equal(["小兔画家", "妙笔生花", "灵心绘梦"], show.Texts.Select(text => text.Text));
        Assert.Equal([.. new[] { "11", "12", "13" }.Select(code => UpgradePath.StagePicture("Moonrabbit", code))], show.Icons.Select(icon => icon.Picture));
        Game.Run(0.6f);
        float[] columns = [-3, 0, 3];
        // Positions are rounded to two decimals because they are the floating-point results of the
        // entrance movement, which has had 0.6 seconds to finish.
        Assert.Equal(columns, show.Plants.Select(plant => MathF.Round(plant.Position.X, 2)));
        Assert.Equal(columns.Select(x => new Vector2(x, -2)), show.Texts.Select(text => Rounded(text.Node.Parent!.Position)));
        // Stopping scaled time must not stop the show, so its countdown has to run on unscaled
        // time. The runs add up to 4.8 seconds, still in the show, and then 5.2, past the
        // five-second mark.
        Time.Scale = 0;
        Game.Run(4.2f);
        Assert.Equal(Introduce.SceneName, Top);
        Game.Run(0.4f);
        Assert.Equal("Fight", Top);
        Assert.Equal(GameplayType.Custom, GameLevelList.gameplayType);
    }

    private static Vector2 Rounded(Vector2 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2));
}
