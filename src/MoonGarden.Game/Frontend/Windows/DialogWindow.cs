namespace MoonGarden.Game;

/// <summary>A question with two answers, each running what the caller gave it.</summary>
public sealed class DialogWindow(Label text, Button left, Button right, Node asker) : Component
{
    public const string TemplateName = "Window/Dialog";

    private Action? _leftAction;
    private Action? _rightAction;

    /// <summary>Opens a dialog on the given canvas, or on the canvas drawn last.</summary>
    public static DialogWindow Show(
        string text, Action? leftAction, Action? rightAction, string leftText, string rightText, Node? parent = null)
    {
        var window = Tool.PrefabGet(TemplateName).Create<DialogWindow>(parent ?? Screen.WindowParent());
        window.Init(text, leftAction, rightAction, leftText, rightText);
        return window;
    }

    public string Text => text.Text;

    public void Init(string message, Action? leftAction, Action? rightAction, string leftText, string rightText)
    {
        text.Text = message;
        // The rabbit and its bubble come with a question only, not with news such as the end of a game.
        asker.Active = message.EndsWith('？') || message.EndsWith('?');
        Caption(left, leftText);
        Caption(right, rightText);
        _leftAction = leftAction;
        _rightAction = rightAction;
    }

    /// <summary>The left button: it confirms.</summary>
    public void OnClickConfirm() => Answer(_leftAction);

    /// <summary>The right button: it closes.</summary>
    public void OnClickClose() => Answer(_rightAction);

    internal static void Build(Node node)
    {
        Node sheet = WindowFrame.Sheet(node, 860, 440);
        // The garden's rabbit asks the question too, from the sheet's corner beside the buttons.
        Node asker = sheet.Child("Asker");
        asker.Image("Scenery/Rabbit", 352, -110, 100);
        asker.Figure("Frontend/Emblem/Help", 398, -34, 54, 54);
        // The box above the buttons: a message shrinks only when it would not fit in it.
        Label message = sheet.Text("", 44, 0, 60, width: 720, height: 200);
        message.LeastFontSize = 26;
        DialogWindow? window = null;
        Button left = WindowFrame.Button(sheet, "确定", -150, -120, () => window!.OnClickConfirm(), look: "Green");
        Button right = WindowFrame.Button(sheet, "取消", 150, -120, () => window!.OnClickClose());
        window = node.Add(new DialogWindow(message, left, right, asker));
    }

    private static void Caption(Button button, string caption)
    {
        button.Node.Name = caption;
        button.Caption().Text = caption;
    }

    // The action first: one that changes the scene only asks for it, so the sound and the closing still happen.
    private void Answer(Action? action)
    {
        action?.Invoke();
        FrontSound.Tap();
        Node.Destroy();
    }
}
