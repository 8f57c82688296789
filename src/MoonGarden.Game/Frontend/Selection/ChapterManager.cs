/*
 * Gates the adventure's chapters on the stage list that Start reads from GeneralCache. SetImage
 * draws locks and grey paintings from that list, and the click methods test it again, so a locked
 * choice still answers, with a prompt naming what to finish. An open chapter goes through Chapter
 * to the level list, while the interlude goes straight to the fight.
 */
namespace MoonGarden.Game;

/// <summary>The chapters of the adventure and the interlude between them, each opening after the one before.</summary>
public sealed class ChapterManager(Image[] interludeImages, Button interludeButton, Image[] venture2Images, Image[] waitImages,
    Node[] locks) : Component
{
    public const string Interlude = "UnlockTianwaiVisitor";
    public const string LastGardenDay = "Venture1_20";

    /// <summary>
    /// Stays empty until Start fills it, and an empty list means that the interlude and the second
    /// chapter are shut.
    /// </summary>
    private List<string> _stageList = [];

    public void Venture1()
    {
        FrontSound.Tap();
        Chapter("Venture1");
    }

    public void UnlockTianwaiVisitor()
    {
        FrontSound.Tap();
        if (!_stageList.Contains(LastGardenDay))
        {
            SetPrompt("完成“兔屋花园：第20天”解锁");
            return;
        }

        // The interlude skips the level list, so its own name is set as the current level before
        // the scene changes.
        GameLevelList.SetCurrentLevel(Interlude, GameplayType.Normal);
        Tool.SceneChange("Fight");
    }

    public void Venture2()
    {
        FrontSound.Tap();
        if (_stageList.Contains(Interlude))
            Chapter("Venture2");
        else
            SetPrompt("完成“间章：天外来客”解锁");
    }

    public void Wait()
    {
        FrontSound.Tap();
        SetPrompt("黑夜即将来临，敬请期待！");
    }

    public void Chapter(string chapter)
    {
        ModelList.currentModel = chapter;
        Tool.SceneChange(SelectionScenes.LevelList);
    }

    public void SetPrompt(string content) => PromptWindow.Show(content);

    public void SetImage()
    {
        // The interlude's lock and then the second chapter's: each is shut until the stage before it is won.
        locks[0].Active = !_stageList.Contains(LastGardenDay);
        locks[1].Active = !_stageList.Contains(Interlude);
        if (!_stageList.Contains(LastGardenDay))
            Array.ForEach(interludeImages, Plaque.Grey);
        if (_stageList.Contains(Interlude))
        {
            interludeButton.Node.Require<Image>().Picture = Tool.SpriteGet("Chapter/Interlude3");
            interludeButton.Pictures = interludeButton.Pictures with { Hovered = Tool.SpriteGet("Chapter/Interlude4") };
        }
        else
        {
            Array.ForEach(venture2Images, Plaque.Grey);
        }

        Array.ForEach(waitImages, Plaque.Grey);
    }

    protected override void Start()
    {
        Tool.PlayMusic("Home");
        // Must come before SetImage, which would otherwise draw everything as locked.
        _stageList = GeneralCache.GetStageList();
        SetImage();
    }
}
