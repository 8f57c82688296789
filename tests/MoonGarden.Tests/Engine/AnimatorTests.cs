/*
 * Checks the Animator's timing through the words that clip events write with Log, which Saw
 * compares in order. A rig gets either a single clip or an AnimationGraph, whose triggers and
 * floats the tests set between stretches of game time. The last test looks at the drawn picture
 * instead.
 */
namespace MoonGarden.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Speed times ticks is 120 in each case, which is two passes of the 1 s clip. At speed 120 a
    /// single tick crosses both passes and must still fire all four events.
    /// </summary>
    [Theory]
    [InlineData(1, 120)]
    [InlineData(120, 1)]
    [InlineData(7.5f, 16)]
    public void Events_fire_once_a_pass_and_in_order_at_any_speed(float speed, int ticks)
    {
        Animator animator = Root.Child("rig").Animate(Clip.Looping(1).AtEnd(_ => Log("end")).At(0.5f, _ => Log("half")));
        animator.Speed = 0;
        Game.Run(3);
        animator.Speed = speed;
        Game.Tick(ticks);
        Saw("half end half end");
    }

    [Fact]
    public void A_trigger_waits_until_a_state_can_use_it_and_an_interruption_drops_the_rest_of_a_clip()
    {
        Animator animator = Root.Child("rig").Animate(new AnimationGraph()
            .State("Idle", Clip.Looping(1))
            .State("Attack", Clip.Lasting(1).At(0.5f, _ => Log("shot")), then: "Idle")
            .State("Skill", Clip.Lasting(1).AtEnd(_ => Log("skill")), then: "Idle")
            .On("Skill", to: "Skill")
            .On("Attack", to: "Attack", from: "Idle")
            .NextLayer()
            .State("Grow", Clip.Lasting(0.4f).AtEnd(_ => Log("grown"))));

        animator.SetTrigger("Attack");
        Game.Run(0.25f);
        // Skill may start from any state, so it cuts Attack off at 0.25 s, before its shot at 0.5
        // s. The second Attack trigger can be used only from Idle, so it waits until Skill ends.
        animator.SetTrigger("Skill");
        animator.SetTrigger("Attack");
        Game.Run(5);
        Saw("grown skill shot");
    }

    [Fact]
    public void A_variant_takes_over_where_the_last_one_was_and_a_pooled_animator_starts_afresh()
    {
        Clip single = Clip.Lasting(1).At(0.2f, _ => Log("a")), twice = Clip.Lasting(1).At(0.3f, _ => Log("b")).At(0.8f, _ => Log("c"));
        Animator animator = Root.Child("rig").Animate(new AnimationGraph().State("Attack", "Type", [single, twice]));
        Game.Run(0.5f);
        // The new clip goes on from 0.5 s: its event at 0.3 s is already past, and only the one at
        // 0.8 s fires.
        animator.SetFloat("Type", 1);
        Game.Run(2);
        Saw("a c");

        animator.Node.Active = false;
        animator.Node.Active = true;
        animator.SetFloat("Type", 1);
        Game.Run(2);
        Saw("b c");
    }

    [Fact]
    public void A_clip_moves_only_the_picture_and_never_shows_what_code_has_hidden()
    {
        Node rig = Root.Child("rig"), part = rig.Child("part");
        part.Add(new Sprite(Picture.White));
        rig.Animate(Clip.Lasting(1).Show("part").Move("part", (0, 0, 0), (1, 300, 0)));
        Game.Run(1);

        var viewport = new Viewport(1920, 1080);
        Assert.Equal(new Vector2(1260, 540), Game.Measure(viewport).Center);
        // The picture was drawn 300 to the right of the centre at 960, while the node's own
        // position stayed at zero.
        Assert.Equal(Vector2.Zero, part.Position);
        part.Active = false;
        Assert.True(Game.Measure(viewport).IsEmpty);
    }
}
