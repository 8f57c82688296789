namespace MoonGarden.Game;

/// <summary>The splashes of the frost and spore shots, and the frost circle that the third frost ball leaves.</summary>
internal sealed class PlantShotEffects : IContent
{
    /// <summary>The frost circle's reach, in world units about the point where it lies.</summary>
    private static readonly Vector2 CircleSize = new(1.6f, 1.2f);

    private static readonly (string Name, Color Tint)[] Splats =
    [
        ("Snowflakes", Color.Hex("#a9e0ff")),
        ("CrushedIce", Color.Hex("#e6f7ff")),
        ("LawBall11", Color.Hex("#b9a2ff")),
        ("LawBall12", Color.Hex("#9a82f0")),
        ("LawBall13", Color.Hex("#c8b4ff")),
        ("Bubbles1", Color.Hex("#d8a6f0")),
        ("Bubbles2", Color.Hex("#c58ae8")),
        ("Bubbles3", Color.Hex("#a8e06a")),
        ("Bubbles4", Color.Hex("#7fd0a0")),
    ];

    public void Declare(Content content)
    {
        foreach ((string name, Color tint) in Splats)
            content.Template("Effect/" + name, node => Splat.Build(node, tint));

        content.Template("Effect/MagicCircleGround", node =>
        {
            node.AddGroup(SortingLayer.Subject, 0);
            Node look = node.Child("Look");
            look.AddSprite("Effect/MagicCircle").Additive = true;
            node.Add(new BoxArea(Layers.PlantRange, CircleSize.X, CircleSize.Y) { Offset = new(0, CircleSize.Y / 2) });
            node.Add(new MagicCircleGround(node.Add(new RangeBiology(CampType.Plant)), look));
        });
    }
}
