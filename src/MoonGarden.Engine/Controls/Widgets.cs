namespace MoonGarden.Engine;

/// <summary>One-line ways to build an interface. Each makes a child at a local position and returns its component.</summary>
public static class Widgets
{
    /// <summary>A canvas that stays where it is in the world. Returns the node to build under.</summary>
    public static Node Canvas(this Node parent, string name, SortingLayer layer = SortingLayer.Interface, int order = 0)
    {
        Node node = parent.Child(name).Scaled(1 / Engine.Canvas.UnitsPerWorldUnit);
        node.Add(new Canvas(layer, order));
        return node;
    }

    /// <summary>A canvas that follows the camera of the scene whose root this is.</summary>
    public static Node ScreenCanvas(this Node root, string name, SortingLayer layer = SortingLayer.Interface, int order = 0) =>
        root.Part("Camera").Canvas(name, layer, order);

    /// <summary>At the picture's own size, unless one is given.</summary>
    public static Image Image(this Node parent, string picture, float x = 0, float y = 0, float? width = null, float? height = null)
    {
        Picture? found = Assets.Picture(picture);
        Vector2 own = found?.Size ?? Vector2.One;
        float shownWidth = width ?? own.X;
        return parent.Child(picture[(picture.LastIndexOf('/') + 1)..], x, y)
            .Add(new Image(found, shownWidth, height ?? own.Y * shownWidth / own.X));
    }

    /// <summary>An image that fits a figure, given now or later, into a box.</summary>
    public static Image Figure(this Node parent, string? picture, float x, float y, float width, float height) =>
        parent.Child("Figure", x, y).Add(new Image(picture is null ? null : Assets.Picture(picture), width, height) { Mode = ImageMode.Fit });

    public static Label Label(
        this Node parent, string text, float size, Color color, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.Child("Label", x, y).Add(new Label(text, size, width, height) { Color = color });

    /// <summary>Covers the whole view and keeps the pointer from all behind it.</summary>
    public static Block Shade(this Node parent, Color color) =>
        parent.Child("Shade").Add(new Block(Engine.Canvas.Size.X * 2, Engine.Canvas.Size.Y * 2) { Color = color, Blocks = true });

    public static Button OnClick(this Widget widget, Action action) => widget.Node.Add(new Button(action));

    /// <summary>A window onto a long list: fill <see cref="ScrollView.Content"/>, then <see cref="ScrollView.Arrange"/> it.</summary>
    public static ScrollView Scroll(
        this Node parent, string name, float x, float y, float width, float height, bool horizontal = false)
    {
        Node node = parent.Child(name, x, y);
        return node.Add(new ScrollView(node, width, height, horizontal));
    }

    /// <summary>Lets the player choose what the label shows from a list that unfolds below it.</summary>
    public static DropDown Choices(this Label caption, IReadOnlyList<string> options) =>
        caption.Node.Add(new DropDown(caption, options));

    /// <summary>Lets the player type into the label; <paramref name="maxLength"/> 0 allows any length.</summary>
    public static TextField Editable(this Label label, int maxLength = 0) =>
        label.Node.Add(new TextField(label) { MaxLength = maxLength });

    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Node.Name = name;
        return component;
    }
}
