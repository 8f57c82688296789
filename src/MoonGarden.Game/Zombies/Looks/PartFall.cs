namespace MoonGarden.Game;

/// <summary>A broken piece tumbles to the ground, lies there a while, and fades into the grass.</summary>
public sealed class PartFall(ZombiePart part) : Component
{
    private const float FallSeconds = 0.45f;
    private const float BounceHeight = 0.35f;
    private const float LieSeconds = 2.5f;
    private const float FadeSeconds = 0.6f;

    protected override void Start()
    {
        // The piece starts where it was on the zombie, and lands behind its feet.
        float drop = part.Offset.Y - part.Rest;
        Vector2 landing = Node.Position + new Vector2(part.Landing * MathF.Sign(Node.WorldScale.X), -drop);
        Node.TweenJump(landing, BounceHeight, FallSeconds);
        Node.TweenRotation(part.Roll, FallSeconds).Eased(Ease.OutQuad);
        Node.Sequence().Pause(FallSeconds).Then(Node.TweenPunchPosition(new Vector2(0, 0.06f), 0.25f, 2)).Pause(LieSeconds)
            .Then(Node.TweenAlpha(0, FadeSeconds)).Call(Node.Destroy);
    }
}
