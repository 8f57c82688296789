/*
 * Keeps one page active and its tab gold by running through both lists with one index, so they
 * must have the same order and at least as many tabs as pages; a click goes through OnClickPage,
 * which adds the sound to ShowPage.
 */
namespace MoonGarden.Game;

/// <summary>The almanac's front page and the tabs between it, the plants and the zombies.</summary>
public sealed class IllustratedIndex(IReadOnlyList<Node> pages, IReadOnlyList<Button> tabs, Node dialogParent) : Component
{
    public static readonly string[] PageNames = ["首页", "植物", "僵尸"];

    public void ShowPage(int index)
    {
        for (int i = 0; i < pages.Count; i++)
        {
            pages[i].Active = i == index;
            tabs[i].Node.Require<Image>().Color = i == index ? Palette.Gold : Color.White;
        }
    }

    public void OnClickPage(int index)
    {
        ShowPage(index);
        FrontSound.Tap();
    }

    public void OnClickMechanism()
    {
        FrontSound.Tap();
        Tool.PrefabGet(MechanismWindow.TemplateName).Create(dialogParent);
    }

    public static void Close() => ButtonJump.CloseSceneButtonClick(Almanac.Scene);
}
