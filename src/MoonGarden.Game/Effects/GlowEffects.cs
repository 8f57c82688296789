/*
 * Registers running rabbits, thrown light motes and one-shot particle puffs as content templates.
 * Tables of names and numbers drive the loops, so variants share one build routine and differ only
 * in the values passed on. Rabbits and motes get a component that runs their behaviour, while the
 * puffs, clouds and star burst are a lone particle component that also has the job of removing the
 * node.
 */
namespace MoonGarden.Game;

/// <summary>The thrown motes of light, the fluorescent clouds of a firefly shroom, the puff of an opened gift, and the running rabbits.</summary>
internal sealed class GlowEffects : IContent
{
    /// <summary>
    /// Built per call because the two clouds differ in count and spread. The area is 0.6 times as
    /// high as it is wide: an area of 2 gives 2 by 1.2.
    /// </summary>
    private static ParticleStyle Cloud(int burst, float area) => new("Particle/Glow")
    {
        Burst = burst, Area = new(area, area * 0.6f), Life = (0.8f, 1.4f), Speed = (0.3f, 1.2f), Size = (0.4f, 0.9f),
        Gravity = -0.6f, Drag = 0.9f, Fade = (0.1f, 0.6f), Duration = 0,
        Colors = [Color.Hex("#b8ff6a"), Color.Hex("#7fe8a0"), Color.Hex("#f0ff9a")],
    };

    private static readonly ParticleStyle Sparkle = new("Particle/Spark")
    {
        Rate = 18, Life = (0.3f, 0.5f), Speed = (0.2f, 0.8f), Size = (0.15f, 0.3f), Fade = (0, 0.6f),
        Colors = [Color.Hex("#fff3a8"), Color.Hex("#ffd84a")],
    };

    private static readonly ParticleStyle Puff = new("Particle/Smoke")
    {
        Burst = 10, Area = new(0.5f, 0.3f), Life = (0.5f, 0.8f), Speed = (0.8f, 2), Size = (0.5f, 0.9f), Drag = 1.5f,
        Fade = (0.1f, 0.5f), Duration = 0, Colors = [Color.Hex("#ffffff"), Color.Hex("#fff3c4"), Color.Hex("#ffd8e8")],
    };

    /// <summary>The rabbits: their look, speed and what they do to a zombie they meet. A zombie made a rabbit keeps its cap and talisman.</summary>
    private static readonly (string Name, string Look, float Speed, bool Dull, bool Bad, bool Hit)[] Rabbits =
    [
        ("Bunny", "", 3, false, false, true),
        ("Bunny2", "#Moon", 3, true, false, false),
        ("BunnyZombie", "#Zombie", 3.4f, false, true, false),
        ("BunnyZombie2", "#Grey", 3.8f, false, false, true),
    ];

    /// <summary>
    /// Each track's last key repeats its first, so the loop closes without a jerk. The body is
    /// highest at 0.18, half way, just as both pairs of legs swing through to their opposite
    /// angles.
    /// </summary>
    private static readonly Clip Hop = Clip.Looping(0.36f)
        .Move("body", (0, 0, 0), (0.18f, 0, 10), (0.36f, 0, 0))
        .Turn("body", (0, 4), (0.18f, -4), (0.36f, 4))
        .Turn("legs", (0, 30), (0.18f, -20), (0.36f, 30))
        .Turn("front-legs", (0, -30), (0.18f, 20), (0.36f, -30))
        .Pulse("shadow", 0.15f);

    private static readonly ParticleStyle Stars = new("Particle/Star")
    {
        Burst = 8, Speed = (1.5f, 3), Size = (0.25f, 0.45f), Life = (0.3f, 0.5f), Gravity = 4, Duration = 0,
        Colors = [Color.Hex("#ffe98a"), Color.Hex("#ffffff")],
    };

    public void Declare(Content content)
    {
        foreach ((string name, string look, float speed, bool dull, bool bad, bool hit) in Rabbits)
        {
            // The loop variables are fresh on each pass, so the stored lambda keeps its own
            // rabbit's values however late a node is built.
            content.Template("Effect/" + name, node =>
            {
                node.AddGroup(SortingLayer.Subject, 0);
                node.AddRig("Effect/Bunny" + look).Animate(new AnimationGraph().State("Run", Hop));
                // The sensor area and the RangeBiology share this child node. The RangeBiology is
                // added while the Bunny's arguments are evaluated, so it is in place before the
                // Bunny joins the root.
                Node reach = node.Child("Reach");
                reach.Add(new BoxArea(Layers.PlantRange, 0.5f, 0.8f) { Offset = new(0.2f, 0.4f) });
                Node point = node.Child("HitPoint", 0.45f, 0.45f);
                node.Add(new Bunny(reach.Add(new RangeBiology(CampType.Plant)), point)
                {
                    MoveSpeed = speed, CanDullZombie = dull, CanBadZombie = bad, CanHitZombie = hit,
                });
            });
        }

        content.Template("Effect/BunnyZombieBomb", node => node.Add(new Particles(Stars) { Layer = SortingLayer.Subject, RemovesNode = true }));

        content.Template("Effect/FumesMini", node => node.Add(new Particles(Puff) { Layer = SortingLayer.Subject, RemovesNode = true }));

        // The light value also decides what an emptied cell yields: 3 makes a standard sun, 2 a
        // small one.
        foreach ((string name, int light, float size) in new[] { ("LightSourceJump", 3, 1f), ("LightSourceJump2", 2, 0.75f) })
        {
            content.Template("Effect/" + name, node =>
            {
                node.AddGroup(SortingLayer.Interface, 0);
                Node look = node.Child("Look");
                // The size sits on this child because LightSourceJump sets the root's scale to 0
                // and grows it to 1; a size given to the root would be lost.
                look.Scale = new Vector2(size);
                look.AddSprite("Particle/Glow").Additive = true;
                look.Child("Mote").AddSprite("Buff/LightSource");
                node.Child("Sparkle").Add(new Particles(Sparkle));
                // Height lengthens the flight: a throw across 4 units takes (4 + 2 × 1.6) / 6 =
                // 1.2 s, before the random change of up to 0.4 that Init makes to the height.
                node.Add(new LightSourceJump { MoveSpeed = 6, JumpHeight = 1.6f, ScaleDuration = 0.25f, LightValue = light });
            });
        }

        // The second cloud has about twice the particles over four times the area, so it looks
        // thinner as well as wider.
        foreach ((string name, int burst, float area) in new[] { ("FluorescenceGroup1", 16, 1f), ("FluorescenceGroup2", 34, 2f) })
            content.Template("Effect/" + name, node => node.Add(new Particles(Cloud(burst, area)) { Layer = SortingLayer.Subject, RemovesNode = true }));
    }
}
