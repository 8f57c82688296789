namespace MoonGarden.Engine;

public sealed partial class Node
{
    private Vector2 _localPosition;
    private Vector2 _scale = Vector2.One;
    private float _rotation;
    private Matrix3x2 _toWorld;
    private bool _stale = true;

    /// <summary>What a clip adds to the transform for drawing. The game's rules never see it.</summary>
    internal Pose Pose = Pose.Rest;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Local. Zero is legal; a negative one mirrors.</summary>
    public Vector2 Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            Invalidate();
        }
    }

    /// <summary>Local, in degrees anticlockwise.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            _rotation = value;
            Invalidate();
        }
    }

    /// <summary>In world units, also on a canvas.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Of several areas under the pointer, the one with the least z has it. Drawing ignores z.</summary>
    public float Z { get; set; }

    /// <summary>The opacity of everything drawn on and below this node.</summary>
    public float Alpha { get; set; } = 1;

    public Vector2 WorldScale => Parent is null ? _scale : _scale * Parent.WorldScale;

    public float WorldRotation => Parent is null ? _rotation : Parent.WorldRotation + _rotation * Parent.Handedness;

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (_stale)
            {
                Matrix3x2 local = Maths.Place(_localPosition, _rotation, _scale);
                _toWorld = Parent is null ? local : local * Parent.ToWorld;
                _stale = false;
            }

            return ref _toWorld;
        }
    }

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>A world point in this node's own units; its origin, while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Sets an even scale and hands the node back, for templates.</summary>
    public Node Scaled(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    private void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        Vector2 outer = Parent!.WorldScale;
        Scale = new Vector2(outer.X == 0 ? _scale.X : scale.X / outer.X, outer.Y == 0 ? _scale.Y : scale.Y / outer.Y);
        Rotation = (rotation - Parent.WorldRotation) * Parent.Handedness;
        Position = position;
    }

    // Everything below a stale node is stale already.
    private void Invalidate()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (Node child in _children)
            child.Invalidate();
    }
}
