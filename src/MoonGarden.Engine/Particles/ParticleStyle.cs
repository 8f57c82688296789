namespace MoonGarden.Engine;

/// <summary>How one kind of particle is thrown, moves and fades. Lengths are in the node's units; a pair is a range.</summary>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>Thrown at once.</summary>
    public int Burst { get; init; }

    /// <summary>Thrown each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public int MaxCount { get; init; } = 200;

    /// <summary>Born anywhere in a box of this size about the node.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.6f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>In degrees; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>As a multiple of the picture's size.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public (float Min, float Max) Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turned so that the picture's right points where it flies.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed lost in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed kept when it strikes a ground line.</summary>
    public float Bounce { get; init; } = 0.35f;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    /// <summary>The shares of its life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public bool Additive { get; init; }

    /// <summary>The particles move with the node, where otherwise they are left behind.</summary>
    public bool FollowsNode { get; init; }

    public bool InRealTime { get; init; }
}
