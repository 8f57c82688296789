namespace MoonGarden.Game;

/// <summary>The game's help, in pages. While it is open the options window stays open too.</summary>
public sealed class HelpWindow : Component
{
    public const string TemplateName = "Window/Help";

    private const float Width = 1400;
    private const float Height = 900;

    public static HelpWindow Show(Node? parent = null) => Tool.PrefabGet(TemplateName).Create<HelpWindow>(parent ?? Screen.WindowParent());

    public void OnClickClose()
    {
        Tool.IsOpenHelp = false;
        FrontSound.Tap();
        Node.Destroy();
    }

    internal static void Build(Node node)
    {
        Node sheet = WindowFrame.Sheet(node, Width, Height);
        WindowFrame.Title(sheet, "帮助", Height);
        Pages.Create(sheet, HelpTexts.Help, Width, Height);
        HelpWindow window = node.Add(new HelpWindow());
        WindowFrame.CloseButton(sheet, Width, Height, window.OnClickClose);
    }

    protected override void Start() => Tool.IsOpenHelp = true;

    // Gone with its scene, it must not leave the options window unable to close.
    protected override void OnDestroy() => Tool.IsOpenHelp = false;
}
