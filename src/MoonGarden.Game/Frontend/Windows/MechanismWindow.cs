/*
 * Shows the pages of HelpTexts.Mechanism in a window: Build lays out the sheet and leaves the page
 * turning to Pages, Show creates a window from the template, and closing destroys its node. Unlike
 * HelpWindow, it leaves Tool.IsOpenHelp alone.
 */
namespace MoonGarden.Game;

/// <summary>The almanac's pages on how the garden's rules work.</summary>
public sealed class MechanismWindow : Component
{
    public const string TemplateName = "Window/Mechanism";

    private const float Width = 1400;
    private const float Height = 900;

    public static MechanismWindow Show(Node? parent = null) =>
        Tool.PrefabGet(TemplateName).Create<MechanismWindow>(parent ?? Screen.WindowParent());

    public void OnClickClose()
    {
        FrontSound.Tap();
        Node.Destroy();
    }

    internal static void Build(Node node)
    {
        Node sheet = WindowFrame.Sheet(node, Width, Height);
        WindowFrame.Title(sheet, "游戏机制", Height);
        Pages.Create(sheet, HelpTexts.Mechanism, Width, Height);
        MechanismWindow window = node.Add(new MechanismWindow());
        WindowFrame.CloseButton(sheet, Width, Height, window.OnClickClose);
    }
}
