namespace MoonGarden.Game;

/// <summary>A broken piece of a zombie that falls to the ground: the effect "Effect/&lt;Effect&gt;".</summary>
/// <param name="Look">The rig that the piece is cut from, so that it looks as it did on the zombie.</param>
/// <param name="Part">The rig part; the parts that follow it fall with it.</param>
/// <param name="Offset">Where the effect starts, from the zombie's feet, in world units.</param>
/// <param name="Rest">How high above the ground the part's pivot lies once it has landed.</param>
/// <param name="Roll">Degrees it turns on its way down.</param>
public sealed record ZombiePart(string Effect, string Look, string Part, Vector2 Offset, float Rest, float Roll)
{
    /// <summary>How far behind the zombie it lands, in world units.</summary>
    public float Landing { get; init; } = 0.7f;

    /// <summary>Parts that stay behind, such as a cone that fell earlier.</summary>
    public string[] Without { get; init; } = [];
}
