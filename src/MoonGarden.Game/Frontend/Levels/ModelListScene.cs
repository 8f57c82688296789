namespace MoonGarden.Game;

/// <summary>The gallery of every mode, the only road to some of them.</summary>
internal sealed class ModelListScene : IContent
{
    public void Declare(Content content) => content.Scene(SelectionScenes.Modes, root =>
    {
        Node canvas = Screen.Place(root, "Scenery/Gallery");
        Screen.Lantern(canvas, -880, 545, 0.36f);
        Screen.Lantern(canvas, 880, 545, 0.36f);
        Screen.Heading(canvas, "更多模式");
        Screen.Back(canvas, () => ButtonJump.ToSceneButtonClick(HomeManager.SceneName));
        canvas.Child("Modes", 0, -40).Add(new ModelListBox());
    });
}
