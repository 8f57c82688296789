/*
 * Checks when areas report that they meet or part, and to whom. Box makes a one-unit square with a
 * probe that logs the reports, which come during a tick and only while game time moves. Bounds and
 * OverlapCircle are different: they must answer for a new position with no tick between.
 */
namespace MoonGarden.Tests;

public sealed class TriggerTests : EngineTest
{
    private static readonly TriggerLayer Body = new("Body"), Other = new("Other");
    /// <summary>
    /// Static fields are initialised in the order they are written, so Body has to stay above this
    /// line. Only Shot names the layer it meets, yet both sides get the reports.
    /// </summary>
    private static readonly TriggerLayer Shot = new TriggerLayer("Shot").Meeting(Body);

    [Fact]
    public void Still_pairs_are_reported_at_the_next_step_to_both_sides_and_anew_after_a_restart()
    {
        BoxArea shot = Box("shot", Shot, 0), body = Box("body", Body, 0.5f);
        Box("stranger", Other, 0);
        Saw("");
        Time.Scale = 0;
        Game.Tick();
        Saw("");
        Time.Scale = 1;
        // Three ticks but one report: a pair that stays together is not announced again.
        Game.Tick(3);
        Saw("shot.enter:body body.enter:shot");

        shot.Restart();
        Game.Tick();
        Saw("shot.exit:body body.exit:shot shot.enter:body body.enter:shot");

        // A change of layer parts the pair although neither box has moved.
        body.Layer = Other;
        Game.Tick();
        Saw("body.exit:shot shot.exit:body");

        body.Layer = Body;
        Game.Tick();
        // The partner is told of the exit; the destroyed area itself hears nothing.
        body.Node.Destroy();
        Game.Tick();
        Saw("shot.enter:body body.enter:shot shot.exit:body");
    }

    [Fact]
    public void A_fast_shot_meets_what_it_passed_in_the_order_that_it_passed_them()
    {
        Box("far", Body, 6, hooks: "");
        Box("near", Body, 3, hooks: "");
        BoxArea shot = Box("shot", Shot, 0, hooks: "enter");
        shot.Sweeps = true;
        Game.Tick();
        // One tick carries the shot from 0 to 9, past boxes at 3 and 6 that it overlaps at neither
        // end. Far was made first, so the order has to come from the path.
        shot.Node.X = 9;
        Game.Tick();
        Saw("shot.enter:near shot.enter:far");

        // Out of the pool, it has come from nowhere.
        shot.Restart();
        shot.Node.X = 0;
        Game.Tick();
        Saw("");
    }

    [Fact]
    public void A_shot_spent_on_the_first_of_two_does_not_meet_the_second()
    {
        Box("first", Body, 0, hooks: "");
        Box("second", Body, 0, hooks: "enter");
        BoxArea shot = Box("shot", Shot, 0, hooks: "enter");
        // Switches the shot off inside its first report, so the pair with second must be dropped
        // in the middle of the step.
        shot.Node.Require<Probe>().Then = _ => shot.Node.Active = false;
        Game.Tick(2);
        Saw("shot.enter:first");
    }

    [Fact]
    public void The_sweep_finds_exactly_the_pairs_that_overlap()
    {
        List<Area> areas = [.. Enumerable.Range(0, 120).Select(i => Root.Child("area").Add<Area>(
            i % 3 == 0 ? new CircleArea(Shot, Rng.Range(0.1f, 1)) : new BoxArea(i % 2 == 0 ? Shot : Body, Rng.Range(0.2f, 8), 1)))];
        for (int round = 0; round < 5; round++)
        {
            areas.ForEach(area => area.Position = new Vector2(Rng.Range(-9f, 9), Rng.Range(-5f, 5)));
            Game.Tick();
            // Compares Touching with a plain test of every pair. There are two layers here, so a
            // different layer means a pair that may meet. The expected list is in order of
            // creation, and sorting by Id matches it as long as Ids rise in that order.
            Assert.All(areas, area => Assert.Equal(
                areas.Where(other => other.Layer != area.Layer && other.Outline.Overlaps(area.Outline)),
                area.Touching.OrderBy(other => other.Id)));
        }
    }

    [Fact]
    public void Bounds_and_the_circle_query_follow_a_move_and_a_mirror_at_once()
    {
        BoxArea body = Box("body", Body, 0);
        body.Offset = new Vector2(2, 0);
        body.Node.X = 10;
        body.Node.Scale = new Vector2(-1, 1);
        // Mirrored about x 10, the offset of 2 puts the centre at 8 and the left edge at 7.5; the
        // circle reaches 7.3 + 0.3 = 7.6 and just touches it.
        Assert.Equal([body], Root.Scene.OverlapCircle(new Vector2(7.3f, 0), 0.3f, Body));

        // A disabled area keeps its bounds but is left out of the query.
        body.Enabled = false;
        Assert.Equal(new Vector2(8, 0), body.Bounds.Center);
        Assert.Empty(Root.Scene.OverlapCircle(new Vector2(8, 0), 1, Body));
    }

    private BoxArea Box(string name, TriggerLayer layer, float x, string hooks = "enter exit")
    {
        Node node = Root.Child(name, x);
        Watch(node, hooks);
        return node.Add(new BoxArea(layer, 1, 1));
    }
}
