namespace MoonGarden.Game;

/// <summary>The green crosses that rise from a plant as it is healed, then fade. They follow the plant while they last.</summary>
internal sealed class HealthEffect : IContent
{
    private static readonly ParticleStyle Crosses = new("Effect/HealthCross")
    {
        Burst = 6, Area = new(0.6f, 0.6f), Life = (0.6f, 0.9f), Speed = (0.6f, 1.2f), Direction = (80, 100),
        Size = (0.2f, 0.32f), Gravity = -0.6f, Fade = (0.3f, 0.5f), Duration = 0,
    };

    public void Declare(Content content) => content.Template("Effect/Health", node =>
        node.Add(new Particles(Crosses) { Layer = SortingLayer.Subject, Order = 9000, RemovesNode = true }));
}
