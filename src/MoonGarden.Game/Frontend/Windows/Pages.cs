/*
 * Shows one page at a time from a list of titles, texts and picture names. Create lays out the
 * labels, the plate and the arrows on the given sheet, adds the component and shows the first
 * page. The arrows call Turn, which moves Index and has ShowPage refill the same labels and
 * picture. Index stays within the list, which must hold at least one page because ShowPage reads
 * entry 0 at once.
 */
namespace MoonGarden.Game;

/// <summary>A book of pages on a window's sheet, turned with two arrows; the page number sits between them.</summary>
public sealed class Pages : Component
{
    private readonly IReadOnlyList<(string Title, string Body, string Picture)> _pages;
    private readonly Label _title;
    private readonly Label _body;
    private readonly Label _number;
    private readonly Image _picture;
    private readonly Button _previous;
    private readonly Button _next;

    private Pages(IReadOnlyList<(string, string, string)> pages, Label title, Label body, Image picture, Label number,
        Button previous, Button next) =>
        (_pages, _title, _body, _picture, _number, _previous, _next) = (pages, title, body, picture, number, previous, next);

    public int Index { get; private set; }

    /// <summary>The text takes the left of the sheet and the page's picture, on a round plate, the right.</summary>
    public static Pages Create(Node sheet, IReadOnlyList<(string Title, string Body, string Picture)> pages, float width, float height)
    {
        const float pictureColumn = 380;
        Node book = sheet.Child("Pages");
        // Faint hills and water painted along the foot of the sheet, where the arrows turn the pages.
        book.Image("Frontend/Hills", 0, -height / 2 + 106, width - 80, 170);
        Label title = book.Text("", 42, 0, height / 2 - 110, width: width - 200);
        // Takes the margins and the picture's column off the sheet: at width 1400 the text gets
        // 1400 - 160 - 380 = 860, placed at x = -190, with the plate at x = 430.
        float textWidth = width - 160 - pictureColumn;
        Label body = book.Text("", 34, -pictureColumn / 2, -20, width: textWidth, height: height - 330).Aligned(Align.TopLeft);
        body.LineSpacing = 1.55f;
        body.LeastFontSize = 24;
        Node plate = book.Image("Frontend/Disc", width / 2 - 80 - pictureColumn / 2, -10, 300).Node;
        Image picture = plate.Figure(null, 0, 8, 210, 210);
        Label number = book.Text("", 30, 0, -height / 2 + 80);
        // The arrows are made before the component that they turn, so their handlers read this
        // variable at click time, when it is set.
        Pages? self = null;
        Button previous = Arrow(book, "上一页", -150, -height / 2 + 80, 180, () => self!.Turn(-1));
        Button next = Arrow(book, "下一页", 150, -height / 2 + 80, 0, () => self!.Turn(1));
        self = book.Add(new Pages(pages, title, body, picture, number, previous, next));
        // Fills the labels, which were created empty, and hides the arrow back from page one.
        self.ShowPage();
        return self;
    }

    public void Turn(int by)
    {
        // Clamping makes a turn past either end land on the current page, and the check below then
        // leaves without a sound or a fade: on the last of 5 pages, 4 + 1 is held at 4.
        int index = Math.Clamp(Index + by, 0, _pages.Count - 1);
        if (index == Index)
            return;
        FrontSound.Tap();
        Index = index;
        ShowPage();
        // Only a turn fades the text in; the first page, shown by Create, appears at once.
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
        (_title.Text, _body.Text, string picture) = _pages[Index];
        _picture.Picture = Tool.SpriteGet(picture);
        _number.Text = $"{Index + 1} / {_pages.Count}";
        // Each arrow is hidden where there is nothing to turn to, so a book of one page shows
        // neither.
        _previous.Node.Active = Index > 0;
        _next.Node.Active = Index < _pages.Count - 1;
    }
}
