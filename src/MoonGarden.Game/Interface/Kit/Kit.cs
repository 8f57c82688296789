namespace MoonGarden.Game;

/// <summary>The game's own frames, buttons and texts, one line each. Positions are local, in canvas units.</summary>
public static partial class Kit
{
    /// <summary>A lacquer button, named after its caption.</summary>
    /// <param name="look">"Green", "Wood" or "Gold"; red otherwise.</param>
    public static Button Button(
        this Node parent, string caption, float x, float y, Action onClick, float width = 200, float height = 84, string look = "")
    {
        Image face = parent.Image("Interface/Kit/Button#" + look, x, y, width, height).Named(caption);
        face.Node.Caption(caption, MathF.Round(Math.Clamp(height * 0.42f, 22, 44)), 0, 4);
        return face.OnClick(onClick);
    }

    /// <summary>The caption of a button made by <see cref="Button"/>.</summary>
    public static Label Caption(this Button button) => button.Node.Part("Label").Require<Label>();

    /// <summary>Dark lacquered wood. It keeps the pointer from what is behind.</summary>
    public static Image Panel(this Node parent, float x, float y, float width, float height) =>
        Frame(parent, "Interface/Kit/Panel", x, y, width, height);

    /// <summary>A sheet of paper in a wooden frame. It keeps the pointer from what is behind.</summary>
    public static Image Paper(this Node parent, float x, float y, float width, float height) =>
        Frame(parent, "Interface/Kit/Paper", x, y, width, height);

    /// <summary>Ink, for paper.</summary>
    public static Label Text(this Node parent, string text, float size, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.Label(text, size, Palette.Ink, x, y, width, height);

    /// <summary>Pale with an ink outline, for anything else.</summary>
    public static Label Caption(this Node parent, string text, float size, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.Label(text, size, Palette.Paper, x, y, width, height).Outlined(Palette.Ink, MathF.Round(1 + size / 18));

    private static Image Frame(Node parent, string picture, float x, float y, float width, float height)
    {
        Image frame = parent.Image(picture, x, y, width, height);
        frame.Blocks = true;
        return frame;
    }
}
