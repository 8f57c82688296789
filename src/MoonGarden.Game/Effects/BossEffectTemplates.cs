/*
 * Declares how the bosses' effects look and when they act, while the components added to them hold
 * what they do. Three strikes share Strike and a CellStrike: their clips show a warning, call
 * Attack at the moment of impact and DestroySelf at the end. The straw, the sword wave and the
 * tearing space carry range sensors for their components. Purely visual effects have no component
 * and are ended by their clip or their particles, except the silence bubble, which loops until it
 * is taken away.
 */
namespace MoonGarden.Game;

/// <summary>The bosses' strikes and summons: each shows where it will land before it lands, then clears itself away.</summary>
internal sealed class BossEffectTemplates : IContent
{
    // The sword hangs over the marked cell, then drops; the blow lands as the tip meets the ground.
    private const float SwordFallsAt = 0.75f;
    /// <summary>
    /// The sword drops from 380 to 0 between 0.6 and 0.75 s. SwordFallsAt times the landing, the
    /// flash and Attack together, but the keys around it are fixed, so it has to stay between 0.6
    /// and 0.85 for the times to remain in order.
    /// </summary>
    private static readonly Clip SwordDrop = Clip.Lasting(1.3f)
        .Pulse("warning", 0.12f, cycles: 3)
        .Fade("warning", (0, 0), (0.15f, 1), (SwordFallsAt, 1), (1.1f, 0))
        .Move("sword", (0, 0, 520), (0.3f, 0, 400), (0.6f, 0, 380), (SwordFallsAt, 0, 0), (1.0f, 0, 0), (1.3f, 0, 30))
        .Fade("sword", (0, 0), (0.3f, 1), (1.0f, 1), (1.3f, 0))
        .Show("flash", SwordFallsAt, 1.0f)
        .Grow("flash", (SwordFallsAt, 0.4f), (0.85f, 1.2f), (1.0f, 0.8f))
        .At<CellStrike>(SwordFallsAt, strike => strike.Attack())
        .AtEnd<CellStrike>(strike => strike.DestroySelf());

    // The ground splits under the marked cell and a bony hand stabs up out of it.
    private const float HandStabsAt = 0.7f;
    /// <summary>
    /// The hand waits at -200 until 0.55 s, shoots up to 10 as Attack is called and settles at 0.
    /// HandStabsAt must stay between 0.55 and 0.8, and the hand's own fade has fixed times near
    /// 0.65, so move those along with it.
    /// </summary>
    private static readonly Clip HandStab = Clip.Lasting(1.4f)
        .Pulse("warning", 0.12f, cycles: 3)
        .Fade("warning", (0, 0), (0.15f, 1), (HandStabsAt, 1), (1.1f, 0))
        .Fade("dirt", (0, 0), (0.4f, 1), (1.2f, 1), (1.4f, 0))
        .Scale("dirt", (0.4f, 0.6f, 0.6f), (HandStabsAt, 1.2f, 1.2f), (1.0f, 1, 1))
        .Move("hand", (0, 0, -200), (0.55f, 0, -200), (HandStabsAt, 0, 10), (0.8f, 0, 0), (1.05f, 0, 0), (1.3f, 0, -200))
        // Seen only while most of it is above the dirt, which hides no more than its wrist.
        .Fade("hand", (0, 0), (0.63f, 0), (0.67f, 1), (1.05f, 1), (1.12f, 0))
        .At<CellStrike>(HandStabsAt, strike => strike.Attack())
        .AtEnd<CellStrike>(strike => strike.DestroySelf());

