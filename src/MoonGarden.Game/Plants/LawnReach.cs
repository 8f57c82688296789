namespace MoonGarden.Game;

/// <summary>Stretches a box from a little behind its node to the right edge of the lawn, wherever the node stands.</summary>
/// <remarks>A zombie is seen as soon as any of it shows at the edge of the view, and not before.</remarks>
public sealed class LawnReach(BoxArea area, float behind) : Component
{
    /// <summary>The right edge of the view in battle, in world units.</summary>
    public const float LawnEdgeX = 9.6f;

    private float _sizedAtX = float.NaN;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        float x = Node.Position.X;
        if (x == _sizedAtX)
            return;
        _sizedAtX = x;
        float width = MathF.Max(LawnEdgeX - x + behind, 0);
        area.Size = area.Size with { X = width };
        area.Offset = area.Offset with { X = width / 2 - behind };
    }
}
