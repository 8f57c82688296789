namespace MoonGarden.Game;

/// <summary>The editors' rows and controls: a caption at the left, the control after it. Positions in canvas units.</summary>
internal static class SandboxKit
{
    public const float CaptionWidth = 230;

    /// <summary>Every press in the sandbox's windows taps.</summary>
    public static void Tap() => Tool.PlaySound("Tap", true);

    public static Label RowCaption(Node page, string caption, float x, float y) =>
        page.Text(caption, 34, x + CaptionWidth / 2, y, width: CaptionWidth).Aligned(Align.Left);

    /// <summary>A bamboo track with a gold fill and a knob, whole numbers only.</summary>
    public static Slider Slider(Node parent, string name, float x, float y, float width)
    {
        Node node = parent.Child(name, x, y);
        node.Add(new Widget(width + 60, 70) { Blocks = true });
        node.Image("Interface/Kit/Track", 0, 0, width, 26);
        Image fill = node.Image("Interface/Kit/Pill", -width / 2, 0, width, 22);
        fill.Pivot = new Vector2(0, 0.5f);
        fill.Color = Palette.Gold;
        Node knob = node.Image("Interface/Kit/Knob", 0, 0, 56).Node;
        return node.Add(new Slider(width) { WholeNumbers = true, Knob = knob, Fill = fill });
    }

    /// <summary>A paper slot that the player types into; the text is checked when editing ends.</summary>
    public static TextField Field(Node parent, string name, float x, float y, float width, int maxLength = 0)
    {
        Image slot = parent.Image("Interface/Kit/Field", x, y, width, 72).Named(name);
        slot.Blocks = true;
        Node window = slot.Node.Child("Window");
        window.Add(new ClipRect(width - 28, 64));
        // One line that never wraps: the window cuts it and slides it so the end being typed shows.
        Label label = window.Text("", 32).Aligned(Align.Left);
        window.Add(new FieldWindow(label, width - 40));
        TextField field = label.Editable(maxLength);
        slot.OnClick(field.Begin);
        return field;
    }

    /// <summary>A check box that the player flips; a quiet one does not bleep under the pointer.</summary>
    public static Toggle Check(Node parent, string name, float x, float y, float size = 64, bool quiet = false)
    {
        Image box = parent.Image(Switch.Box, x, y, size).Named(name);
        box.Blocks = true;
        if (!quiet)
            box.Node.Add(new ButtonSound());
        box.Node.Add(new Button { Swell = 0.08f });
        return box.Node.Add(new Toggle(box, Tool.SpriteGet(Switch.Box), Tool.SpriteGet(Switch.Box + "Open")));
    }

    /// <summary>A wooden tab, named after its caption.</summary>
    public static Button Tab(Node parent, string caption, float x, float y, Action onClick) =>
        WindowFrame.Button(parent, caption, x, y, onClick, look: "Wood", width: 230);

    /// <summary>The gold frame that marks the chosen tab or map; moved under the chosen button.</summary>
    public static Node Marker(Node parent, float width, float height)
    {
        Node marker = parent.Child("Marker");
        Image frame = marker.Image("Interface/Cards/Selected", 0, 0, width + 26, height + 26);
        frame.Node.TweenAlpha(0.55f, 0.8f).From(1).Eased(Ease.InOutSine).Looped(-1, yoyo: true).InRealTime();
        return marker;
    }

    /// <summary>Moves a marker onto a button, drawn over it.</summary>
    public static void Mark(Node marker, Node button)
    {
        marker.SetParent(button, keepWorldPose: false);
        marker.LocalPosition = Vector2.Zero;
    }

    /// <summary>A row of one board a map, each tinted like its lawn; the marker that shows the chosen one is returned.</summary>
    public static Node MapChoice(Node page, float x, float y, Action<int> onSelected, List<Node> boards)
    {
        Node maps = page.Child("Maps", x, y);
        for (int i = 0; i < Maps.Length; i++)
        {
            int index = i;
            (_, string title, Color tint) = Maps[i];
            Image board = maps.Image("Frontend/Board", (i - 1) * 260, 0, 240, 90).Named(title);
            board.Color = tint;
            board.Node.Caption(title, 34, 0, 2);
            board.OnClick(() => onSelected(index));
            board.Node.Add(new ButtonSound());
            boards.Add(board.Node);
        }

        return Marker(maps, 240, 90);
    }

    /// <summary>The maps a sandbox battle can be fought on, each with its caption and a colour for its board.</summary>
    public static readonly (string Name, string Title, Color Tint)[] Maps =
    [
        ("GrassDay", "白天草坪", Color.Hex("#fff3c4")),
        ("GrassDusk", "黄昏草坪", Color.Hex("#ffc59a")),
        ("GrassNight", "黑夜草坪", Color.Hex("#9fb0e8")),
    ];

    public static string? FirstPicture(params string[] names) => names.FirstOrDefault(Assets.HasPicture);
}
