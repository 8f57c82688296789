/*
 * Tests shapes in the world for overlap, choosing the test by which of the two are round. A circle
 * against a box measures to the box's nearest point, and the mirrored case swaps sides.
 */
namespace MoonGarden.Engine;

/// <summary>A box, or the circle that fills a square one, in the world.</summary>
internal readonly record struct Outline(Rect Bounds, bool IsRound)
{
    private float Radius => Bounds.Width / 2;

    public Outline Shifted(Vector2 by) => new(Bounds.Shifted(by), IsRound);

    public bool Contains(Vector2 point) => IsRound ? Reaches(point, Radius) : Bounds.Contains(point);

    public bool Overlaps(in Outline other) => (IsRound, other.IsRound) switch
    {
        (true, true) => Reaches(other.Bounds.Center, Radius + other.Radius),
        (true, false) => Reaches(other.Bounds.Nearest(Bounds.Center), Radius),
        (false, true) => other.Overlaps(this),
        _ => Bounds.Overlaps(other.Bounds),
    };

    /// <summary>
    /// Compares squares to spare a root; radii 1 and 2 at distance 3 give 9 &lt;= 9, so touching
    /// counts.
    /// </summary>
    private bool Reaches(Vector2 point, float distance) => Vector2.DistanceSquared(Bounds.Center, point) <= distance * distance;
}