    // A cold flame flares up in the marked cell: the ring on the ground throbs, the fire leaps up past the plant's head at
    // 0.5 s with a glow, licks for a while and burns down.
    private const float FireFlaresAt = 0.5f;
    /// <summary>
    /// FireFlaresAt drives the flare, the glow and Attack; fixed keys at 0.4 and 0.6 s bound it on
    /// either side. The back flame peaks 0.05 s later and sways the other way at another pace, so
    /// the two layers do not move as one.
    /// </summary>
    private static readonly Clip Fire = Clip.Lasting(1.6f)
        .Fade("warning", (0, 0), (0.1f, 1), (FireFlaresAt, 1), (1.1f, 0))
        .Pulse("warning", 0.1f, cycles: 3)
        .Scale("fire", (0, 0.2f, 0), (0.3f, 0.35f, 0.3f), (FireFlaresAt, 1.1f, 1.25f), (0.7f, 0.95f, 1), (0.9f, 1.05f, 1.08f),
            (1.2f, 0.95f, 0.95f), (1.6f, 0.5f, 0.2f))
        .Fade("fire", (0, 0), (0.3f, 1), (1.3f, 1), (1.6f, 0))
        .Sway("fire", 4, cycles: 5)
        .Scale("fire-back", (0, 0.2f, 0), (0.35f, 0.3f, 0.2f), (FireFlaresAt + 0.05f, 1.1f, 1.3f), (0.8f, 1, 1.05f), (1.1f, 1.06f, 0.95f),
            (1.6f, 0.4f, 0.1f))
        .Fade("fire-back", (0, 0), (0.35f, 1), (1.3f, 1), (1.6f, 0))
        .Sway("fire-back", -5, cycles: 4, phase: 0.3f)
        .Fade("glow", (0, 0), (0.4f, 0.3f), (FireFlaresAt, 1), (1.2f, 0.8f), (1.6f, 0))
        .Grow("glow", (0.3f, 0.4f), (FireFlaresAt + 0.05f, 1.2f), (0.8f, 1))
        .Fade("wisps", (0, 0), (FireFlaresAt, 0), (0.6f, 1), (1.3f, 1), (1.6f, 0))
        .Move("wisps", (FireFlaresAt, 0, -40), (1.6f, 0, 40))
        .Flicker("wisps", 0.5f, 1, cycles: 6)
        .At<CellStrike>(FireFlaresAt, strike => strike.Attack())
        .AtEnd<CellStrike>(strike => strike.DestroySelf());

    /// <summary>
    /// Loops with no end event, so the arrow's end is left to Silent.
    /// </summary>
    private static readonly Clip ArrowFlight = Clip.Looping(0.3f).Flicker("tail", 0.6f, 1, cycles: 2);

    // The ground cracks, glows and heaves; the zombie comes up through it.
    private static readonly Clip Heave = Clip.Lasting(1.6f)
        .Scale("crack", (0, 0.1f, 0.4f), (0.5f, 1, 1), (1.3f, 1, 1), (1.6f, 0.6f, 0.6f))
        .Fade("crack", (0, 1), (1.3f, 1), (1.6f, 0))
        .Move("dirt", (0.4f, 0, 0), (0.6f, 0, 14), (0.8f, 0, 0))
        .Fade("dirt", (0, 0), (0.4f, 1), (1.3f, 1), (1.6f, 0))
        .At<Unearthed>(0.6f, unearthed => unearthed.SummonZombie())
        .AtEnd<Unearthed>(unearthed => unearthed.DestroySelf());

    // The shadow of the falling boss darkens and spreads until it lands.
    private static readonly Clip Warning = Clip.Lasting(1.4f)
        .Pulse("ring", 0.15f, cycles: 4)
        .Fade("ring", (0, 0), (0.15f, 1), (1.1f, 1), (1.4f, 0))
        .Grow("shade", (0, 0.3f), (1.1f, 1.1f))
        .Fade("shade", (0, 0), (1.0f, 1), (1.4f, 0))
        .AtEnd(animator => animator.Node.Destroy());

    // A straw that burns down where it stopped fades there; one still on its way fades as it rolls on.
    private static readonly AnimationGraph StrawMoves = new AnimationGraph()
        .State("Roll", Clip.Looping(1.2f).Spin("roll", -1).Bob("bale", 0, 3, cycles: 4).Bob("roll", 0, 3, cycles: 4)
            .Flicker("flames", 0.8f, 1, cycles: 4).Sway("flames", 6, cycles: 2))
        .State("Burn", Clip.Looping(0.8f).Flicker("flames", 0.7f, 1, cycles: 3).Pulse("flames", 0.12f, cycles: 2).Sway("roll", 3))
        .State("Disappear", Clip.Lasting(0.6f).Fade("", (0, 1), (0.6f, 0)).Grow("flames", (0, 1), (0.6f, 0.3f))
            .AtEnd<FlameStraw>(straw => straw.DestroySelf()))
        .State("RollAway", Clip.Lasting(0.6f).Spin("roll", -0.5f).Fade("", (0, 1), (0.6f, 0)).Grow("flames", (0, 1), (0.6f, 0.3f))
            .AtEnd<FlameStraw>(straw => straw.DestroySelf()))
        .On("Rotation", to: "Burn", from: "Roll")
        .On("Disappear", to: "RollAway", from: "Roll")
        .On("Disappear", to: "Disappear", from: "Burn");

