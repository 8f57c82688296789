namespace MoonGarden.Game;

/// <summary>The plain editors, each in the potting shed of its own scene.</summary>
internal sealed class PlainEditorScenes : IContent
{
    public void Declare(Content content)
    {
        content.Scene(CustomWindow.SceneName, root => CustomWindow.Create(Shed(root)));
        content.Scene(FreeWindow.SceneName, root => FreeWindow.Create(Shed(root)));
    }

    private static Node Shed(Node root)
    {
        Node canvas = Screen.Place(root, "Sandbox/Shed");
        Screen.Back(canvas, () => ButtonJump.ToSceneButtonClick(SandboxManager.SceneName));
        return canvas;
    }
}
