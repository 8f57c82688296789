namespace MoonGarden.Game;

/// <summary>
/// A bright line on the lower edge of a card's cooldown shade, riding up with it as the card readies, so that how far a
/// card has to go reads at a glance across the bar.
/// </summary>
internal sealed class CooldownEdge(Image shade, Image edge) : Component
{
    protected override void Update()
    {
        bool cooling = shade.Fill > 0 && shade.Node.IsLive;
        edge.Node.Active = cooling;
        if (cooling)
            edge.Node.LocalPosition = shade.Node.LocalPosition with { Y = shade.Node.LocalPosition.Y + (shade.Size.Y * (0.5f - MathF.Min(shade.Fill, 1))) };
    }
}
