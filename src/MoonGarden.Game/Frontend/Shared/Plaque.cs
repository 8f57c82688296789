namespace MoonGarden.Game;

/// <summary>A hanging wooden plaque with a round picture and a red name band: the tile of a mode or a choice.</summary>
public static class Plaque
{
    public const float Width = 230;
    public const float Height = 290;

    /// <summary>The node is named <paramref name="name"/>, so that a badge below it finds its mode.</summary>
    public static Button Create(Node parent, string name, string title, string picture, float x, float y, Action onClick,
        float scale = 1)
    {
        Node node = parent.Child(name, x, y);
        node.Scale = new Vector2(scale);
        Image face = node.Image("Frontend/Plaque", 0, 0, Width, Height).Named(title);
        face.HitAlpha = 0.1f;
        face.Node.Figure(picture, 0, -1, 118, 118);
        Label caption = face.Node.Caption(title, 32, 0, -102, width: 172);
        caption.LeastFontSize = 22;
        face.Node.Add(new ButtonSound());
        return face.OnClick(onClick);
    }

    /// <summary>Dims a choice that is not open yet.</summary>
    public static void Grey(Image image) => image.Color = new Color(0.5f, 0.5f, 0.5f);
}
