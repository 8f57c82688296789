namespace MoonGarden.Game;

/// <summary>The plain editors, each in the potting shed of its own scene.</summary>
internal sealed class PlainEditorScenes : IContent
{
    public void Declare(Content content)
    {
        content.Scene(CustomWindow.SceneName, root => Shed(root, canvas => CustomWindow.Create(canvas)));
        content.Scene(FreeWindow.SceneName, root => Shed(root, canvas => FreeWindow.Create(canvas)));
    }

    // The way back is made after the window, so that it stands above the window's shade and takes its click.
    private static void Shed(Node root, Action<Node> window)
    {
        Node canvas = Screen.Place(root, "Sandbox/Shed");
        window(canvas);
        Screen.Back(canvas, () => ButtonJump.ToSceneButtonClick(SandboxManager.SceneName));
    }
}