    /// <summary>
    /// The bolt goes out at 0.15 s and is back at 0.25 s, which reads as a double strike. The
    /// template adds no component, so the end event destroys the animator's node directly.
    /// </summary>
    private static readonly Clip Crackle = Clip.Lasting(0.8f)
        .Flicker("flash", 0.2f, 0.9f, cycles: 3)
        .Fade("flash", (0, 0.9f), (0.3f, 0.5f), (0.8f, 0))
        .Fade("bolt", (0, 1), (0.15f, 0), (0.25f, 1), (0.6f, 0))
        .AtEnd(animator => animator.Node.Destroy());

    /// <summary>
    /// Duration 0 with a Burst throws the 12 shards at once.
    /// </summary>
    private static readonly ParticleStyle Shards = new("Particle/Spark")
    {
        Burst = 12, Speed = (1.5f, 3.5f), Size = (0.15f, 0.35f), Life = (0.25f, 0.5f), Fade = (0.1f, 0.3f), Duration = 0,
        Colors = [Color.Hex("#c08cff"), Color.Hex("#f0e0ff"), Color.Hex("#e9c25a")],
    };

    /// <summary>
    /// Negative gravity lifts the embers like heat. At 16 a second for 1.2 s about 19 appear, and
    /// any still alive when the fire's clip ends at 1.6 s go with its node.
    /// </summary>
    private static readonly ParticleStyle ColdEmbers = new("Particle/Flame")
    {
        Rate = 16, Duration = 1.2f, Speed = (0.5f, 1.2f), Direction = (75, 105), Size = (0.15f, 0.32f), Life = (0.4f, 0.8f),
        Gravity = -1.5f, Area = new Vector2(0.8f, 0.3f), Fade = (0.1f, 0.4f), Additive = true,
        Colors = [Color.Hex("#8ad8ff"), Color.Hex("#b8a8ff"), Color.Hex("#eaffff")],
    };

    /// <summary>
    /// Sets no Duration, as the straw's looping states have no fixed length either. With lives of
    /// at most 0.8 s, about 8 are alive at a time.
    /// </summary>
    private static readonly ParticleStyle Embers = new("Particle/Flame")
    {
        Rate = 10, Speed = (0.3f, 0.8f), Direction = (70, 110), Size = (0.15f, 0.3f), Life = (0.4f, 0.8f), Gravity = -1,
        Area = new Vector2(0.8f, 0.4f), Fade = (0.1f, 0.4f), Colors = [Color.Hex("#ff8a3a"), Color.Hex("#ffd95a")],
    };

