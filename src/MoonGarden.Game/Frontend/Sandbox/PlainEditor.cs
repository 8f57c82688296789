namespace MoonGarden.Game;

/// <summary>
/// What the plain editors share: a sheet of typed fields and drop-downs, no tabs and no sounds. Each field is checked when
/// editing ends, clamped to this pair's own ranges, and written back as stored.
/// </summary>
public static class PlainEditor
{
    public const int TitleLength = 10;
    public const float SheetWidth = 1500, SheetHeight = 880;

    // The sheet sits a little low, so that its corner stays clear of the scene's way back at the top left.
    private const float SheetY = -30;
    public const float Left = -680;

    public static readonly string[] CooldownOptions = ["需要", "不需要"];

    /// <summary>The plain lawns, by title, in catalogue order.</summary>
    public static string[] MapTitles() => [.. MapList.list.Where(map => !map.isBranchMap).Select(map => map.title)];

    /// <summary>The first map of the whole list with that title: the plain lawn, which comes before its branches.</summary>
    public static string MapName(string? title) => MapList.list.FirstOrDefault(map => map.title == title)?.name ?? "GrassDay";

    public static string MapTitle(string? name) => MapList.list.FirstOrDefault(map => map.name == name)?.title ?? "";

    public static Node Sheet(Node window, string title, Action reset, Action close, Action start)
    {
        Node sheet = window.Shade(Palette.Shade).Node.Parent!.Paper(0, SheetY, SheetWidth, SheetHeight).Node;
        WindowFrame.Title(sheet, title, SheetHeight);
        sheet.Image("Interface/Kit/Close", SheetWidth / 2 - 30, SheetHeight / 2 - 30, 76).Named("关闭").OnClick(close);
        sheet.Button("重置", 230, -SheetHeight / 2 + 80, reset, width: 240, height: 88, look: "Wood");
        sheet.Button("开始游戏", 530, -SheetHeight / 2 + 80, start, width: 280, height: 88, look: "Green");
        return sheet;
    }

    public static TextField Field(Node sheet, string caption, string name, float y, float width = 360, int maxLength = 0)
    {
        SandboxKit.RowCaption(sheet, caption, Left, y);
        return SandboxKit.Field(sheet, name, Left + 260 + width / 2, y, width, maxLength);
    }

    public static DropDown Choice(Node sheet, string caption, string name, float y, IReadOnlyList<string> options)
    {
        SandboxKit.RowCaption(sheet, caption, Left, y);
        Image slot = sheet.Image("Interface/Kit/Field", Left + 440, y, 360, 72).Named(name);
        slot.Blocks = true;
        Label label = slot.Node.Text("", 32, 0, 0, 320, 60);
        // A small arrow pointing down tells the slot unfolds.
        slot.Node.Image("Interface/Kit/Arrow", 150, 0, 30).Node.Rotation = -90;
        // The unfolded list is a paper slot like the field above it, its rows clear but for the chosen and the pointed one.
        DropDown choice = label.Choices(options);
        choice.Backdrop = "Interface/Kit/Field";
        choice.RowColor = Palette.Paper with { A = 0 };
        return choice;
    }

    /// <summary>The whole number typed, clamped; the fallback when there is none. The field then shows what is kept.</summary>
    public static int Read(TextField field, int min, int max, int fallback)
    {
        int value = SandboxText.Whole(field.Text, min, max, fallback);
        field.Text = value.ToString();
        return value;
    }
}
