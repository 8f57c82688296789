/*
 * Runs routines, tweens and sequences against game time, which Time.Scale stretches or stops, and
 * real time, which it leaves alone. The expected numbers rest on 60 ticks to a second, and
 * Time.Tick in the log shows when a step was reached.
 */
namespace MoonGarden.Tests;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void A_routine_runs_at_once_and_keeps_game_time_and_real_time_apart()
    {
        Watch(Root, "").Run(Steps());
        Saw("0");
        Time.Scale = 2;
        Game.Tick(15);
        Saw("15");
        Time.Scale = 0;
        Game.Run(2);
        Saw("21 22 inner");

        // At scale 2, half a second takes 15 ticks. The scale is then 0: 0.1 real seconds take 6
        // more, to 21, and a negative wait still costs one tick, to 22. Inner begins in that same
        // tick, but its wait on game time never ends.
        IEnumerable<Wait> Steps()
        {
            Log($"{Time.Tick}");
            yield return Wait.Seconds(0.5f);
            Log($"{Time.Tick}");
            yield return Wait.RealSeconds(0.1f);
            Log($"{Time.Tick}");
            yield return Wait.Seconds(-1);
            Log($"{Time.Tick}");
            yield return Wait.For(Inner());
            Log("never while time stands");
        }

        IEnumerable<Wait> Inner()
        {
            Log("inner");
            yield return Wait.Seconds(0.01f);
        }
    }

    [Fact]
    public void A_pooled_node_does_not_take_up_its_last_life_s_routine()
    {
        Node node = Root.Child("pooled");
        Routine routine = Watch(node, "").Run([Wait.Seconds(1)]);
        node.Active = false;
        node.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Tweens_of_one_axis_leave_the_other_free_and_the_later_wins()
    {
        Node node = Root.Child("node");
        node.Active = false;
        node.TweenX(100, 1).OnComplete(() => Log("first"));
        // Replaces the first tween of X, whose completion must never be logged. Halfway through,
        // the default easing has covered three quarters of the way to 4, giving 3, and the linear
        // Y is at 4 of 8.
        node.TweenX(4, 1);
        node.TweenY(8, 1).Eased(Ease.Linear);
        Game.Run(0.5f);
        Assert.True(Vector2.Distance(new Vector2(3, 4), node.Position) < 1e-3f);

        node.KillTweens();
        Game.Run(1);
        Saw("");
    }

    [Fact]
    public void A_tween_remade_every_tick_advances_and_an_empty_one_completes_while_paused()
    {
        Node node = Root.Child("node");
        Watch(node, "update").Then = _ =>
        {
            // Each new tween starts from the current X and gets one tick of its 12 before it is
            // killed, so X must creep up to 1 and not stand still.
            node.KillTweens();
            node.TweenX(1, 0.2f);
        };
        Game.Run(1);
        Assert.InRange(node.X, 0.99f, 1);

        Time.Scale = 0;
        bool done = false;
        Root.TweenAlpha(0, 0).InRealTime().OnComplete(() => done = true);
        Game.Tick();
        Assert.True(done && Root.Alpha == 0);
    }

    [Fact]
    public void A_looped_sequence_plays_its_steps_in_turn_on_every_pass()
    {
        Node node = Root.Child("node");
        // One pass takes 0.25 + 0.25 s, or 30 ticks, so two end at tick 60. The call runs in each
        // pass, the completion only after the last.
        node.Sequence().Then(node.TweenX(2, 0.25f)).Call(() => Log($"{node.X}")).Then(node.TweenX(5, 0.25f))
            .Looped(2).OnComplete(() => Log($"end{node.X}@{Time.Tick}"));
        Game.Run(2);
        Saw("2 2 end5@60");
    }
}
