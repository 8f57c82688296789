namespace MoonGarden.Game;

/// <summary>A book of pages on a window's sheet, turned with two arrows; the page number sits between them.</summary>
public sealed class Pages : Component
{
    private readonly IReadOnlyList<(string Title, string Body)> _pages;
    private readonly Label _title;
    private readonly Label _body;
    private readonly Label _number;
    private readonly Button _previous;
    private readonly Button _next;

    private Pages(IReadOnlyList<(string, string)> pages, Label title, Label body, Label number, Button previous, Button next) =>
        (_pages, _title, _body, _number, _previous, _next) = (pages, title, body, number, previous, next);

    public int Index { get; private set; }

    public static Pages Create(Node sheet, IReadOnlyList<(string Title, string Body)> pages, float width, float height)
    {
        Node book = sheet.Child("Pages");
        Label title = book.Text("", 40, 0, height / 2 - 120, width: width - 200);
        Label body = book.Text("", 32, 0, 0, width: width - 180, height: height - 330).Aligned(Align.TopLeft);
        body.LineSpacing = 1.5f;
        body.LeastFontSize = 24;
        body.Node.LocalPosition = new Vector2(0, -10);
        Label number = book.Text("", 30, 0, -height / 2 + 80);
        Pages? self = null;
        Button previous = Arrow(book, "上一页", -150, -height / 2 + 80, 180, () => self!.Turn(-1));
        Button next = Arrow(book, "下一页", 150, -height / 2 + 80, 0, () => self!.Turn(1));
        self = book.Add(new Pages(pages, title, body, number, previous, next));
        self.ShowPage();
        return self;
    }

    public void Turn(int by)
    {
        int index = Math.Clamp(Index + by, 0, _pages.Count - 1);
        if (index == Index)
            return;
        FrontSound.Tap();
        Index = index;
        ShowPage();
        _body.Node.TweenAlpha(1, 0.2f).From(0).InRealTime();
    }

    private static Button Arrow(Node book, string name, float x, float y, float rotation, Action onClick)
    {
        Image arrow = book.Image("Interface/Kit/Arrow", x, y, 64).Named(name);
        arrow.Node.Rotation = rotation;
        arrow.Node.Add(new ButtonSound());
        return arrow.OnClick(onClick);
    }

    private void ShowPage()
    {
        (_title.Text, _body.Text) = _pages[Index];
        _number.Text = $"{Index + 1} / {_pages.Count}";
        _previous.Node.Active = Index > 0;
        _next.Node.Active = Index < _pages.Count - 1;
    }
}
