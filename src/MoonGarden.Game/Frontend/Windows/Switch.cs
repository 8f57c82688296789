namespace MoonGarden.Game;

/// <summary>A check box with its caption, as the options window shows it.</summary>
internal static class Switch
{
    public const string Box = "Interface/OptionsCheckbox";

    private const float HitWidth = 380;

    public static (Button Button, Image Box, Label Caption) Create(Node parent, string name, float x, float y, Action onClick)
    {
        Node row = parent.Child(name, x, y);
        Image box = row.Image(Box, -200, 0, 64);
        Label caption = row.Text("", 34, 40, 0, width: 340).Aligned(Align.Left);
        // Clickable from the box's left edge to the end of the longest caption, so that two columns side by side never
        // take each other's clicks.
        Button button = row.Add(new Widget(HitWidth, 80) { Blocks = true, Pivot = new(232 / HitWidth, 0.5f) }).OnClick(onClick);
        row.Add(new ButtonSound());
        return (button, box, caption);
    }

    public static void Show(Image box, bool on) => box.Picture = Tool.SpriteGet(on ? Box + "Open" : Box);
}
