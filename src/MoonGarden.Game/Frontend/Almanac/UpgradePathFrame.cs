namespace MoonGarden.Game;

/// <summary>
/// The drawer under the plant grid that holds a plant's upgrade paths, three stages each. It slides out for the card last
/// tapped, whose card a gold frame marks while it is open, and tapping that card again shuts it.
/// </summary>
public sealed class UpgradePathFrame(IllustratedPlant page, Node element, Label heading, Node rows, Node marker) : Component
{
    public const float Width = 880, Height = 300;
    private const float RowSpacing = 76;

    private readonly List<(Image Plaque, Image Ring)> _rings = [];
    private bool _red;

    public IllustratedCard? CurrentCard { get; private set; }

    public int LastUpgradeIndex { get; private set; } = -1;

    public bool IsOpen => element.Active;

    /// <summary>Where the drawer rests when open, in its parent's canvas units.</summary>
    public Vector2 Home { get; private init; }

    public static UpgradePathFrame Create(Node parent, IllustratedPlant page, float x, float y)
    {
        Node element = parent.Child("UpgradePaths", x, y);
        element.Panel(0, 0, Width, Height);
        Label heading = element.Caption("", 30, 0, Height / 2 - 34, Width - 120);
        Node rows = element.Child("Rows", 0, -14);
        Node marker = SandboxKit.Marker(parent, IllustratedCard.Width - 16, IllustratedCard.Height - 16);
        marker.Active = false;
        UpgradePathFrame frame = parent.Add(new UpgradePathFrame(page, element, heading, rows, marker) { Home = new(x, y) });
        Button close = element.Image("Interface/Kit/Close", Width / 2 - 34, Height / 2 - 34, 56).Named("收起").OnClick(frame.CloseElementObject);
        close.Node.Add(new ButtonSound());
        element.Active = false;
        return frame;
    }

    public void ShowElementObject(IllustratedCard card)
    {
        if (CurrentCard == card && IsOpen)
        {
            CloseElementObject();
            return;
        }
        CurrentCard = card;
        SandboxKit.Mark(marker, card.Node);
        marker.Active = true;
        string plantName = card.Plant.plantName;
        List<List<IllustratedPlantData>> paths = IllustratedPlantDataList.GetUpgradePath(plantName);
        element.Active = true;
        element.KillTweens();
        element.Alpha = 0;
        element.TweenAlpha(1, 0.3f).Eased(Ease.OutCubic).InRealTime();
        // It slides in from the right while it fades in.
        element.LocalPosition = Home;
        element.TweenLocalX(Home.X, 0.3f).From(Home.X + 50).Eased(Ease.OutCubic).InRealTime();

        int count = paths.Count(path => path.Count > 0);
        heading.Text = count == 0 ? card.Plant.plantNickName + "没有升级之路" : card.Plant.plantNickName + "的升级之路";
        foreach (Node old in rows.Children)
        {
            old.Active = false;
            old.Destroy();
        }
        _rings.Clear();
        LastUpgradeIndex = -1;
        bool red = plantName == "Quincelet";
        // The paths stand in the middle of the drawer however many there are; the mascot's, which have no captions,
        // move left into the captions' room.
        float left = red ? -228 : -176;
        int shown = 0;
        for (int p = 0; p < paths.Count; p++)
        {
            Node row = rows.Child("Path" + (p + 1), 0, ((count - 1) / 2f - shown) * RowSpacing - 6);
            row.Active = paths[p].Count > 0;
            if (row.Active)
                shown++;
            if (!red)
                row.Caption("路线" + "一二三"[p], 26, -Width / 2 + 70, 0, 110);
            foreach (IllustratedPlantData stage in paths[p])
            {
                int index = p * 3 + stage.pathLevel - 1;
                // A plaque with the stage's medallion at its left end: the ring tells the stage, the figure its look.
                Image plaque = row.Image(red ? "Interface/Kit/Button" : "Interface/Kit/Button#Wood", left + (stage.pathLevel - 1) * 228, 0, 210, 64)
                    .Named(stage.plantNickName);
                plaque.Node.Caption(stage.plantNickName, 26, 30, 3, 140, 34).LeastFontSize = 22;
                Image ring = plaque.Node.Image(RingPicture(red, index, false), -92, 0, 76, 76).Named("Ring");
                ring.Node.Figure(null, 0, 1, 52, 52).Picture = UpgradePath.StagePicture(plantName, $"{stage.path}{stage.pathLevel}");
                plaque.OnClick(() => OnClickUpgradeImage(index));
                plaque.Node.Add(new ButtonSound());
                while (_rings.Count <= index)
                    _rings.Add(default);
                _rings[index] = (plaque, ring);
            }
        }
        _red = red;
    }

    /// <summary>The ring behind a stage's figure: its stage in bronze, silver or gold (lacquer red for the mascot), glowing when chosen.</summary>
    public static string RingPicture(bool red, int index, bool selected) =>
        "Almanac/Ring#" + (red ? "Red+" : "") + (index % 3 + 1) + (selected ? "+Selected" : "");

    public void OnClickUpgradeImage(int index)
    {
        if (CurrentCard is null)
            return;
        List<List<IllustratedPlantData>> paths = IllustratedPlantDataList.GetUpgradePath(CurrentCard.Plant.plantName);
        if (index / 3 >= paths.Count || index % 3 >= paths[index / 3].Count)
            return;
        CancelLastUpgradeSelection();
        LastUpgradeIndex = index;
        (Image plaque, Image ring) = _rings[index];
        plaque.Color = Palette.Gold;
        ring.Picture = Assets.Picture(RingPicture(_red, index, true));
        page.CreatePlant(paths[index / 3][index % 3]);
        FrontSound.Tap();
    }

    public void CancelLastUpgradeSelection()
    {
        if (LastUpgradeIndex >= 0 && LastUpgradeIndex < _rings.Count && _rings[LastUpgradeIndex] is (Image plaque, Image ring))
        {
            plaque.Color = Color.White;
            ring.Picture = Assets.Picture(RingPicture(_red, LastUpgradeIndex, false));
        }
        LastUpgradeIndex = -1;
    }

    public void CloseElementObject()
    {
        element.Active = false;
        marker.Active = false;
        CurrentCard = null;
    }
}
