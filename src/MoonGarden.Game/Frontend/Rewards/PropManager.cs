/*
 * Reads GameLevelList.getPropType twice: Start uses it to reveal the matching picture and caption,
 * and OnClickNextLevel uses it to choose the next scene. A new kind of item therefore needs a case
 * in both switches.
 */
namespace MoonGarden.Game;

/// <summary>The item just won: the mascot's crate, or the visitor who opens a new mode.</summary>
public sealed class PropManager(Node quinceletImage, Node unlockTianwaiVisitorImage, Label text) : Component
{
    public const string SceneName = "Prop";

    public void OnClickNextLevel()
    {
        FrontSound.Tap();
        switch (GameLevelList.getPropType)
        {
            case GetPropType.UnlockTianwaiVisitor:
                // Set before the scene change, because the level list is built for the current
                // mode.
                ModelList.currentModel = "TianwaiVisitor";
                Tool.SceneChange(SelectionScenes.LevelList);
                break;
            case GetPropType.Quincelet:
                Tool.SceneChange("Fight");
                break;
        }
    }

    protected override void Start()
    {
        Tool.PlayMusic("Garden");
        switch (GameLevelList.getPropType)
        {
            case GetPropType.UnlockTianwaiVisitor:
                Reveal(unlockTianwaiVisitorImage);
                text.Text = "天外来客。";
                break;
            case GetPropType.Quincelet:
                Reveal(quinceletImage);
                text.Text = "一箱榅桲。";
                break;
        }
    }

    private static void Reveal(Node image)
    {
        // The picture starts out inactive, so it is switched on before it grows from 0.3, a little
        // past full size and back.
        image.Active = true;
        image.TweenScale(1, 0.5f).From(new Vector2(0.3f)).Eased(Ease.OutBack);
    }
}
