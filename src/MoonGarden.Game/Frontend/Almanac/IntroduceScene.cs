namespace MoonGarden.Game;

/// <summary>The moonlit stage on which a plant's path is shown before a custom battle.</summary>
internal sealed class IntroduceScene : IContent
{
    public void Declare(Content content) => content.Scene(Introduce.SceneName, root =>
    {
        Node canvas = Screen.Place(root, "Almanac/Study");
        canvas.Shade(Palette.Shade);
        Screen.Lantern(canvas, -760, 545, 0.4f);
        Screen.Lantern(canvas, 760, 545, 0.4f);
        canvas.Child("Show", 0, 0).Add(new Introduce());
    });
}
