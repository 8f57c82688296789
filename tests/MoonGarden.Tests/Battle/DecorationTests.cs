/*
 * Runs the scenery tick by tick and judges it by its positions and public state. The constructor
 * builds the lawn afresh for each test, and the two rabbit tests find their parts in it by name;
 * the cloud test adds a sky of its own. Hops turns the cruising rabbit's path into separate jumps
 * that can be checked one at a time.
 */
namespace MoonGarden.Tests;

/// <summary>The lawn's rabbits and the sky's cloud bank: scenery with its own timing and its own chance.</summary>
public sealed class DecorationTests : BattleTest
{
    /// <summary>
    /// The length of a tick in seconds, by which the loops count time as they call Game.Tick.
    /// </summary>
    private const float Tick = 1 / 60f;

    private readonly Node _lawn;

    public DecorationTests()
    {
        _lawn = Assets.Template("Decorations/Lawn")!.Create(Root);
        Game.Tick();
    }

    [Fact]
    public void TheYardRabbitComesOutHopsAboutAndRunsHomeInTheRainWithoutTurningBack()
    {
        RabbitCruise rabbit = _lawn.Find("Rabbit1")!.Require<RabbitCruise>();
        SortingGroup group = rabbit.Node.Require<SortingGroup>();
        Assert.Equal((RabbitCruise.RabbitState.Hide, RabbitCruise.HomeOrder), (rabbit.State, group.Order));
        AssertNear(rabbit.HidePosition, rabbit.Node.Position);

        Assert.True(Game.RunUntil(() => rabbit.State == RabbitCruise.RabbitState.Cruising, 10), "it never came out");
        AssertNear(rabbit.OutPosition, rabbit.Node.Position);
        Assert.Equal(RabbitCruise.OutOrder, group.Order);

        List<Hop> hops = Hops(rabbit, 30);
        Assert.True(hops.Count >= 8, $"{hops.Count} hops");
        foreach (Hop hop in hops)
        {
            // A hop lasts about 36 ticks, which is 0.6 seconds, with one tick of leeway on either
            // side.
            Assert.InRange(hop.Ticks, 35, 37);
            Assert.InRange(hop.To.Y - hop.From.Y, -0.5f - 1e-3f, 0.5f + 1e-3f);
            Assert.True(hop.To.X >= rabbit.Min.X - 1e-3f && hop.To.X <= rabbit.Max.X + 1e-3f, $"landed at {hop.To}");
            // A hop straight up or down has no side to face, so only hops that move sideways are
            // checked for direction.
            if (MathF.Abs(hop.To.X - hop.From.X) > 1e-3f)
                Assert.Equal(hop.To.X < hop.From.X, hop.FacedLeft);
        }

        // Rain sends the rabbit home at once, and the end of the rain must not call it back.
        rabbit.OnRainChange(true);
        Assert.Equal(RabbitCruise.RabbitState.GoHome, rabbit.State);
        rabbit.OnRainChange(false);
        Assert.Equal(RabbitCruise.RabbitState.GoHome, rabbit.State);

        // Home it goes, ever nearer the gate, though the rain is already over, and in through the gate.
        float gap = MathF.Abs(rabbit.Node.X - rabbit.House.X);
        Vector2 lastOut = rabbit.Node.Position;
        for (float at = 0; at < 15 && rabbit.State != RabbitCruise.RabbitState.Hide; at += Tick)
        {
            // Taken before the tick, so when that tick hides the rabbit this still holds the last
            // place it stood outside, which must be within 0.1 of the house on both axes.
            lastOut = rabbit.Node.Position;
            Game.Tick();
            if (rabbit.State == RabbitCruise.RabbitState.Hide)
                break;
            float now = MathF.Abs(rabbit.Node.X - rabbit.House.X);
            Assert.True(now <= gap + 1e-4f, $"turned back at {rabbit.Node.Position}");
            gap = now;
        }

        Assert.Equal(RabbitCruise.RabbitState.Hide, rabbit.State);
        Assert.True(MathF.Abs(lastOut.X - rabbit.House.X) <= 0.1f && MathF.Abs(lastOut.Y - rabbit.House.Y) <= 0.1f, $"went in at {lastOut}");
        Assert.Equal(RabbitCruise.HomeOrder, group.Order);
        // The state turns to Hide at the gate, so the rabbit gets 0.6 seconds to reach its hiding
        // place before its position is checked.
        Game.Run(0.6f);
        AssertNear(rabbit.HidePosition, rabbit.Node.Position);
    }

