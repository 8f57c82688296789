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

    private readonly List<Node> _plants = [], _icons = [], _texts = [];
    private Label _title = null!;

    public IReadOnlyList<Node> Plants => _plants;

    public IReadOnlyList<Label> Texts => [.. _texts.Select(text => text.Require<Label>())];

    protected override void Start()
    {
        Node.Scale = Vector2.Zero;
        _title = Node.Caption(Title, 64, 0, 0, 900);
        int path = upgradePath[0] - '0';
        List<IllustratedPlantData> stages = IllustratedPlantDataList.GetUpgradePath(plantName)[path - 1];
        for (int level = 1; level <= 3; level++)
        {
            Node plant = Node.Child("Plant" + level);
            AlmanacFigures.Plant(plant, plantName, path, level, 0, -80, 2);
            _plants.Add(plant);
            Image icon = Node.Image("Interface/Upgrades/Token", 0, -150, 90);
            icon.Node.Caption(level.ToString(), 36, 0, 2);
            _icons.Add(icon.Node);
            Label text = Node.Caption(stages[level - 1].plantNickName, 40, 0, 0, 280);
            text.Node.Scale = Vector2.Zero;
            _texts.Add(text.Node);
        }
        Run(Show());
    }

    private IEnumerable<Wait> Show()
    {
        Tool.PlaySound("Tap");
        Node.TweenScale(1.2f, Step);
        _title.Node.TweenScale(1, Step).From(Vector2.Zero);
        _title.Node.TweenLocalPosition(new Vector2(0, 220), Step);
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * Spread;
            _plants[i].TweenLocalX(x, Step);
            _icons[i].TweenLocalX(x, Step);
            _texts[i].TweenLocalPosition(new Vector2(x, -240), Step);
            _texts[i].TweenScale(1, Step);
        }
        yield return Wait.RealSeconds(Shown);

        Node.TweenScale(0, Step);
        _title.Node.TweenScale(0, Step);
        _title.Node.TweenLocalPosition(Vector2.Zero, Step);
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
