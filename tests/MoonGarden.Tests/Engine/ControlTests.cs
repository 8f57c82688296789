/*
 * Works labels, text fields, scroll views and drop-downs through posted input, as a player would,
 * and checks what they show and which events they raise. Each test builds its controls on a canvas
 * of its own and subscribes before it sends any input. The expected lists are exact, so an event
 * too many fails a test just as a missing one does.
 */
namespace MoonGarden.Tests;

public sealed class ControlTests : EngineTest
{
    [Theory]
    [InlineData(0, false)] // no height: nothing to overflow, so the text keeps its size
    [InlineData(400, false)] // room enough
    [InlineData(60, true)] // too low: it shrinks toward its least size
    public void A_label_shrinks_only_to_fit_a_height_that_it_has(float height, bool shrinks)
    {
        Node canvas = Root.Canvas("canvas");
        const string text = "月下花园，兔屋门前，榅桲熟了，僵尸也醒了";
        Label free = canvas.Label(text, 40, Color.White, width: 300, height: height);
        Label fitted = canvas.Label(text, 40, Color.White, width: 300, height: height);
        fitted.LeastFontSize = 22;

        Assert.Equal(shrinks, fitted.TextSize.Y < free.TextSize.Y);
    }

    [Fact]
    public void A_field_takes_typing_and_composition_at_its_caret_and_ends_its_edit_once()
    {
        Node canvas = Root.Canvas("canvas");
        TextField field = canvas.Label("月", 40, Color.White, x: -300, width: 400, height: 60).Editable(maxLength: 5);
        canvas.Child("elsewhere", 300).Add(new Widget(200, 200) { Blocks = true });
        List<string> heard = [];
        field.Selected += () => heard.Add("selected");
        field.Changed += text => heard.Add(text);
        field.EditEnded += text => heard.Add("ended " + text);

        // A text set by code raises no Changed: the first thing heard is the click's "selected".
        field.Text = "月宫";
        Game.Click(field.Node);
        Assert.True(Game.TextInput);
        // Text still being composed shows in the label but is not yet a change.
        Game.Post(new InputEvent.TextComposed("yu"));
        Assert.Equal("月宫yu", field.Label.Text);
        // The line break is dropped, and the text becomes 月宫玉兔.
        Game.Post(new InputEvent.TextTyped("玉兔\n"));
        // Two steps left put the caret after 宫, which Backspace removes. Delete at the end does
        // nothing and is not heard, and Home and Right leave the caret after 月.
        foreach (Key key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.End, Key.Delete, Key.Home, Key.Right])
            Game.Press(key);
        // Three characters are there and five are allowed, so only the first two of these four go
        // in.
        Game.Post(new InputEvent.TextTyped("中秋佳节"));
        // The click elsewhere ends the edit. Enter then does not end it a second time, and reaches
        // the game's Input as an ordinary key.
        Game.Click(canvas.Find("elsewhere")!);
        Game.Press(Key.Enter);
        Assert.True(Input.KeyDown(Key.Enter));

        Assert.Equal(["selected", "月宫玉兔", "月玉兔", "月中秋玉兔", "ended 月中秋玉兔"], heard);
        Assert.Equal(("月中秋玉兔", false), (field.Text, Game.TextInput));
    }

    [Fact]
    public void A_scroll_view_glides_to_the_wheel_follows_a_drag_within_its_ends_and_a_drag_is_no_click()
    {
        ScrollView view = Root.Canvas("canvas").Scroll("list", 0, 0, 400, 300);
        int clicks = 0;
        for (int row = 0; row < 10; row++)
            view.Content.Child($"row{row}").Add(new Widget(380, 90) { Blocks = true }).OnClick(() => clicks++);
        // Ten rows of 100 make an extent of 1000, of which the view shows 300, so 700 is left to
        // travel.
        view.Arrange(1, new Vector2(400, 100));
        Assert.Equal((1000f, 700f), (view.Extent, view.Travel));

        Game.Point(Vector2.Zero);
        Game.Post(new InputEvent.WheelTurned(-2));
        Game.Run(1);
        // Each notch of the wheel is worth 120.
        Assert.Equal(240, view.Offset, 0.5f);
        Game.Click(Vector2.Zero);
        Assert.Equal(1, clicks);

        Game.Post(new InputEvent.PointerPressed(Vector2.Zero));
        Game.Post(new InputEvent.PointerMoved(new Vector2(0, 300)));
        Game.Post(new InputEvent.PointerMoved(new Vector2(0, 600)));
        Game.Post(new InputEvent.PointerReleased(new Vector2(0, 600)));
        // The drag of 600 would lead from 240 to 840 and is held at 700. It began on a row, yet
        // the clicks stay at 1.
        Assert.Equal((700f, 1), (view.Offset, clicks));
        // The bar's length is the visible share of the view: 300 / 1000 × 300 = 90.
        Assert.Equal(new Vector2(10, 90), view.Node.Find("Bar")!.Get<Block>()!.Size);

        view.Reveal(300, 400);
        Assert.Equal(300, view.Offset);
    }

    [Fact]
    public void A_drop_down_unfolds_over_everything_and_only_the_player_s_new_choice_is_heard()
    {
        Node canvas = Root.Canvas("canvas");
        DropDown maps = canvas.Label("", 36, Color.White, width: 300, height: 60).Choices(["白天草坪", "黑夜草坪", "黄昏草坪"]);
        // This widget lies where the list unfolds, and a click that got through to it would fail
        // the test.
        canvas.Child("below", 0, -1.2f * 100).Add(new Widget(300, 60) { Blocks = true }).OnClick(() => Assert.Fail("covered"));
        List<int> heard = [];
        maps.Changed += heard.Add;

        // A choice made by code succeeds but is not heard.
        Assert.True(maps.Select("黄昏草坪"));
        Game.Click(maps.Node);
        Game.Click(maps.Node.Find("Options/Option1")!);
        Game.Click(maps.Node);
        // Picking the option that is already chosen folds the list without a second event.
        Game.Click(maps.Node.Find("Options/Option1")!);
        Game.Click(maps.Node);
        Game.Click(new Vector2(5, 3));

        Assert.Equal([1], heard);
        Assert.Equal(("黑夜草坪", false), (maps.Label.Text, maps.IsOpen));
    }
}
