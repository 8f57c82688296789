namespace MoonGarden.Game;

/// <summary>
/// A five-second show of one upgrade path's three stages side by side, which then starts the sandbox's custom battle.
/// It grows out of the centre, stands, and shrinks back; the player cannot skip it.
/// </summary>
public sealed class Introduce(string plantName = "Moonrabbit", string upgradePath = "1") : Component
{
    public const string SceneName = "Introduce";
    public const string Title = "月兔菇：中秋快乐！";
    private const float Step = 0.5f, Shown = 4.5f, Spread = 300;
    // Where each row rests, in the show's own units (the whole show stands 1.2 times larger).
    private const float TitleY = 372, FigureY = -50, IconY = -120, NameY = -200;

    private readonly List<Node> _plants = [], _icons = [], _texts = [];
    private Node _title = null!;

    public IReadOnlyList<Node> Plants => _plants;

    public IReadOnlyList<Label> Texts => [.. _texts.Select(slip => slip.Children.Single().Require<Label>())];

    protected override void Start()
    {
        Node.Scale = Vector2.Zero;
        // The title hangs on a scroll above the rabbits' ears, and each name sits on its own slip over the chest of drawers.
        _title = Node.Image("Frontend/Banner", 0, 0, 880, 124).Node;
        _title.Scale = Vector2.Zero;
        _title.Text(Title, 56, 0, 2, 780);
        int path = upgradePath[0] - '0';
        List<IllustratedPlantData> stages = IllustratedPlantDataList.GetUpgradePath(plantName)[path - 1];
        for (int level = 1; level <= 3; level++)
        {
            Node plant = Node.Child("Plant" + level);
            AlmanacFigures.Plant(plant, plantName, path, level, 0, FigureY, 1.6f);
            _plants.Add(plant);
            Image icon = Node.Image("Interface/Upgrades/Token", 0, IconY, 84);
            icon.Node.Caption(level.ToString(), 36, 0, 2);
            _icons.Add(icon.Node);
            Image slip = Node.Paper(0, 0, 264, 76);
            slip.Node.Text(stages[level - 1].plantNickName, 36, 0, 0, 236);
            slip.Node.Scale = Vector2.Zero;
            _texts.Add(slip.Node);
        }
        Run(Show());
    }

    private IEnumerable<Wait> Show()
    {
        Tool.PlaySound("Tap");
        Node.TweenScale(1.2f, Step);
        _title.TweenScale(1, Step);
        _title.TweenLocalPosition(new Vector2(0, TitleY), Step);
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * Spread;
            _plants[i].TweenLocalX(x, Step);
            _icons[i].TweenLocalX(x, Step);
            _texts[i].TweenLocalPosition(new Vector2(x, NameY), Step);
            _texts[i].TweenScale(1, Step);
        }
        yield return Wait.RealSeconds(Shown);

        Node.TweenScale(0, Step);
        _title.TweenScale(0, Step);
        _title.TweenLocalPosition(Vector2.Zero, Step);
        for (int i = 0; i < 3; i++)
        {
            _plants[i].TweenLocalX(0, Step);
            _icons[i].TweenLocalX(0, Step);
            _texts[i].TweenLocalPosition(Vector2.Zero, Step);
            _texts[i].TweenScale(0, Step);
        }
        yield return Wait.RealSeconds(Step);

        GameLevelList.SetCurrentLevel("", GameplayType.Custom);
        Tool.SceneChange("Fight");
    }
}
