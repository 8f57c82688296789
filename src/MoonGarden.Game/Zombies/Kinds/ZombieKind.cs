namespace MoonGarden.Game;

/// <summary>One row of the kind table: what a zombie kind is made of. The almanac reads the same rows.</summary>
/// <param name="Name">The kind, its template and its catalogue key.</param>
/// <param name="Look">The rig it is drawn with, such as "Zombie/Ordzom#Roadblock+Red".</param>
/// <param name="Make">The behaviour; kinds that differ only in numbers and looks share one.</param>
public sealed record ZombieKind(string Name, string Look, ZombieData Stats, Func<ZombieBase> Make)
{
    public AnimationGraph Moves { get; init; } = FolkZombieClips.Moves;

    /// <summary>Whether it idles in one of two ways, and in how many ways it falls.</summary>
    public bool IdleVariants { get; init; } = true;

    public int DeathVariants { get; init; } = 1;

    /// <summary>The head that falls at the corpse threshold, and the arm that falls at half health.</summary>
    public ZombiePart? Head { get; init; } = ZombieParts.Head;

    public ZombiePart? Arm { get; init; } = ZombieParts.Arm;

    /// <summary>The cone or bucket that dents in the parts "armour", "armour-2" and "armour-3", then falls.</summary>
    public ZombiePart? Armour { get; init; }

    /// <summary>The main hit box: size and the offset of its middle above the feet, in world units.</summary>
    public Vector2 BodySize { get; init; } = new(0.7f, 1.7f);

    public Vector2 BodyOffset { get; init; } = new(0.05f, 0.95f);

    /// <summary>The bite reaches this far in front of the feet.</summary>
    public float BiteReach { get; init; } = 0.5f;

    /// <summary>The bite sensor's size; a boss's swing is longer and taller than a bite.</summary>
    public Vector2 BiteSize { get; init; } = new(0.3f, 0.6f);

    /// <summary>The looks' companion; the plain one passes clip events on to the zombie.</summary>
    public Func<ZombieShapeBase> MakeShape { get; init; } = () => new ZombieShapeBase();

    /// <summary>What else the kind's template needs, such as a boss's landing area.</summary>
    public Action<Node>? Extra { get; init; }
}
