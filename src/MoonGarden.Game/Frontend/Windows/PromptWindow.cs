namespace MoonGarden.Game;

/// <summary>A message with a button that closes it.</summary>
public sealed class PromptWindow(Label text) : Component
{
    public const string TemplateName = "Window/Prompt";

    /// <summary>Opens a prompt on the canvas drawn last.</summary>
    public static PromptWindow Show(string text)
    {
        var window = Tool.PrefabGet(TemplateName).Create<PromptWindow>(Screen.WindowParent());
        window.SetText(text);
        return window;
    }

    public string Text => text.Text;

    public void SetText(string message) => text.Text = message;

    public void OnClickClose()
    {
        FrontSound.Tap();
        Node.Destroy();
    }

    internal static void Build(Node node)
    {
        Node sheet = WindowFrame.Sheet(node, 860, 440);
        sheet.Image("Scenery/Rabbit", -330, -110, 110);
        // The box above the button: a message shrinks only when it would not fit in it.
        Label message = sheet.Text("", 40, 30, 50, width: 640, height: 220);
        message.LeastFontSize = 26;
        PromptWindow window = node.Add(new PromptWindow(message));
        WindowFrame.Button(sheet, "知道了", 0, -130, window.OnClickClose, look: "Green");
    }
}
