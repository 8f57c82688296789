namespace MoonGarden.Game;

/// <summary>What the two links share: the cherries that grow and fly to their members, and the vine stretched between them.</summary>
internal static class SiameseLink
{
    /// <summary>Game seconds that a link holds.</summary>
    public const float Duration = 12;

    /// <summary>Units a second that a cherry flies, and how near counts as arrived.</summary>
    private const float FruitSpeed = 6, Arrived = 0.03f;

    /// <summary>The cherries start at the bomb's crown.</summary>
    private static readonly Vector2 Crown = new(-0.032f, 0.987f);

    private const float GrowSeconds = 0.5f;

    public static void PlaceFruits(Node fruit1, Node fruit2, Vector2 position, Action ready)
    {
        foreach (Node fruit in new[] { fruit1, fruit2 })
        {
            fruit.Position = position + Crown;
            fruit.Scale = Vector2.Zero;
        }

        fruit1.TweenScale(Vector2.One, GrowSeconds).OnComplete(ready);
        fruit2.TweenScale(Vector2.One, GrowSeconds);
    }

    /// <returns>Whether the cherry is on its member.</returns>
    public static bool Fly(Node fruit, Vector2 target)
    {
        Vector2 towards = target - fruit.Position;
        float step = FruitSpeed * Time.Delta;
        fruit.Position = towards.Length() <= step ? target : fruit.Position + Vector2.Normalize(towards) * step;
        return Vector2.Distance(fruit.Position, target) < Arrived;
    }

    /// <summary>The vine's picture is one unit long, standing up from its foot: it is turned and stretched from one cherry to the other.</summary>
    public static void Stretch(Node fruit1, Node fruit2, Node line, Node star)
    {
        Vector2 between = fruit2.Position - fruit1.Position;
        line.Position = fruit1.Position;
        line.Scale = line.Scale with { Y = MathF.Max(between.Length(), 0.001f) };
        line.Rotation = MathF.Atan2(between.Y, between.X) * 180 / MathF.PI - 90;
        star.Position = (fruit1.Position + fruit2.Position) / 2;
    }

    /// <summary>A member stands while it exists and its body can still be hit; a falling zombie has its box switched off.</summary>
    public static bool Standing(BiologyBase? member) => member.Exists() && member!.BiologyBody.Collider.Enabled;
}
