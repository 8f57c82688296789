namespace MoonGarden.Game;

/// <summary>Carries scenery slowly sideways and brings it round again, like a cloud over the garden.</summary>
public sealed class Drift(float speed, float span) : Component
{
    private float _startX;

    protected override void Start() => _startX = Node.LocalPosition.X;

    protected override void Update()
    {
        float x = Node.LocalPosition.X + speed * Time.RealDelta;
        if (MathF.Abs(x - _startX) > span)
            x = _startX - MathF.Sign(speed) * span;
        Node.LocalPosition = Node.LocalPosition with { X = x };
    }
}
