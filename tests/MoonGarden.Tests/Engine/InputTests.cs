/*
 * Posts pointer and key events and checks what receives them: a control, an area in the scene or
 * the Input queries. Input.Post leaves an event for the next tick, while the effects of Game.Post
 * are there when it returns, so a press and a release can be gathered into one tick.
 */
namespace MoonGarden.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_whole_click_between_two_ticks_goes_to_the_top_widget_s_control_even_while_paused()
    {
        Node canvas = Root.Canvas("canvas");
        Watch(canvas.Child("under"), "down").Node.Add(new Widget(100, 100));
        Node control = Watch(canvas.Child("over"), "down up click").Node;
        // The face blocks the pointer but has no probe, so its press must climb to the parent
        // control.
        control.Child("face").Add(new Widget(100, 100) { Blocks = true });
        canvas.Label("字", 80, Color.White, width: 100, height: 100);
        Area("lawn", z: 0);
        Time.Scale = 0;

        Input.Post(new InputEvent.PointerPressed(Vector2.Zero));
        Game.Post(new InputEvent.PointerReleased(Vector2.Zero));
        Saw("over.down over.up over.click");
        Assert.True(Input.IsOverInterface);

        Game.Post(new InputEvent.PointerPressed(Vector2.Zero));
        // 200 is off the widget: the pressed control still gets its up, but no click.
        Game.Post(new InputEvent.PointerReleased(new Vector2(200, 0)));
        Saw("over.down over.up");
    }

    [Fact]
    public void Only_the_nearest_area_is_pressed_wherever_the_camera_is()
    {
        Area("far", z: 0);
        Area("near", z: -5);
        Area("farther", z: 3);
        // The areas stand at x 0, so with the camera at 6 a press at -600 meets them at 100 canvas
        // units to the world unit.
        Root.Scene.Camera.X = 6;
        Game.Post(new InputEvent.PointerPressed(new Vector2(-600, 0)));
        Saw("near.down");
    }

    [Fact]
    public void A_key_is_down_for_one_tick_and_once_taken_is_gone()
    {
        Game.Press(Key.Space);
        Assert.True(Input.KeyDown(Key.Space) && Input.TakeKey(Key.Space) && !Input.KeyDown(Key.Space));
        Game.Press(Key.Q);
        Game.Post(new InputEvent.KeyPressed(Key.Q, Repeat: true));
        Assert.False(Input.KeyDown(Key.Q));
    }

    /// <summary>
    /// At 2400x1080 the picture is 1920 wide, with bars of (2400 - 1920) / 2 = 240; at 1024x768 it
    /// is 576 high, with bars of (768 - 576) / 2 = 96.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 240, 0)]
    [InlineData(1024, 768, 0, 96)]
    public void The_pointer_is_mapped_through_the_bars(int width, int height, float cornerX, float cornerY) =>
        Assert.True(Vector2.Distance(new Vector2(-960, 540), new Viewport(width, height).ToCanvas(new Vector2(cornerX, cornerY))) < 0.01f);

    private void Area(string name, float z)
    {
        Node node = Watch(Root.Child(name), "down").Node;
        node.Z = z;
        node.Add(new BoxArea(TriggerLayer.None, 1, 1));
    }
}
