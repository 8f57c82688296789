namespace MoonGarden.Game;

/// <summary>
/// The sheet of a plant's upgrade paths, three stages each, that opens beside the card last tapped. It lies on the board
/// under the card, which is lifted above it, and reaches from the card towards the middle of the grid: rightwards from a card
/// of the left half, leftwards from one of the right half. Tapping that card again, or the sheet's pin, puts it away.
/// </summary>
public sealed class UpgradePathFrame : Component
{
    private IllustratedPlant _page = null!;

    /// <summary>The grid's local x between its fifth and sixth columns: a card right of it opens its sheet to its left.</summary>
    public const float RightHalfFrom = -222;

    public const float Width = 558;

    /// <summary>From one path's row to the next on the sheet.</summary>
    public const float RowStep = 122;

    private const float Edge = 16, CardHalfWidth = IllustratedCard.Width / 2, CardHalfHeight = IllustratedCard.Height / 2;
    private const float StageStep = 116, FirstStageX = 86;

    /// <summary>How far a row's names reach below its middle.</summary>
    private const float RowDepth = 55;

    /// <summary>
    /// Where the rows stand by the sheet's key, from the card's middle: beside a card of the left half (0), of the right half
    /// with three or one paths (1, 2), the mascot's captionless rows on the right (3), and one path on the left (4).
    /// </summary>
    private static readonly Vector2[] PathPositions = [new(89, 0), new(-442, 0), new(-442, 0), new(-471, 0), new(89, 0)];

    private readonly List<Image> _upgradeImages = [], _circleImages = [];
    private readonly List<Label> _upgradeNames = [];
    private readonly List<Node> _pathList = [], _pathNameObjects = [];
    private Node _elementObject = null!, _path = null!, _lowerList = null!, _upperList = null!, _marker = null!;
    private Image _frameImage = null!, _shadow = null!;
    private List<List<IllustratedPlantData>> _upgradeData = [];
    private string _plantName = "";

    public IllustratedCard? CurrentCard { get; private set; }

    public int LastUpgradeIndex { get; private set; } = -1;

    public bool IsOpen => _elementObject.Active;

    /// <summary>The sheet's picture, which its key names.</summary>
    public Image Sheet => _frameImage;

    /// <summary>Where a card stands while its sheet is open, above the sheet.</summary>
    public Node UpperList => _upperList;

    /// <summary>The key of the sheet shown last: "1" or "2" for the mascot, the number of paths, and "1" or "2" for the side.</summary>
    public string FrameKey { get; private set; } = "";

    /// <summary>
    /// Lays the sheet out between the grid of cards and the layer above it where the open card is lifted. All three share
    /// one origin, so a card keeps its place as it moves between them.
    /// </summary>
    public static UpgradePathFrame Create(Node grid, Node lowerList, IllustratedPlant page)
    {
        Node element = grid.Child("UpgradePaths");
        Node upper = grid.Child("OpenCard");
        UpgradePathFrame frame = grid.Add(new UpgradePathFrame { _page = page, _elementObject = element, _lowerList = lowerList, _upperList = upper });

        frame._shadow = element.Image("Almanac/Frame", 0, 0, Width, 200).Named("Shadow");
        frame._shadow.Color = Palette.Ink.Faded(0.35f);
        frame._frameImage = element.Image("Almanac/Frame", 0, 0, Width, 200).Named("Sheet");
        frame._frameImage.Blocks = true;
        frame._path = element.Child("Path");
        for (int p = 0; p < 3; p++)
        {
            Node row = frame._path.Child("Path" + (p + 1), 0, -p * RowStep);
            frame._pathList.Add(row);
            // A lacquer tablet with the path's number, as the stamp on a scroll.
            Image seal = row.Image("Interface/Kit/Button", 0, 6, 50, 82).Named("PathName");
            seal.Node.Caption("一二三"[p].ToString(), 30, 0, 2);
            frame._pathNameObjects.Add(seal.Node);
            for (int level = 0; level < 3; level++)
            {
                int index = p * 3 + level;
                Node stage = row.Child("Stage" + (index + 1), FirstStageX + level * StageStep, 0);
                Image ring = stage.Image(RingPicture(false, index, false), 0, 20, 72).Named("Ring");
                Image icon = ring.Node.Figure(null, 0, 1, 50, 50);
                ring.OnClick(() => frame.OnClickUpgradeImage(index));
                ring.Node.Add(new ButtonSound());
                // Wider than its column, so that a six-letter name stays on one line beside its shorter neighbours.
                Label name = stage.Text("", 22, 0, -40, StageStep + 20, 30);
                frame._circleImages.Add(ring);
                frame._upgradeImages.Add(icon);
                frame._upgradeNames.Add(name);
            }
        }
        Button close = element.Image("Interface/Kit/Close", 0, 0, 52).Named("收起").OnClick(frame.CloseElementObject);
        close.Node.Add(new ButtonSound());
        frame._marker = SandboxKit.Marker(upper, IllustratedCard.Width - 16, IllustratedCard.Height - 16);
        frame._marker.Active = false;
        element.Active = false;
        return frame;
    }

    /// <summary>The key of a plant's sheet: its look, its number of paths and the side it opens to.</summary>
    public static string KeyOf(string plantName, int count, float x) =>
        (plantName == "Quincelet" ? "2" : "1") + count + (x > RightHalfFrom ? "2" : "1");

