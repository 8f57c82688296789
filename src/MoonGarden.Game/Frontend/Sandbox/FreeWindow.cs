namespace MoonGarden.Game;

/// <summary>The plain editor of the free battle: title, map, glove, sun and card recharge.</summary>
public sealed class FreeWindow : PlainWindow<FreeData>
{
    public const string SceneName = "FreeWindow";
    public const int maxSun = 999999;

    // The lawn's picture at the sheet's right, in canvas units.
    private const float ViewX = 330, ViewY = 70, ViewWidth = 640, ViewHeight = 360;

    // Who stands on the pictured lawn: a free battle plants as it likes.
    private static readonly string[] Standing = ["SunFlower", "PeaShooter", "WallNut"];

    private Node _view = null!;

    public FreeData freeData => Data;

    protected override string Heading => "自由战斗";
    protected override GameplayType Gameplay => GameplayType.Free;
    protected override int MaxSun => maxSun;

    public static FreeWindow Create(Node parent)
    {
        FreeWindow editor = parent.Child("FreeWindow").Add(new FreeWindow());
        editor.Open(300, 120);
        return editor;
    }

    protected override void BuildMore(Node sheet, float y, float step)
    {
        sheet.Panel(ViewX, ViewY, ViewWidth + 40, ViewHeight + 40);
        _view = sheet.Child("Lawn", ViewX, ViewY);
        sheet.Text("种什么、种多少，都由你定。", 30, ViewX, ViewY - ViewHeight / 2 - 60, ViewWidth);
    }

    /// <summary>Paints the chosen lawn in the frame, with a few plants standing on it.</summary>
    protected override void ShowMap()
    {
        foreach (Node old in _view.Children)
        {
            old.Active = false;
            old.Destroy();
        }

        Node cut = _view.Child("Picture");
        cut.Add(new ClipRect(ViewWidth, ViewHeight));
        Map map = MapList.list.FirstOrDefault(map => map.name == Data.map) ?? MapList.list[0];
        cut.Image(LevelPortrait.Scenery(map), 0, 0, ViewWidth, ViewHeight).Mode = ImageMode.Cover;
        float size = ViewHeight * 0.5f;
        for (int i = 0; i < Standing.Length; i++)
        {
            if (LevelPortrait.PlantFigure(Standing[i]) is { } figure)
                cut.Figure(figure, -ViewWidth * 0.3f + i * 170, -ViewHeight / 2 + size / 2 + 14, size, size);
        }
    }

    protected override FreeData Load() => FreeCache.GetData();

    protected override void Store(FreeData data) => FreeCache.SetData(data);

    protected override void Forget() => FreeCache.DeleteData();
}
