namespace MoonGarden.Game;

// The tile's template: its cover in a window, its name, cups and trophy, and the tier panel over the cover.
public sealed partial class Challenge
{
    public const string TemplateName = "Challenge/Item";

    private const float CoverWidth = 282;
    private const float CoverHeight = 156;

    internal static void Build(Node node)
    {
        Node cover = node.Child("Cover", 0, 18);
        // A tile still to come is a closed stage curtain with its sign, under the window's frame like a cover; the sign is a
        // node of its own, board and words, so that it fades whole while the tier buttons stand over it.
        Node soon = node.Child("Soon", 0, 18);
        soon.Image("Frontend/Curtain", 0, 0, CoverWidth, CoverHeight);
        Node sign = soon.Child("Sign", 0, -52);
        sign.Image("Frontend/CurtainSign");
        sign.Text("即将开放", 24, 0, 6);
        Image window = node.Image("Interface/ChallengeWindow", 0, 0, 320, 250).Named("Window");
        Challenge? tile = null;
        window.OnClick(() => tile!.OnClick());
        window.Node.Add(new ButtonSound());
        Label name = node.Text("", 30, 0, -86, width: 262);
        name.LeastFontSize = 22;

        Node trophy = node.Image("Interface/Award/Cup", 120, 84, 64).Node;
        Node gold = node.Image("ModelLevel/Cup", 0, 0, 40).Node;
        Node silver = node.Image("ModelLevel/Cup#Silver", 0, 0, 40).Node;
        Node copper = node.Image("ModelLevel/Cup#Bronze", 0, 0, 40).Node;

        Block panel = node.Child("Difficulty", 0, 18).Add(new Block(CoverWidth, CoverHeight) { Color = Color.Hex("#1a1218").WithAlpha(0) });
        Node panelNode = panel.Node;
        var tiers = new Node[3];
        string[] looks = ["Frontend/Tier#Bronze", "Frontend/Tier#Silver", "Frontend/Tier"];
        string[] names = ["其一", "其二", "其三"];
        string[] cups = ["ModelLevel/Cup#Bronze", "ModelLevel/Cup#Silver", "ModelLevel/Cup"];
        for (int i = 0; i < 3; i++)
        {
            int difficulty = i + 1;
            Node slot = panelNode.Child("Difficulty" + difficulty, (i - 1) * 90, HiddenY);
            Image button = slot.Image(looks[i], 0, 14, 64).Named(names[i]);
            button.OnClick(() => tile!.OnClickDifficulty(difficulty));
            button.Node.Add(new ButtonSound());
            button.Node.Image(cups[i], 0, 2, 36);
            slot.Caption(names[i], 24, 0, -40);
            tiers[i] = slot;
        }

        panelNode.Active = false;
        tile = node.Add(new Challenge(new Parts(cover, window, name, trophy, gold, silver, copper, panel, tiers, soon)));
    }

    /// <summary>Where the cups stand, by which tiers are cleared: bronze, silver and gold, in canvas units.</summary>
    private static IEnumerable<(Node Cup, Vector2 Place)> CupPlaces(bool bronze, bool silver, bool gold, Node[] cups)
    {
        int others(bool a, bool b) => (a ? 1 : 0) + (b ? 1 : 0);
        if (gold)
            yield return (cups[2], others(bronze, silver) switch { 0 => new(-38.6f, 41.1f), 1 => new(-33.6f, 43.8f), _ => new(-39, 45.2f) });
        if (silver)
        {
            yield return (cups[1], (bronze, gold) switch
            {
                (false, false) => new(-38.6f, 41.1f),
                (true, false) => new(-33.6f, 43.8f),
                (false, true) => new(-41, 34.4f),
                _ => new(-34, 38.7f),
            });
        }

        if (bronze)
            yield return (cups[0], others(silver, gold) switch { 0 => new(-38.6f, 41.1f), 1 => new(-41, 34.4f), _ => new(-42.9f, 34) });
    }

    private sealed record Parts(
        Node Cover, Image Window, Label Name, Node Trophy, Node CupGold, Node CupSilver, Node CupCopper, Block Difficulty,
        Node[] Tiers, Node Soon);
}
