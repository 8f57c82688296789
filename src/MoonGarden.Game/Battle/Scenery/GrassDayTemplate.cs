namespace MoonGarden.Game;

/// <summary>The lawns' backgrounds: the garden at its time of day, with the rabbits' cottage on the left.</summary>
internal sealed class GrassDayTemplate : IContent
{
    // The cottage's top-left corner, in world units. Its gate's sill lies just below the point where the zombie that
    // reaches the house stands, so that it stands in the gateway.
    private static readonly Vector2 CottageCorner = new(-9.75f, 5.25f);

    // The lantern by the gate swings in the evening air, and at night the light from the window breathes.
    private static readonly Clip Idle = Clip.Looping(3.4f).Sway("lantern", 4).Flicker("spill", 0.8f, 1, 2);

    public void Declare(Content content)
    {
        content.Template("Background/GrassDay", node => Build(node, ""));
        content.Template("Background/GrassDusk", node => Build(node, "#Dusk"));
        content.Template("Background/GrassNight", node => Build(node, "#Night"));
    }

    private static void Build(Node node, string look)
    {
        node.Child("Garden").AddSprite("Background/Garden" + look, SortingLayer.Background);
        Node cottage = node.Child("Cottage", CottageCorner.X, CottageCorner.Y);
        cottage.AddGroup(SortingLayer.Background, 10);
        cottage.AddRig("Background/Cottage" + look);
        cottage.Animate(Idle);
        node.Add(new GrassDay(cottage));
    }
}
