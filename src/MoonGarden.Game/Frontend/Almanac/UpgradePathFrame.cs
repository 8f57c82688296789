namespace MoonGarden.Game;

/// <summary>
/// The drawer under the plant grid that holds a plant's upgrade paths, three stages each. It slides out for the card last
/// tapped, and tapping that card again shuts it.
/// </summary>
public sealed class UpgradePathFrame(IllustratedPlant page, Node element, Label heading, Node rows) : Component
{
    public const float Width = 880, Height = 300;

    private readonly List<Image> _rings = [];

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
        UpgradePathFrame frame = parent.Add(new UpgradePathFrame(page, element, heading, rows) { Home = new(x, y) });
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
        for (int p = 0; p < paths.Count; p++)
        {
            Node row = rows.Child("Path" + (p + 1), 0, 70 - p * 76);
            row.Active = paths[p].Count > 0;
            if (!red)
                row.Caption("路线" + "一二三"[p], 26, -Width / 2 + 70, 0, 110);
            foreach (IllustratedPlantData stage in paths[p])
            {
                int index = p * 3 + stage.pathLevel - 1;
                Image ring = row.Image("Interface/Kit/Button#" + (red ? "" : "Wood"), -190 + (stage.pathLevel - 1) * 230, 0, 216, 68).Named(stage.plantNickName);
                ring.Node.Caption(stage.plantNickName, 26, 0, 3, 196).LeastFontSize = 22;
                ring.OnClick(() => OnClickUpgradeImage(index));
                ring.Node.Add(new ButtonSound());
                while (_rings.Count <= index)
                    _rings.Add(null!);
                _rings[index] = ring;
            }
        }
    }

    public void OnClickUpgradeImage(int index)
    {
        if (CurrentCard is null)
            return;
        List<List<IllustratedPlantData>> paths = IllustratedPlantDataList.GetUpgradePath(CurrentCard.Plant.plantName);
        if (index / 3 >= paths.Count || index % 3 >= paths[index / 3].Count)
            return;
        CancelLastUpgradeSelection();
        LastUpgradeIndex = index;
        _rings[index].Color = Palette.Gold;
        page.CreatePlant(paths[index / 3][index % 3]);
        Tool.PlaySound("Tap");
    }

    public void CancelLastUpgradeSelection()
    {
        if (LastUpgradeIndex >= 0 && LastUpgradeIndex < _rings.Count && _rings[LastUpgradeIndex] is { } ring)
            ring.Color = Color.White;
        LastUpgradeIndex = -1;
    }

    public void CloseElementObject()
    {
        element.Active = false;
        CurrentCard = null;
    }
}
