namespace MoonGarden.Engine;

/// <summary>A rectangle of the interface. This one is invisible: it catches the pointer, or gives a layout a size.</summary>
/// <remarks>A widget takes the pointer only if it <see cref="Blocks"/> or its own node has an <see cref="IPointerTarget"/>.</remarks>
public class Widget(float width, float height) : Drawable
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>The point of the rectangle that sits on the node: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Keeps the pointer from what lies behind, and passes it up to the nearest target among its parents.</summary>
    public bool Blocks { get; set; }

    /// <summary>In the node's own units.</summary>
    public Rect Rect => Rect.Between(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Rect WorldRect => Rect.Transformed(Node.ToWorld);

    internal bool IsHit(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(Node.ToWorld, out Matrix3x2 toLocal) || !Covers(Vector2.Transform(worldPoint, toLocal)))
            return false;

        for (Node? above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipRect is { Enabled: true } clip && !clip.Rect.Contains(above.ToLocal(worldPoint)))
                return false;
        }

        return true;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color color) { }

    protected virtual bool Covers(Vector2 localPoint) => Rect.Contains(localPoint);

    protected override void OnEnable() => World.Current.Pointer.Widgets.Add(this);

    protected override void OnDisable() => World.Current.Pointer.Widgets.Remove(this);
}
