namespace MoonGarden.Game;

/// <summary>
/// What one upgrade row is drawn with, in the row's own canvas units about its middle: the band with its key, title and pips,
/// the stage reached, the next stage and its price, the markers, and the mascot's three stage cells.
/// </summary>
internal sealed class UpgradePathParts
{
    private const float BandY = 63, BodyY = -10, LabelY = -68;

    /// <summary>The panel is drawn at <see cref="UpgradeLayout.Scale"/>: this size keeps every text at 22 screen units or more.</summary>
    internal const float TextSize = 26;

    // Wide enough for a six-letter stage name, the longest there is.
    private const float StageLabelWidth = 158, NextLabelWidth = 216;

    /// <summary>The keys that press the rows of paths 1 to 3.</summary>
    private static readonly string[] Keys = ["Q", "W", "E"];

    private readonly Node _marker;
    private readonly Image _seal;
    private readonly Label _markerText;

    public UpgradePathParts(Node row, int pathIndex)
    {
        string look = pathIndex == 0 ? "" : "#" + (pathIndex + 1);
        Button = row.Image("Interface/Upgrades/Row" + look, 0, 0, 396, 170);
        Button.Node.Name = "Path" + (pathIndex + 1);
        Node key = row.Child("Key", -170, BandY);
        key.Image("Interface/Upgrades/Key", 0, 0, 36, 36);
        key.Text(Keys[pathIndex], TextSize, 0, 1);
        Title = row.Caption("", TextSize, -40, BandY, 210, 32);
        for (int i = 0; i < 3; i++)
            Pips.Add(row.Image("Interface/Upgrades/Pip", 112 + i * 32, BandY, 28, 28));

        Upgrade = row.Child("Upgrade");
        Possess = Upgrade.Figure(null, -128, BodyY + 10, 96, 86);
        Possess.Node.Active = false;
        // Far enough in that a six-letter name stays inside the row's edge.
        PossessText = Upgrade.Text("", TextSize, -106, LabelY, StageLabelWidth, 30);
        NotUpgrade = Upgrade.Child("NotUpgrade", -128, BodyY);
        NotUpgrade.Text("尚未升级", TextSize, 0, 0, 120, 30).Color = Palette.Ink.Faded(0.45f);
        NotUpgrade.Active = false;
        Upgrade.Image("Interface/Upgrades/Token#Right", -48, BodyY + 4, 34, 34);
        Next = Upgrade.Figure(null, 30, BodyY + 10, 96, 86);
        Next.Node.Active = false;
        // The next stage's name has the room under its picture and the price beside it.
        UpgradeText = Upgrade.Text("", TextSize, 70, LabelY, NextLabelWidth, 30);

        Price = Upgrade.Child("Price", 140, BodyY);
        // Room for a five-letter coin price such as "$3500" on one line.
        Pill = Price.Image("Interface/Upgrades/Price", 0, 0, 112, 46);
        PriceIcon = Price.Image("Interface/Upgrades/Currency#Sun", -38, 0, 30, 30);
        PriceText = Price.Text("", TextSize, 16, 1, 78, 30);
        Price.Active = false;

        _marker = Upgrade.Child("Marker", 60, BodyY);
        _seal = _marker.Image("Interface/Upgrades/Seal", 0, 0, 250, 60);
        _markerText = _marker.Caption("", TextSize, 0, 2, 200, 32);
        _marker.Active = false;
        Lock = row.Child("Lock", -128, BodyY);
        Lock.Image("Interface/Upgrades/Padlock", 0, 0, 56, 60);
        Lock.Active = false;
        Upgrade.Active = false;

        UpgradeOnly = row.Child("UpgradeOnly");
        for (int k = 0; k < 3; k++)
        {
            Node cell = UpgradeOnly.Child("Stage" + (k + 1), -124 + k * 124, -14);
            MascotFrames.Add(cell.Image("Interface/Upgrades/Choice", 0, 0, 116, 118).Node);
            MascotSelectedFrames.Add(cell.Image("Interface/Upgrades/Choice#Selected", 0, 0, 116, 118).Node);
            MascotImages.Add(cell.Figure(null, 0, 10, 76, 70));
            // An unbought stage shows no picture, only the coin that buys it.
            MascotBuyImages.Add(cell.Image("Interface/Upgrades/Currency#Coin", 0, 12, 52, 52));
            MascotNames.Add(cell.Text("", TextSize, 0, -40, 114, 30));
        }

        UpgradeOnly.Active = false;
    }

    public Image Button { get; }

    public Label Title { get; }

    public List<Image> Pips { get; } = [];

    public Node Upgrade { get; }

    public Image Possess { get; }

    public Label PossessText { get; }

    public Node NotUpgrade { get; }

    public Image Next { get; }

    public Label UpgradeText { get; }

    public Node Price { get; }

    public Image Pill { get; }

    public Image PriceIcon { get; }

    public Label PriceText { get; }

    public Node Lock { get; }

    public Node UpgradeOnly { get; }

    public List<Node> MascotFrames { get; } = [];

    public List<Node> MascotSelectedFrames { get; } = [];

    public List<Image> MascotImages { get; } = [];

    public List<Image> MascotBuyImages { get; } = [];

    public List<Label> MascotNames { get; } = [];

    /// <summary>"closed", "max", "restricted", "expect", or "" while the row can act.</summary>
    public string Marker { get; private set; } = "";

    /// <summary>A ribbon across the next stage and its price, which it replaces.</summary>
    public void ShowMarker(string marker, string text)
    {
        Marker = marker;
        _marker.Active = true;
        _markerText.Text = text;
        _seal.Picture = Assets.Picture(marker is "max" ? "Interface/Upgrades/Seal" : "Interface/Upgrades/Seal#Closed");
        Next.Node.Active = false;
        UpgradeText.Text = "";
        Price.Active = false;
    }

    public void ShowPrice(bool coins, string text)
    {
        Price.Active = true;
        Pill.Picture = Assets.Picture(coins ? "Interface/Upgrades/Price#Coin" : "Interface/Upgrades/Price");
        PriceIcon.Picture = Assets.Picture(coins ? "Interface/Upgrades/Currency#Coin" : "Interface/Upgrades/Currency#Sun");
        PriceText.Text = text;
    }

    /// <summary>A bought stage that costs no sun: no price, and its picture sits a little lower.</summary>
    public void ShowFree()
    {
        Price.Active = false;
        Next.Node.LocalPosition -= new Vector2(0, 6);
    }
}