    /// <summary>The place of the rows for a key, or -1 where the rows stay where they stood.</summary>
    public static int PathPositionOf(string key) => key switch
    {
        "131" or "121" => 0,
        "132" => 1,
        "112" => 2,
        "222" => 3,
        "111" => 4,
        _ => -1,
    };

    /// <summary>The ring behind a stage's figure: its stage in bronze, silver or gold (lacquer red for the mascot), glowing when chosen.</summary>
    public static string RingPicture(bool red, int index, bool selected) =>
        "Almanac/Ring#" + (red ? "Red+" : "") + (index % 3 + 1) + (selected ? "+Selected" : "");

    /// <summary>Opens the sheet beside a card at its place in the grid, moves it to another card, or shuts it.</summary>
    public void ShowElementObject(IllustratedCard card, Vector2 position, string plantName)
    {
        _elementObject.Active = true;
        _plantName = plantName;
        _upgradeData = IllustratedPlantDataList.GetUpgradePath(plantName);
        int count = _upgradeData.Count(path => path.Count > 0);
        if (CurrentCard is not null)
        {
            if (CurrentCard == card)
            {
                CloseElementObject();
                return;
            }
            ClearCurrentCard();
        }

        _elementObject.KillTweens();
        _elementObject.Alpha = 0;
        _elementObject.TweenAlpha(1, 0.3f).Eased(Ease.OutCubic).InRealTime();

        CurrentCard = card;
        card.Node.SetParent(_upperList, keepWorldPose: false);
        SandboxKit.Mark(_marker, card.Node);
        _marker.Active = true;

        // It slides in from the right while it fades in.
        _elementObject.LocalPosition = position + new Vector2(50, 0);
        _elementObject.TweenLocalPosition(position, 0.3f).Eased(Ease.OutCubic).InRealTime();

        FrameKey = KeyOf(plantName, count, position.X);
        _frameImage.Picture = Tool.SpriteGet("Interface/Illustrated/Frame" + FrameKey);
        _shadow.Picture = _frameImage.Picture;
        LaySheet(count, FrameKey[^1] == '2');
        if (PathPositionOf(FrameKey) is int entry and >= 0)
            _path.LocalPosition = PathPositions[entry];

        bool red = plantName == "Quincelet";
        foreach (Node caption in _pathNameObjects)
            caption.Active = !red;
        for (int p = 0; p < 3; p++)
        {
            List<IllustratedPlantData> stages = p < _upgradeData.Count ? _upgradeData[p] : [];
            _pathList[p].Active = stages.Count > 0;
            for (int level = 0; level < 3; level++)
                _circleImages[p * 3 + level].Node.Parent!.Active = false;
            foreach (IllustratedPlantData stage in stages)
            {
                int index = (p * 3) + stage.pathLevel - 1;
                _circleImages[index].Node.Parent!.Active = true;
                _circleImages[index].Node.Parent!.Name = stage.plantNickName;
                _upgradeImages[index].Picture = UpgradePath.StagePicture(plantName, $"{stage.path}{stage.pathLevel}");
                _upgradeNames[index].Text = stage.plantNickName;
            }
        }
        SetInitialUpgradeIcons();
        CancelLastUpgradeSelection();
    }

    public void OnClickUpgradeImage(int index)
    {
        if (index / 3 >= _upgradeData.Count || index % 3 >= _upgradeData[index / 3].Count)
            return;
        CancelLastUpgradeSelection();
        LastUpgradeIndex = index;
        _circleImages[index].Picture = Tool.SpriteGet(RingPicture(_plantName == "Quincelet", index, true));
        _page.CreatePlant(_upgradeData[index / 3][index % 3]);
        FrontSound.Tap();
    }

    public void SetInitialUpgradeIcons()
    {
        for (int i = 0; i < _circleImages.Count; i++)
            _circleImages[i].Picture = Tool.SpriteGet(RingPicture(_plantName == "Quincelet", i, false));
    }

    public void CancelLastUpgradeSelection()
    {
        if (LastUpgradeIndex != -1)
            _circleImages[LastUpgradeIndex].Picture = Tool.SpriteGet(RingPicture(_plantName == "Quincelet", LastUpgradeIndex, false));
        LastUpgradeIndex = -1;
    }

    public void CloseElementObject()
    {
        _elementObject.Active = false;
        ClearCurrentCard();
    }

    public void ClearCurrentCard()
    {
        if (CurrentCard is null)
            return;
        CurrentCard.Node.SetParent(_lowerList, keepWorldPose: false);
        _marker.Active = false;
        _marker.SetParent(_upperList);
        CurrentCard = null;
    }

    // The sheet's own size and place about the card: the card stands at its near end with a margin all round, and the sheet
    // reaches down past its last row's names.
    private void LaySheet(int count, bool leftwards)
    {
        float top = CardHalfHeight + Edge;
        float height = top + ((count - 1) * RowStep) + RowDepth + Edge + 6;
        float near = CardHalfWidth + Edge;
        var size = new Vector2(Width, height);
        var middle = new Vector2((leftwards ? -1 : 1) * ((Width / 2) - near), top - (height / 2));
        _frameImage.Size = _shadow.Size = size;
        _frameImage.Node.LocalPosition = middle;
        _shadow.Node.LocalPosition = middle + new Vector2(6, -8);
        // The pin that puts the sheet away sits on its far upper corner.
        _elementObject.Part("收起").LocalPosition = new Vector2((leftwards ? -1 : 1) * (Width - near - 6), top - 6);
    }
}
