using System.Globalization;

namespace MoonGarden.Game;

/// <summary>
/// The right-hand page of the almanac: a name on a scroll, the figure in its little garden, a few figures beside it and the
/// entry's rows below, through a window that always opens at the top.
/// </summary>
public sealed class AlmanacPage : Component
{
    public const float Width = 900, Height = 900;
    private const float RowWidth = 800;

    private Label _title = null!;
    private Image _backdrop = null!;
    private Node _stage = null!, _facts = null!, _show = null!;
    private ScrollView _rows = null!;

    public static AlmanacPage Create(Node parent, float x, float y)
    {
        Node node = parent.Child("Page", x, y);
        AlmanacPage page = node.Add(new AlmanacPage());
        node.Paper(0, 0, Width, Height);
        page._show = node.Child("Show");
        page._show.Active = false;
        Image banner = page._show.Image("Frontend/Banner", 0, Height / 2 - 20, 520, 110);
        page._title = banner.Node.Text("", 44, 0, 2, 400, 70);
        page._title.LeastFontSize = 26;
        page._show.Image("Interface/Kit/Paper", -220, 170, 380, 380);
        page._backdrop = page._show.Image(OverviewManager.SceneryOf(null), -220, 170, 332, 332);
        page._backdrop.Mode = ImageMode.Cover;
        page._stage = page._show.Child("Stage", -220, 10);
        page._facts = page._show.Child("Facts", 200, 300);
        page._rows = page._show.Scroll("Rows", 0, -245, RowWidth + 40, 370);
        Node hint = node.Child("Hint");
        hint.Image("Almanac/Blank", 0, 110, 728, 494);
        hint.Text("点按左边的卡片，翻开这一页。", 34, 0, -210, 700);
        return page;
    }

    /// <summary>Every label on the page, to check that each fits its box.</summary>
    public IEnumerable<Label> Labels => _show.GetAll<Label>();

    /// <summary>Clears the page and shows a new entry. The figure is made by <paramref name="figure"/> on the stage.</summary>
    public void Show(string title, string? scenario, Action<Node> figure, IEnumerable<string> facts, IEnumerable<(string Caption, string Text)> rows)
    {
        Node.Find("Hint")?.Destroy();
        _show.Active = true;
        _title.Text = title;
        _backdrop.Picture = Assets.Picture(OverviewManager.SceneryOf(scenario));
        Clear(_stage);
        figure(_stage);

        Clear(_facts);
        float y = 0;
        foreach (string fact in facts)
        {
            Label line = _facts.Text(fact, 32, 0, y, 420, 48).Aligned(Align.Left);
            line.LeastFontSize = 24;
            y -= 64;
        }

        Clear(_rows.Content);
        Node column = _rows.Content.Child("Column", 20 + RowWidth / 2, -10);
        float top = 0;
        foreach ((string caption, string text) in rows)
        {
            if (text.Length == 0)
                continue;
            Label label = column.Text(caption + text, 30, 0, 0, RowWidth).Aligned(Align.TopLeft);
            float height = label.TextSize.Y + 8;
            label.Size = label.Size with { Y = height };
            label.Node.LocalPosition = new Vector2(0, top - height / 2);
            top -= height + 22;
        }
        _rows.Extent = -top + 20;
        _rows.Offset = 0;
    }

    /// <summary>A float in its shortest form: 7.5 as "7.5", 30 as "30".</summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Clear(Node node)
    {
        foreach (Node child in node.Children)
        {
            child.Active = false;
            child.Destroy();
        }
    }
}
