namespace MoonGarden.Game;

/// <summary>
/// A five-second show of one upgrade path's three stages side by side, which then starts the sandbox's custom battle.
/// It grows out of the centre, stands, and shrinks back; the player cannot skip it.
/// </summary>
public sealed class Introduce(string plantName = "Moonrabbit", string upgradePath = "1") : Component
{
    public const string SceneName = "Introduce";
    public const string Title = "月兔菇：中秋快乐！";
    private const float Step = 0.5f, Shown = 4.5f, Grown = 1.2f;
    // Where each row comes to rest in the world, one unit to 100 of the canvas: the three columns stand 3 apart, the title
    // above them at 2.2 and the names below at -2. The show's own units are these over its grown scale.
    private const float Spread = 300 / Grown, TitleY = 220 / Grown, NameY = -200 / Grown, FigureY = -44, IconY = -100;

    private readonly List<Node> _plants = [], _icons = [], _texts = [];
    private Node _title = null!;

    public IReadOnlyList<Node> Plants => _plants;

    /// <summary>The stages' icons, each the picture of its stage.</summary>
    public IReadOnlyList<Image> Icons => [.. _icons.Select(icon => icon.Part("Figure").Require<Image>())];

    public IReadOnlyList<Label> Texts => [.. _texts.Select(slip => slip.Children.Single().Require<Label>())];

    protected override void Start()
    {
        Node.Scale = Vector2.Zero;
        // The title hangs on a scroll above the rabbits' ears, and each name sits on its own slip over the chest of drawers.
        _title = Node.Image("Frontend/Banner", 0, 0, 640, 96).Node;
        _title.Scale = Vector2.Zero;
        _title.Text(Title, 44, 0, 2, 560);
        int path = upgradePath[0] - '0';
        List<IllustratedPlantData> stages = IllustratedPlantDataList.GetUpgradePath(plantName)[path - 1];
        for (int level = 1; level <= 3; level++)
        {
            Node plant = Node.Child("Plant" + level);
            AlmanacFigures.Plant(plant, plantName, path, level, 0, FigureY, 1.05f);
            _plants.Add(plant);
            // The stage's own picture, as the upgrade panel shows it, on a medallion whose band tells the stage: bronze, silver, gold.
            Image icon = Node.Image(UpgradePathFrame.RingPicture(false, level - 1, false), 0, IconY, 76);
            icon.Node.Figure(null, 0, 1, 54, 54).Picture = UpgradePath.StagePicture(plantName, $"{path}{level}");
            _icons.Add(icon.Node);
            Image slip = Node.Paper(0, 0, 220, 64);
            slip.Node.Text(stages[level - 1].plantNickName, 30, 0, 0, 196).LeastFontSize = 22;
            slip.Node.Scale = Vector2.Zero;
            _texts.Add(slip.Node);
        }
        Run(Show());
    }

    private IEnumerable<Wait> Show()
    {
        Tool.PlaySound("Tap");
        Move(Grown, 1, TitleY, Spread, NameY);
        yield return Wait.RealSeconds(Shown);

        Move(0, 0, 0, 0, 0);
        yield return Wait.RealSeconds(Step);

        GameLevelList.SetCurrentLevel("", GameplayType.Custom);
        Tool.SceneChange("Fight");
    }

    // Everything moves at once, evenly, in game time: out into the three columns, or back to the centre.
    private void Move(float scale, float partScale, float titleY, float spread, float nameY)
    {
        Node.TweenScale(scale, Step).Eased(Ease.Linear);
        _title.TweenScale(partScale, Step).Eased(Ease.Linear);
        _title.TweenLocalPosition(new Vector2(0, titleY), Step).Eased(Ease.Linear);
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * spread;
            _plants[i].TweenLocalX(x, Step).Eased(Ease.Linear);
            _icons[i].TweenLocalX(x, Step).Eased(Ease.Linear);
            _texts[i].TweenLocalPosition(new Vector2(x, nameY), Step).Eased(Ease.Linear);
            _texts[i].TweenScale(partScale, Step).Eased(Ease.Linear);
        }
    }
}
