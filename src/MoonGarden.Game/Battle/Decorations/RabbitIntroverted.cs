namespace MoonGarden.Game;

/// <summary>A shy rabbit that sits by the cottage's gate and slips inside while it rains.</summary>
public sealed class RabbitIntroverted : RainShy
{
    public Vector2 Out { get; init; } = new(-7.2f, -2.2f);
    public Vector2 Home { get; init; } = new(-8.0f, -1.95f);

    public bool IsHome { get; private set; }

    protected override void Changed()
    {
        IsHome = !noThreatened;
        Node.KillTweens();
        Node.TweenJump(IsHome ? Home : Out, 0.25f, 0.5f);
        Node.TweenAlpha(IsHome ? 0 : 1, 0.5f);
    }
}
