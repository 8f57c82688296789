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

    // The sky's own clouds, a thin band above the fence: (x, y, scale) in world units, and the bank that a strong gust
    // drives across, which waits off the right edge until then.
    private static readonly (float X, float Y, float Scale)[] SkyClouds = [(-6, 5.35f, 0.13f), (1.5f, 5.5f, 0.1f), (8, 5.3f, 0.15f)];
    private static readonly (float Y, float Scale)[] Bank = [(5.2f, 0.2f), (5.5f, 0.16f), (5.15f, 0.22f)];

    // Behind the cottage and the fence of the decorations, over the garden's sky.
    private const int CloudOrder = 5;

    /// <summary>The cottage draws over the yard's rabbit while it is at home, and under it while it is out.</summary>
    internal const int CottageOrder = 37;

    private static void Build(Node node, string look)
    {
        node.Child("Garden").AddSprite("Background/Garden" + look, SortingLayer.Background);
        List<Node> clouds = [.. SkyClouds.Select((c, i) => SkyCloud(node, "SkyCloud" + i, c.X, c.Y, c.Scale, look))];
        List<Node> bank = [.. Bank.Select((c, i) => SkyCloud(node, "BankCloud" + i, 20, c.Y, c.Scale, look))];
        foreach (Node cloud in bank)
            cloud.Active = false;
        Node cottage = node.Child("Cottage", CottageCorner.X, CottageCorner.Y);
        cottage.AddGroup(SortingLayer.Background, CottageOrder);
        cottage.AddRig("Background/Cottage" + look);
        cottage.Animate(Idle);
        node.Add(new GrassDay(cottage, clouds, bank));
    }

    private static Node SkyCloud(Node parent, string name, float x, float y, float scale, string look)
    {
        Node cloud = parent.Child(name, x, y);
        cloud.Scale = new Vector2(scale);
        Sprite sprite = cloud.AddSprite("Weather/Cloud", SortingLayer.Background, CloudOrder);
        // Clouds take the hour's light: white by day, rosy at dusk, grey-blue at night.
        sprite.Color = look switch
        {
            "#Dusk" => Color.Hex("#ffd9d0") with { A = 0.85f },
            "#Night" => Color.Hex("#8e9ac4") with { A = 0.7f },
            _ => Color.White with { A = 0.9f },
        };
        return cloud;
    }
}
