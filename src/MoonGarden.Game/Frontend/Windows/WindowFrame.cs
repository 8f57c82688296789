namespace MoonGarden.Game;

/// <summary>The shade and the sheet of paper that every pop-up window stands on.</summary>
internal static class WindowFrame
{
    /// <summary>Dims the screen, keeps the pointer from all behind, and pops a sheet of paper up in real time.</summary>
    public static Node Sheet(Node window, float width, float height)
    {
        window.Shade(Palette.Shade);
        Node sheet = window.Paper(0, 0, width, height).Node;
        sheet.TweenScale(1, 0.2f).From(new Vector2(0.86f)).Eased(Ease.OutBack).InRealTime();
        return sheet;
    }

    /// <summary>A title on a red scroll across the top edge of a sheet; a wider least width hides a screen's heading behind.</summary>
    public static void Title(Node sheet, string title, float sheetHeight, float leastWidth = 360)
    {
        float width = MathF.Max(leastWidth, title.Length * 50 + 160);
        sheet.Image("Frontend/Banner", 0, sheetHeight / 2 - 8, width, 104).Node.Text(title, 42, 0, 2);
    }

    /// <summary>The round close button at the sheet's top right corner.</summary>
    public static Button CloseButton(Node sheet, float width, float height, Action onClick)
    {
        Button close = sheet.Image("Interface/Kit/Close", width / 2 - 30, height / 2 - 30, 76).Named("关闭").OnClick(onClick);
        close.Node.Add(new ButtonSound());
        return close;
    }

    /// <summary>A button that chirps under the pointer.</summary>
    public static Button Button(Node parent, string caption, float x, float y, Action onClick, string look = "", float width = 240)
    {
        Button button = parent.Button(caption, x, y, onClick, width: width, height: 88, look: look);
        button.Node.Add(new ButtonSound());
        return button;
    }
}
