namespace MoonGarden.Game;

/// <summary>
/// The upgrade panel's board, laid out once on the battle's screen canvas: the pavilion with the stage's title, the close,
/// lock and reset tokens, the skill-mode line and the row list. Positions are the panel's own canvas units about its middle.
/// </summary>
public sealed class UpgradeLayout
{
    /// <summary>The board's scale on the screen: at its tallest, three rows under the skill-mode line, it reaches from under the card bar to over the purse.</summary>
    public const float Scale = 0.86f;

    /// <summary>Screen x of the panel's middle when open, and when tucked away left of the view.</summary>
    public const float UnfoldX = -765, CloseX = -1190;

    public const float SlideSeconds = 0.2f;

    private const float Width = 440, Top = 445;

    /// <summary>The pavilion, the stage's name board hung under it, and the skill-mode line under that.</summary>
    private const float PavilionY = 313, TitleY = 166, LineY = 113;

    /// <summary>The middle of the pavilion's window, below the middle of its picture.</summary>
    private const float WindowY = -24;

    /// <summary>The top of the first row: under the skill-mode line when it shows, else right under the name board.</summary>
    private const float RowsTop = 82, RowsTopWithoutLine = 138;

    /// <summary>The board's margin below the last row.</summary>
    private const float Foot = 10;

    private readonly Image _board;
    private readonly Label _title;
    private readonly List<Node> _frames = [];
    private int _pathCount = 3;

    private UpgradeLayout(Node panel)
    {
        Panel = panel;
        _board = panel.Image("Interface/Upgrades/Board", 0, 0, Width, 2 * Top);
        _board.Blocks = true;
        for (int count = 0; count <= 3; count++)
            _frames.Add(_board.Node.Child("Paths" + count));

        // The battle's own lawn, in small, behind the plant in the pavilion's window.
        Almanac = panel.Image(LevelPortrait.Scenery(GameLevelList.Level.map), 0, PavilionY + WindowY, 372, 170);
        Almanac.Mode = ImageMode.Cover;
        panel.Image("Interface/Upgrades/Pavilion", 0, PavilionY, 430, 244);
        PreviewFeet = panel.Child("PreviewFeet", 0, PavilionY - 116);
        // Under the plant's feet, where no head or hat reaches it.
        panel.Image("Interface/Upgrades/NameBoard", 0, TitleY, 290, 50);
        _title = panel.Caption("", 30, 0, TitleY - 2, 250, 36);
        _title.LeastFontSize = UpgradePathParts.TextSize;

        Close = panel.Image("Interface/Upgrades/Token#Close", Width / 2 - 22, Top - 22, 62, 62).Named("UpgradeClose");
        Lock = panel.Image("Interface/Upgrades/Token#Unlocked", -180, TitleY, 50, 50).Named("UpgradeLock");
        Lock.Node.Caption("R", UpgradePathParts.TextSize, 26, -22);
        Reset = panel.Image("Interface/Upgrades/Token#Reset", 180, TitleY, 50, 50).Named("UpgradeReset");
        Reset.Node.Caption("T", UpgradePathParts.TextSize, -26, -22);

        SkillMode = panel.Child("SkillMode", 0, LineY);
        SkillMode.Image("Interface/Upgrades/Seal", 0, 0, 270, 56);
        ModeShade = SkillMode.Label("", UpgradePathParts.TextSize, Palette.Ink, 2, -2, 200, 32);
        ModeText = SkillMode.Label("", UpgradePathParts.TextSize, Palette.Paper, 0, 0, 200, 32);
        Left = SkillMode.Image("Interface/Upgrades/Token#Left", -168, 0, 54, 54).Named("SkillModeLeft");
        Left.Node.Caption("A", UpgradePathParts.TextSize, -24, -20);
        Right = SkillMode.Image("Interface/Upgrades/Token#Right", 168, 0, 54, 54).Named("SkillModeRight");
        Right.Node.Caption("D", UpgradePathParts.TextSize, 24, -20);
        SkillMode.Active = false;
        Lock.Node.Active = Reset.Node.Active = false;

        Rows = panel.Child("Rows", 0, RowsTop - UpgradePath.Height / 2).Add(new UpgradePathList());
        Fit();
    }

    public Node Panel { get; }

    /// <summary>The lawn's miniature in the pavilion's window.</summary>
    public Image Almanac { get; }

    /// <summary>Where the preview plant's feet stand, in the pavilion.</summary>
    public Node PreviewFeet { get; }

    public Image Close { get; }

    public Image Lock { get; }

    public Image Reset { get; }

    public Node SkillMode { get; }

    public Label ModeText { get; }

    public Label ModeShade { get; }

    public Image Left { get; }

    public Image Right { get; }

    public UpgradePathList Rows { get; }

    /// <summary>Builds the panel, tucked away, and its manager on the canvas.</summary>
    public static Upgrade Build(Node hud)
    {
        Node panel = hud.Child("Upgrade", CloseX, 0).Scaled(Scale);
        var layout = new UpgradeLayout(panel);
        return panel.Add(new Upgrade(layout));
    }

    /// <summary>The pavilion's plaque tells the stage shown.</summary>
    public void ShowStage(string plantName, string abilityShape) =>
        _title.Text = IllustratedPlantDataList.GetIllustratedPlantData(plantName, abilityShape).plantNickName;

    /// <summary>One frame a path count; only the one for this plant is shown, and the board ends below its last row.</summary>
    public void SetPathCount(int count)
    {
        for (int i = 0; i < _frames.Count; i++)
            _frames[i].Active = i == count;
        _pathCount = count;
        Fit();
    }

    /// <summary>The skill-mode line shows for a plant with a skill; without it the rows move up to the name board.</summary>
    public void ShowSkillMode(bool shown)
    {
        SkillMode.Active = shown;
        Fit();
    }

    /// <summary>Hangs the rows under the name board or the mode line, and ends the board under them, so that no band of it is empty.</summary>
    private void Fit()
    {
        float top = SkillMode.Active ? RowsTop : RowsTopWithoutLine;
        Rows.Node.LocalPosition = new Vector2(0, top - (UpgradePath.Height / 2));
        float bottom = MathF.Min(top - (Math.Max(_pathCount, 1) * UpgradePath.Height) - Foot, TitleY - 60);
        _board.Size = new Vector2(Width, Top - bottom);
        _board.Node.LocalPosition = new Vector2(0, (Top + bottom) / 2);
    }
}
