namespace MoonGarden.Tests;

public sealed class ControlTests : EngineTest
{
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

        field.Text = "月宫";
        Game.Click(field.Node);
        Assert.True(Game.TextInput);
        Game.Post(new InputEvent.TextComposed("yu"));
        Assert.Equal("月宫yu", field.Label.Text);
        Game.Post(new InputEvent.TextTyped("玉兔\n"));
        foreach (Key key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.End, Key.Delete, Key.Home, Key.Right])
            Game.Press(key);
        Game.Post(new InputEvent.TextTyped("中秋佳节"));
        Game.Click(canvas.Find("elsewhere")!);
        Game.Press(Key.Enter);
        Assert.True(Input.KeyDown(Key.Enter));

        Assert.Equal(["selected", "月宫玉兔", "月玉兔", "月中秋玉兔", "ended 月中秋玉兔"], heard);
        Assert.Equal(("月中秋玉兔", false), (field.Text, Game.TextInput));
    }
}
