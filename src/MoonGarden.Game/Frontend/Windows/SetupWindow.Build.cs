namespace MoonGarden.Game;

// The window's controls, laid out once; the form decides which rows are shown.
public sealed partial class SetupWindow
{
    private const float SheetWidth = 1120;

    /// <summary>Where the overlays' second column of boxes stands: the longest caption still ends inside the sheet.</summary>
    private const float SecondColumn = 360;

    internal static void Build(Node node)
    {
        Node sheet = WindowFrame.Sheet(node, SheetWidth, 640);
        Image paper = sheet.Require<Image>();
        // A plum branch painted into the sheet's lower corner, which the rows leave bare.
        Node plum = sheet.Image("Frontend/Plum", SheetWidth / 2 - 160, 0, 260, 200).Node;
        Node title = sheet.Image("Frontend/Banner", 0, 312, 360, 104).Node;
        title.Text("设置", 42, 0, 2);
        SetupWindow? window = null;
        Node close = WindowFrame.CloseButton(sheet, SheetWidth, 640, () => window!.OnClickClose()).Node;

        Node rows = sheet.Child("Rows");
        VolumeSlider music = Row(rows, "音乐", 0, "Music");
        VolumeSlider sound = Row(rows, "音效", -100, "Sound");
        Caption(rows, "画面", -200, "Screen");
        // The box stands where the sliders begin, so that the three rows read as one column.
        (_, Image fullScreen, Label fullScreenCaption) = Switch.Create(rows, "全屏", -18, -200, () => window!.OnToggleFullscreen());
        fullScreenCaption.Text = "全屏显示";

        // The battle's overlays fill out the screen row as a grid of two columns, the first under the full-screen box.
        Node overlays = rows.Child("Overlays");
        var switches = new (Image, Label)[3];
        Action[] toggles = [() => window!.OnTogglePlantHP(), () => window!.OnToggleZombieHP(), () => window!.OnToggleZombieAbnormal()];
        Vector2[] places = [new(SecondColumn, -200), new(-18, -290), new(SecondColumn, -290)];
        for (int i = 0; i < 3; i++)
        {
            (_, Image box, Label caption) = Switch.Create(overlays, $"Overlay{i}", places[i].X, places[i].Y, toggles[i]);
            switches[i] = (box, caption);
        }

        Node buttons = rows.Child("Buttons", 0, -420);
        (string Caption, Action Click)[] battleButtons =
        [
            ("图鉴", () => window!.OnClickIllustrated()),
            ("帮助", () => window!.OnClickHelp()),
            ("重新开始", () => window!.OnClickRestart()),
            ("主菜单", () => window!.OnClickMenu()),
        ];
        for (int i = 0; i < battleButtons.Length; i++)
            WindowFrame.Button(buttons, battleButtons[i].Caption, -390 + i * 260, 0, battleButtons[i].Click, look: "Wood", width: 230);

        Button confirm = WindowFrame.Button(sheet, "确定", 0, -230, () => window!.OnClickClose(), look: "Green", width: 280);
        window = node.Add(new SetupWindow(new Parts(paper, title, close, plum, rows, music, sound, fullScreen, switches, confirm,
            [overlays, buttons])));
        overlays.Active = buttons.Active = false;
        window.Layout();
    }

    private static VolumeSlider Row(Node rows, string caption, float y, string name)
    {
        Caption(rows, caption, y, name);
        return VolumeSlider.Create(rows, name, 70, y, 640);
    }

    /// <summary>A row's emblem and its name, at the sheet's left.</summary>
    private static void Caption(Node rows, string caption, float y, string emblem)
    {
        rows.Figure("Frontend/Emblem/" + emblem, -458, y, 78, 78);
        rows.Text(caption, 38, -360, y);
    }

    private sealed record Parts(
        Image Sheet,
        Node Title,
        Node Close,
        Node Plum,
        Node Rows,
        VolumeSlider Music,
        VolumeSlider Sound,
        Image FullScreen,
        (Image Box, Label Caption)[] Overlays,
        Button Confirm,
        Node[] BattleOnly);
}
