/*
 * Checks when nodes wake, start, update and die, and what they keep through a change of scene or
 * parent. Probes write each hook to the log, and the expected text fixes the order within a tick.
 * Where the moment of an action matters, the test acts from a probe's Then or from a delayed call,
 * and so from inside the tick.
 */
namespace MoonGarden.Tests;

public sealed class NodeTests : EngineTest
{
    [Fact]
    public void A_template_wakes_whole_and_attached_then_starts_and_updates_from_the_next_tick()
    {
        var template = new Template("a", node =>
        {
            // Checked inside each hook of a, so b must be live by the time a wakes, although b's
            // own awake is logged later.
            Watch(node, "awake start update").Then = _ => Assert.True(node.Parent == Root && node.Find("b")!.IsLive);
            Watch(node.Child("b"), "awake");
            Node hidden = node.Child("c");
            hidden.Active = false;
            Watch(hidden, "awake");
        });
        Node? made = null;
        Root.After(0, () => made = template.Create(Root));

        Game.Tick();
        Saw("a.awake b.awake a.start");
        Game.Tick();
        Saw("a.update");
        // A node that was inactive when made wakes as soon as it is activated, with no tick
        // between.
        made!.Find("c")!.Active = true;
        Saw("c.awake");
    }

    [Fact]
    public void A_tick_runs_input_starts_triggers_updates_routines_animators_tweens_and_then_destruction()
    {
        TriggerLayer body = new("Body"), shot = new TriggerLayer("Shot").Meeting(body);
        Node shooter = Root.Child("shot");
        shooter.Add(new BoxArea(shot, 1, 1));
        Root.Child("body", 5).Add(new BoxArea(body, 1, 1));
        Probe probe = Watch(shooter, "start enter update destroy");
        Game.Tick();
        Saw("shot.start shot.update");

        // Destroy is called in the update, yet the routine, animator and tween still log before
        // shot.destroy, which shows that destruction closes the tick.
        probe.Then = hook =>
        {
            if (hook != "update")
                return;
            Log(Input.KeyDown(Key.Space) ? "key" : "no key");
            shooter.Destroy();
        };
        Input.Post(new InputEvent.KeyPressed(Key.Space));
        Root.Find("body")!.X = 0;
        // A routine runs at once up to its first wait, so its entry falls in the coming tick.
        probe.Run(Routine());
        // A tick lasts 1/60 s, about 0.017, so a mark or a tween at 0.01 is reached within one.
        Root.Child("rig").Animate(Clip.Lasting(1).At(0.01f, _ => Log("animator")));
        Root.TweenX(1, 0.01f).OnComplete(() => Log("tween"));
        Game.Tick();
        Saw("shot.enter:body shot.update key routine animator tween shot.destroy");

        IEnumerable<Wait> Routine()
        {
            yield return Wait.NextTick;
            Log("routine");
        }
    }

    [Fact]
    public void A_late_starter_waits_for_what_the_other_start_hooks_create()
    {
        Game.World.Open("Test", root =>
        {
            // Added first but given start order 1, so it starts after made, which has order 0 and
            // does not exist until maker starts.
            Watch(root.Child("last"), "awake start", startOrder: 1);
            Watch(root.Child("maker"), "start").Then = _ => Watch(root.Child("made"), "start");
            Watch(root.Child("other"), "awake");
        });
        Game.Tick();
        Saw("last.awake other.awake maker.start made.start last.start");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick_and_takes_everything_of_the_node_with_it()
    {
        Node node = Root.Child("a");
        Probe child = Watch(node.Child("b"), "destroy");
        // This call and the routine are due after 0.1 s, well within the second that runs below;
        // their absence from the log shows that they ended with the node.
        child.After(0.1f, () => Log("call"));
        child.Run(Later());

        node.Destroy();
        // A second call before the tick ends must not run the destroy hook twice.
        node.Destroy();
        Assert.True(child.Exists() && Root.Find("a/b") is not null);
        Game.Run(1);

        Saw("b.destroy");
        Assert.False(child.Exists());
        Assert.Null(Root.Find("a"));

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            Log("routine");
        }
    }

    [Fact]
    public void A_change_of_scene_runs_the_destroy_hooks_and_spares_what_lasts()
    {
        Watch(Root.Child("passing"), "destroy");
        Watch(Scenes.Lasting.Child("lasting"), "destroy");
        Game.World.Open("Next", _ => { });
        Saw("passing.destroy");
        Game.World.Dispose();
        Saw("lasting.destroy");
    }

    /// <summary>
    /// The local pose has to be worked back from the world pose. In the mirrored case the node is
    /// (1 - 5, 2 - 1) = (-4, 1) from its parent, and dividing by the scale (-1, 1) gives a local
    /// position of (4, 1).
    /// </summary>
    [Theory]
    [InlineData(2, 3, 30)]
    [InlineData(-1, 1, 0)]
    public void A_new_parent_keeps_the_world_pose(float scaleX, float scaleY, float rotation)
    {
        Node parent = Root.Child("parent", 5, 1), node = Root.Child("node", 1, 2);
        (parent.Scale, parent.Rotation) = (new Vector2(scaleX, scaleY), rotation);
        node.SetParent(parent);

        Assert.True(Vector2.Distance(new Vector2(1, 2), node.Position) < 1e-4f);
        Assert.True(Vector2.Distance(Vector2.One, node.WorldScale) < 1e-4f);
        Assert.Equal(0, node.WorldRotation, 1e-3f);

        // Under a zero scale no local offset can reach (1, 1): the node must fall on its parent,
        // without a NaN from dividing by zero.
        parent.Scale = Vector2.Zero;
        node.Position = Vector2.One;
        Assert.Equal(parent.Position, node.Position);
    }
}