    [Fact]
    public void ThePeekingPairRisesOneAfterTheOtherFirstAfterTenSecondsAndTheFirstSinksFirst()
    {
        RabbitObserve pair = _lawn.Find("Observers")!.Require<RabbitObserve>();
        Node first = pair.Node.Find("Left")!, second = pair.Node.Find("Right")!;
        // The width at rest, against which the breathing is measured and to which it must return.
        float rest = first.Scale.X;

        // Nothing may show at 9.8 seconds, and the next wait ends at 10.2, which brackets the rise
        // at ten.
        Game.Run(9.8f);
        Assert.False(pair.IsRabbitVisible);
        Assert.True(Game.RunUntil(() => pair.IsRabbitVisible, 0.4f), "the pair never rose");

        // At 0.8 of the rise time the first is still on its way and the second has not stirred.
        // The next run brings the total to 2.3 rise times, enough for the second to be well up.
        Game.Run(pair.AppearHideTime * 0.8f);
        Assert.True(first.Y > pair.Y.Hidden + 0.1f, "the first rabbit is rising");
        Assert.Equal(pair.Y.Hidden, second.Y, 3);
        Game.Run(pair.AppearHideTime * 1.5f);
        Assert.True(second.Y > pair.Y.Hidden + 0.1f, "the second follows once the first is up");

        // While up they breathe, and are back at their own size when they go down.
        float widest = 0;
        while (pair.IsRabbitVisible)
        {
            Game.Tick();
            widest = MathF.Max(widest, MathF.Abs(first.Scale.X - rest));
        }

        // Breathing must be visible, yet change the width by no more than about 0.05.
        Assert.InRange(widest, 0.01f, 0.051f);
        Assert.Equal(rest, first.Scale.X, 3);
        // The visible flag drops as the sinking starts, so the same 0.8 and 1.5 steps now time the
        // way down.
        Game.Run(pair.AppearHideTime * 0.8f);
        Assert.True(first.Y < pair.Y.Shown - 0.1f, "the first rabbit sinks first");
        Assert.Equal(pair.Y.Shown, second.Y, 2);
        Game.Run(pair.AppearHideTime * 1.5f);
        // Tuples compare exactly, so the heights are rounded first.
        Assert.Equal((pair.Y.Hidden, pair.Y.Hidden), (MathF.Round(first.Y, 3), MathF.Round(second.Y, 3)));
    }

    [Fact]
    public void AGustFromTheRightDrivesTheBankAboutThreeTimesInTenAndTheBattlesChanceIsLeftAlone()
    {
        GrassDay sky = Assets.Template("Background/GrassDay")!.Create(Root).Require<GrassDay>();
        Game.Tick();
        // A known seed lets the last assertion tell whether the sky drew from the battle's
        // generator.
        Rng.Seed(7);

        int banks = 0;
        for (int gust = 0; gust < 60; gust++)
        {
            sky.OnWindChange(true, -1);
            Assert.False(sky.IsCloudFull);
            sky.OnWindChange(true, 1);
            if (sky.IsCloudFull)
            {
                banks++;
                // The bank must be gone before the next gust, or the check after the leftward wind
                // would see the old one.
                Assert.True(Game.RunUntil(() => !sky.IsCloudFull, 30), "the bank never crossed");
            }
        }

        // Three in ten of 60 gusts is 18, and the range allows ten either way.
        Assert.InRange(banks, 8, 28);
        // The next value is still the first that seed 7 gives, so the gusts used up none of the
        // battle's draws.
        Assert.Equal(new Random(7).NextSingle(), Rng.Value);
    }

    /// <summary>
    /// From is where the rabbit stood before its first moving tick, and FacedLeft is read from the
    /// sign of its horizontal scale, positive meaning left.
    /// </summary>
    private readonly record struct Hop(Vector2 From, Vector2 To, int Ticks, bool FacedLeft);

    /// <summary>The hops that the rabbit makes within the time, or until it is home: each a run of ticks in which it moves.</summary>
    private List<Hop> Hops(RabbitCruise rabbit, float seconds)
    {
        List<Hop> hops = [];
        Vector2 last = rabbit.Node.Position, from = last;
        int moving = 0;
        for (float at = 0; at < seconds && rabbit.State != RabbitCruise.RabbitState.Hide; at += Tick)
        {
            Game.Tick();
            Vector2 now = rabbit.Node.Position;
            // Shifts of 1e-5 or less count as standing still, so rounding noise does not stretch a
            // hop.
            bool moved = Vector2.Distance(now, last) > 1e-5f;
            if (moved && moving == 0)
                from = last;
            // A still tick closes the hop: 36 moving ticks and then a still one give one Hop with
            // Ticks 36, and the count starts again from zero.
            if (moved)
                moving++;
            else if (moving > 0)
                (hops, moving) = ([.. hops, new Hop(from, last, moving, rabbit.Node.Scale.X > 0)], 0);
            last = now;
        }

        // A hop still under way when the loop ends is kept with the ticks it has so far.
        if (moving > 0)
            hops.Add(new Hop(from, last, moving, rabbit.Node.Scale.X > 0));
        return hops;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) <= 0.01f, $"expected {expected}, was {actual}");
}