    public void Declare(Content content)
    {
        // The component is made inside the builder, so each run gets its own. The clips look for
        // CellStrike, the base type, and therefore reach FlyingSword and the other strikes alike.
        content.Template("Effect/FlyingSword", node => Strike(node, "Effect/FlyingSword", SwordDrop, new FlyingSword()));
        content.Template("Effect/SkeletonStabHand", node => Strike(node, "Effect/SkeletonStabHand", HandStab, new SkeletonStabHand()));
        content.Template("Effect/NetherFire", node =>
        {
            Strike(node, "Effect/NetherFire", Fire, new NetherFire());
            // Must follow Strike, which adds the rig that holds the part named glow. Additive
            // drawing makes it brighten the ground behind it.
            node.Find("glow")!.Require<Sprite>().Additive = true;
            node.Child("Embers", 0, 0.3f).Add(new Particles(ColdEmbers) { Layer = SortingLayer.Subject, Order = 9000 });
        });

        content.Template("Effect/Silent", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            // Drawn larger than its picture, so that the arrow reads from across the lawn.
            Node look = node.Child("Look");
            look.Scale = new Vector2(1.6f, 1.6f);
            look.AddRig("Effect/Silent").Animate(ArrowFlight);
            // Placed on the root, so the enlargement of Look does not touch the node that Silent
            // works with.
            node.Add(new Silent());
        });
        // The sealed speech bubble over a silenced plant; the plant takes it away when its silence ends.
        content.Template("Effect/SilentForbid", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            // The offset sets the bubble to the right of and above the node's origin.
            Node look = node.Child("Look", 0.25f, 0.55f);
            look.AddRig("Effect/SilentForbid").Animate(Clip.Looping(1.6f).Bob("bubble", 0, 4).Pulse("seal", 0.08f, cycles: 2));
        });
        content.Template("Effect/SilentBreak", node =>
            node.Add(new Particles(Shards) { Layer = SortingLayer.Subject, Order = 9000, RemovesNode = true }));

        content.Template("Effect/Unearthed", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            node.AddRig("Effect/Unearthed").Animate(Heave);
            // Both events of the Heave clip call this component: without it no zombie would be
            // summoned at 0.6 s, when the dirt is at its highest, and the effect would not be
            // removed.
            node.Add(new Unearthed());
        });

        content.Template("Effect/EarlyWarning", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            // Needs no component, since the end of the clip destroys the node. The shadow is at
            // its full size at 1.1 s and fades in the last 0.3 s.
            node.AddRig("Effect/EarlyWarning").Animate(Warning);
        });

        content.Template("Effect/FlameStraw", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            // The graph moves on by triggers. Rotation turns Roll into Burn, and Disappear leads
            // to a different fade from each of them; both fades last 0.6 s and end in DestroySelf,
            // so the straw must be given that trigger to go away by its clip.
            node.AddRig("Effect/FlameStraw").Animate(StrawMoves);
            node.Child("Embers", 0, 1).Add(new Particles(Embers) { Layer = SortingLayer.Subject, Order = 9000 });
            // The offset is the box's centre, so it reaches from 0.1 to 0.9 above the ground. It
            // goes on the same node as the RangeBiology below, with the layer of the same camp.
            node.Add(new BoxArea(Layers.ZombieRange, 0.8f, 0.8f) { Offset = new Vector2(0, 0.5f) });
            node.Add(new RangeBiology(CampType.Zombie));
            node.Add(new FlameStraw());
        });

        content.Template("Effect/SwordQi", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            node.AddRig("Effect/SwordQi").Animate(Clip.Looping(0.2f).Flicker("wave", 0.7f, 1, cycles: 2));
            // Narrow and tall: 1.2 high about a centre at 0.6, so it stands on the ground and
            // reaches up to 1.2.
            node.Add(new BoxArea(Layers.ZombieRange, 0.5f, 1.2f) { Offset = new Vector2(0, 0.6f) });
            node.Add(new RangeBiology(CampType.Zombie));
            node.Add(new SwordQi());
        });

        // Has neither rig nor clip, so its movement and its end are left to TearingSpace.
        content.Template("Effect/TearingSpace", Tear);

        content.Template("Effect/Thunder", node =>
        {
            // The order of -100 keeps the bolt behind groups at 0 in the same layer, such as the
            // blast clouds.
            node.AddGroup(SortingLayer.Interface, -100);
            node.AddRig("Effect/Thunder").Animate(Crackle);
        });
    }

    /// <summary>A tear with three chains, each a stretched picture with a sensor that rides at its tip.</summary>
    private static void Tear(Node node)
    {
        node.AddGroup(SortingLayer.Subject, 0);
        node.Child("Glow").AddSprite("Particle/Glow").Color = Color.Hex("#9a6cff");
        List<ChainObject> chains = [];
        for (int i = 0; i < 3; i++)
        {
            Node chain = node.Child($"Chain{i}");
            Sprite sprite = chain.AddSprite("Effect/Chain");
            // A length of 0.01 leaves the chain all but unseen until it is stretched. Changing the
            // sprite's Size instead of the node's Scale keeps the Tip child and its sensor
            // undistorted.
            sprite.Size = new Vector2(0.01f, 0.22f);
            Node tip = chain.Child("Tip");
            tip.Add(new CircleArea(Layers.Range(CampType.Plant), 0.3f));
            // Pairs the picture with the sensor at its tip, so that TearingSpace can handle a
            // chain as one thing.
            chains.Add(new ChainObject(sprite, tip.Add(new RangeBiology(CampType.Plant, RangeType.NoLimit))));
        }

        // Added last, because it takes the finished list, in the order Chain0 to Chain2.
        node.Add(new TearingSpace(chains));
    }

    /// <summary>
    /// The rig's part names must match those in the clip, and the strike must be on the node for
    /// the clip's events to find it; otherwise the effect would play without a blow and stay on the
    /// lawn.
    /// </summary>
    private static void Strike(Node node, string rig, Clip clip, CellStrike strike)
    {
        node.AddGroup(SortingLayer.Subject, 0);
        node.AddRig(rig).Animate(clip);
        node.Add(strike);
    }
}
