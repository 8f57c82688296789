namespace MoonGarden.Game;

/// <summary>The thrown motes of light, the fluorescent clouds that a firefly shroom bursts into, and the puff of an opened gift.</summary>
internal sealed class GlowEffects : IContent
{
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

    public void Declare(Content content)
    {
        content.Template("Effect/FumesMini", node => node.Add(new Particles(Puff) { Layer = SortingLayer.Subject, RemovesNode = true }));

        foreach ((string name, int light, float size) in new[] { ("LightSourceJump", 3, 1f), ("LightSourceJump2", 2, 0.75f) })
        {
            content.Template("Effect/" + name, node =>
            {
                node.AddGroup(SortingLayer.Interface, 0);
                Node look = node.Child("Look");
                look.Scale = new Vector2(size);
                look.AddSprite("Particle/Glow").Additive = true;
                look.Child("Mote").AddSprite("Buff/LightSource");
                node.Child("Sparkle").Add(new Particles(Sparkle));
                node.Add(new LightSourceJump { MoveSpeed = 6, JumpHeight = 1.6f, ScaleDuration = 0.25f, LightValue = light });
            });
        }

        foreach ((string name, int burst, float area) in new[] { ("FluorescenceGroup1", 16, 1f), ("FluorescenceGroup2", 34, 2f) })
            content.Template("Effect/" + name, node => node.Add(new Particles(Cloud(burst, area)) { Layer = SortingLayer.Subject, RemovesNode = true }));
    }
}
