namespace MoonGarden.Game;

// The tile's template: a frame around a window, the title band, the cups and the tier panel below.
public sealed partial class ModelLevelItem
{
    public const string TemplateName = "ModelLevel/Item";

    public const float TileWidth = 320;
    public const float TileHeight = 250;

    private const float WindowWidth = 282;
    private const float WindowHeight = 156;
    private const float PanelOpenY = -205;
    private const float PanelHiddenY = -120;

    private static readonly string[] TierNames = ["其一", "其二", "其三"];
    private static readonly string[] TierLooks = ["Bronze", "Silver", ""];

    /// <summary>Where one, two or three small cups stand, along the bottom of the window.</summary>
    private static readonly Vector2[][] CupPositions =
    [
        [new(-112, -40)],
        [new(-112, -40), new(-72, -40)],
        [new(-112, -40), new(-72, -40), new(-32, -40)],
    ];

    internal static void Build(Node node)
    {
        // Dims the whole screen behind the open tile, from wherever the tile stands. It takes no tap: the other tiles answer
        // theirs through it, and a tap beside them falls to the list, which closes the panel.
        Block mask = node.Child("Mask").Add(new Block(Screen.Width * 2, Screen.Height * 2) { Color = Color.Hex("#1a1218").WithAlpha(0) });
        mask.Node.Active = false;

        Node window = node.Child("Window", 0, 18);
        Image frame = node.Image(LevelFrame.Prefix, 0, 0, TileWidth, TileHeight).Named("Frame");
        ModelLevelItem? item = null;
        frame.OnClick(() => item!.OnClick());
        frame.Node.Add(new ButtonSound());
        frame.Node.Add(new ModelLevelButtonArea(() => item!));
        // Tiles are drawn at 0.82 in a crowded list, and no text may fall below 22 there.
        Label title = node.Text("", 30, 0, -86, width: 262);
        title.LeastFontSize = 27;

        Node goldCup = node.Image("ModelLevel/Cup", 118, 80, 62).Node;
        var smallCups = new Dictionary<string, Node>
        {
            ["Gold"] = node.Image("ModelLevel/Cup", 0, 0, 40).Node,
            ["Silver"] = node.Image("ModelLevel/Cup#Silver", 0, 0, 40).Node,
            ["Bronze"] = node.Image("ModelLevel/Cup#Bronze", 0, 0, 40).Node,
        };
        goldCup.Active = false;
        foreach (Node cup in smallCups.Values)
            cup.Active = false;

        Node panel = node.Child("Tiers", 0, PanelHiddenY);
        // A tap on the board between its buttons goes no further, to the tile below it.
        panel.Image("Frontend/Board", 0, 0, 400, 130).Blocks = true;
        for (int tier = 0; tier < 3; tier++)
        {
            string digit = (tier + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            string look = TierLooks[tier].Length == 0 ? "Frontend/Tier" : "Frontend/Tier#" + TierLooks[tier];
            Image button = panel.Image(look, (tier - 1) * 120, 10, 76).Named(TierNames[tier]);
            button.OnClick(() => item!.OnDifficultyClick(digit));
            button.Node.Add(new ButtonSound());
            button.Node.Image(tier == 2 ? "ModelLevel/Cup" : "ModelLevel/Cup#" + TierLooks[tier], 0, 2, 44);
            button.Node.Caption(TierNames[tier], 28, 0, -50);
        }

        panel.Alpha = 0;
        panel.Active = false;
        item = node.Add(new ModelLevelItem(new Parts(window, frame, title, goldCup, smallCups, mask, panel)));
    }

    private sealed record Parts(
        Node Window, Image Frame, Label Title, Node GoldCup, Dictionary<string, Node> SmallCups, Block Mask, Node Panel);
}
