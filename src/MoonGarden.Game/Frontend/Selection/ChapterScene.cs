namespace MoonGarden.Game;

/// <summary>The road of the adventure across the valley: two chapters, the interlude, and the night still to come.</summary>
internal sealed class ChapterScene : IContent
{
    public void Declare(Content content) => content.Scene(SelectionScenes.Chapter, root =>
    {
        Node canvas = Screen.Place(root, "Scenery/Valley");
        Screen.Clouds(canvas, (-500, 440, 0.6f), (600, 400, 0.5f));
        Screen.Heading(canvas, "冒险模式");
        Screen.Back(canvas, () => ButtonJump.ToSceneButtonClick(HomeManager.SceneName));
        ChapterManager? manager = null;

        Choice(canvas, "兔屋花园", "Chapter/Venture1", -660, 40, () => manager!.Venture1());
        (Button interlude, Image interludeBoard) =
            Choice(canvas, "间章：天外来客", "Chapter/Interlude", -220, -60, () => manager!.UnlockTianwaiVisitor(), 300);
        (Button v2, Image v2Board) = Choice(canvas, "暮色稻田", "Chapter/Venture2", 220, 40, () => manager!.Venture2());
        (Button wait, Image waitBoard) = Choice(canvas, "敬请期待", "Chapter/Wait", 660, -60, () => manager!.Wait());

        manager = root.Add(new ChapterManager(
            [interlude.Node.Require<Image>(), interludeBoard], interlude,
            [v2.Node.Require<Image>(), v2Board],
            [wait.Node.Require<Image>(), waitBoard],
            [Lock(interlude.Node), Lock(v2.Node)]));
    });

    /// <summary>A padlock hung on a painting's lower right, shown while its chapter is shut.</summary>
    private static Node Lock(Node painting)
    {
        Node padlock = painting.Image("Frontend/Lock", 120, -110, 96, 112).Node;
        padlock.Active = false;
        return padlock;
    }

    /// <summary>A round painting with its name on a sign below, both named after the chapter.</summary>
    private static (Button Picture, Image Board) Choice(Node canvas, string title, string picture, float x, float y, Action onClick,
        float boardWidth = 280)
    {
        Node place = canvas.Child(title, x, y);
        Image board = place.Image("Frontend/Board", 0, -230, boardWidth, 100);
        board.Node.Caption(title, 36, 0, 2);
        Image face = place.Image(picture, 0, 0, 380, 380).Named(title);
        face.HitAlpha = 0.1f;
        face.Node.Add(new ButtonSound());
        return (face.OnClick(onClick), board);
    }
}
