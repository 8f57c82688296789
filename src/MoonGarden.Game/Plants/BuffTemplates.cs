namespace MoonGarden.Game;

/// <summary>The small badges under a plant that show what speeds it up or lights it.</summary>
/// <remarks>"Buff/LightSource" + 1 to 20 carry the count of light sources, the most that a plant's badge tells.</remarks>
internal sealed class BuffTemplates : IContent
{
    /// <summary>Badges are drawn at this share of their picture's size.</summary>
    private const float BadgeScale = 0.6f;

    private const int MostLightSources = 20;

    /// <summary>So that the count, shrunk with its badge, is still 22 canvas units high.</summary>
    private const float CountSize = 22 / BadgeScale;

    private static readonly Clip Throb = Clip.Looping(1.2f).Pulse("Badge", 0.08f);

    public void Declare(Content content)
    {
        content.Template("Buff/ProduceSpeed", node => Badge(node, "Buff/ProduceSpeed"));
        for (int count = 1; count <= MostLightSources; count++)
        {
            int shown = count;
            content.Template($"Buff/LightSource{count}", node =>
            {
                Badge(node, "Buff/LightSource");
                node.Canvas("Count", SortingLayer.Subject, 1).Caption($"{shown}", CountSize, 18, -14);
            });
        }
    }

    private static void Badge(Node node, string picture)
    {
        node.Scaled(BadgeScale);
        node.Child("Badge").AddSprite(picture, SortingLayer.Subject);
        node.Animate(Throb);
    }
}
