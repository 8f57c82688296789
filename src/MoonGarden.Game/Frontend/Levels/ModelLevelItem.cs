/*
 * Shows a level according to the set of cleared stage names and starts it when tapped. Init must
 * run first: it fixes the lock state, then the cups, then the frame, whose name depends on the
 * cups. A tap on a locked tile shows a tip, a tap on a plain level starts the fight, and a tap on
 * a tiered level opens the panel whose buttons start a tier. The tile finds its ModelLevelListBox
 * through the parent node, and the two work together to keep one panel open at a time.
 */
namespace MoonGarden.Game;

/// <summary>One level's tile in a level list: its picture, title, cups and frame, and for a level with tiers the panel of
/// its three tier buttons.</summary>
public sealed partial class ModelLevelItem : Component
{
    /// <summary>Seconds the tier panel takes to open or close.</summary>
    private const float PanelTime = 0.15f;

    private readonly Parts _parts;
    private Level _level = null!;
    private bool _isSelect;
    /// <summary>
    /// Kept without the selection suffix, so that selecting and deselecting never has to take a
    /// suffix off again.
    /// </summary>
    private string _frameImageName = LevelFrame.Prefix;

    private ModelLevelItem(Parts parts) => _parts = parts;

    public Level Level => _level;

    public bool IsUnlocked { get; private set; }

    public bool IsAllCleared { get; private set; }

    public bool IsMultiDifficultyPanelExpanded { get; private set; }

    public string FramePicture => _frameImageName + (_isSelect ? "Selected" : "");

    /// <summary>The cups shown, in the order they stand: gold, silver, bronze, or the one cup of a level without tiers.</summary>
    public IReadOnlyList<string> CupsShown { get; private set; } = [];

    public void Init(Level level, IReadOnlyCollection<string> stageList)
    {
        _level = level;
        // An empty condition means open from the start; otherwise the named stage must be among
        // the cleared ones.
        IsUnlocked = level.unlockCondition.Length == 0 || stageList.Contains(level.unlockCondition);
        _parts.Title.Text = IsUnlocked ? level.title : "？？？";
        _parts.Frame.Node.Name = _parts.Title.Text;
        if (IsUnlocked)
            LevelPortrait.Compose(_parts.Window, level.isMultiDifficulty ? level.name + "1" : level.name, WindowWidth, WindowHeight);
        else
            _parts.Window.Image("Model/Locking", 0, 0, WindowWidth, WindowHeight);

        // These two must run before the frame is named, because they set IsAllCleared. Each
        // returns at once for the other kind of level, so neither overwrites the other's result.
        SetGoldCupActive(stageList);
        SetSmallCupActive(stageList);
        string cleared = !IsAllCleared ? "" : level.isMultiDifficulty ? "Blue" : "Gold";
        _frameImageName = LevelFrame.Name(level.isBossLevel ? "BOSS" : "", cleared, "");
        SetFrameImage();
    }

    public void OnClick()
    {
        FrontSound.Tap();
        if (!IsUnlocked)
            Node.Parent?.Get<ModelLevelListBox>()?.ShowTipPopup(_level.conditionTip);
        else if (_level.isMultiDifficulty)
            ToggleMultiDifficultyPanel(true);
        else
            GoToLevel(_level.name);
    }

    /// <param name="difficulty">The tier digit, "1", "2" or "3".</param>
    public void OnDifficultyClick(string difficulty)
    {
        FrontSound.Tap();
        // Tier "2" of a level named "A" is stage "A2", the same key that SetSmallCupActive looks
        // up among the cleared stages.
        GoToLevel(_level.name + difficulty);
    }

    /// <summary>Starts a stage, played by the rules of the mode that holds this level.</summary>
    public void GoToLevel(string levelName)
    {
        // The mode is looked up by the level's own name, since levelName may carry a tier digit.
        GameLevelList.SetCurrentLevel(levelName, ModelList.GetModelByLevel(_level.name).GameplayType);
        Tool.SceneChange("Fight");
    }

    public void ToggleMultiDifficultyPanel(bool isExpanded)
    {
        if (isExpanded == IsMultiDifficultyPanelExpanded)
            return;
        // Set before the list box is called: closing another panel makes it recount the open ones,
        // and this one must already count or the catch-all would be switched off.
        IsMultiDifficultyPanelExpanded = isExpanded;

        // A closing tween still running must not deactivate what is opening now.
        Node mask = _parts.Mask.Node, panel = _parts.Panel;
        mask.KillTweens();
        _parts.Mask.KillTweens();
        panel.KillTweens();
        if (isExpanded)
        {
            Node.BringToFront();
            mask.Active = panel.Active = true;
            _parts.Mask.TweenAlpha(0.8f, PanelTime);
            panel.TweenLocalY(PanelOpenY, PanelTime);
            panel.TweenAlpha(1, PanelTime);
            Node.Parent?.Get<ModelLevelListBox>()?.CloseOtherMultiDifficultyPanels(this);
        }
        else
        {
            // Switched off only when the fade is done, or the closing would not be seen.
            _parts.Mask.TweenAlpha(0, PanelTime).OnComplete(() => mask.Active = false);
            panel.TweenLocalY(PanelHiddenY, PanelTime);
            panel.TweenAlpha(0, PanelTime).OnComplete(() => panel.Active = false);
        }
        Node.Parent?.Get<ModelLevelListBox>()?.PanelToggled();
    }

    public void HideMultiDifficultyPanel() => ToggleMultiDifficultyPanel(false);

    public void SetSelected(bool isSelected)
    {
        _isSelect = isSelected;
        SetFrameImage();
    }

    public void SetFrameImage() => _parts.Frame.Picture = Tool.SpriteGet(FramePicture);

    private void SetGoldCupActive(IReadOnlyCollection<string> stageList)
    {
        if (_level.isMultiDifficulty || !stageList.Contains(_level.name))
            return;
        _parts.GoldCup.Active = true;
        IsAllCleared = true;
        CupsShown = ["Gold"];
    }

    /// <summary>
    /// Keeps the order gold, silver, bronze whatever the order of clearing. With "A1" and "A3"
    /// cleared, the cups are gold and bronze, they take the two places of CupPositions[1], and
    /// IsAllCleared stays false.
    /// </summary>
    private void SetSmallCupActive(IReadOnlyCollection<string> stageList)
    {
        if (!_level.isMultiDifficulty)
            return;
        (string Medal, Node Cup)[] cups =
        [
            .. new[] { ("Gold", "3"), ("Silver", "2"), ("Bronze", "1") }
                .Where(tier => stageList.Contains(_level.name + tier.Item2))
                .Select(tier => (tier.Item1, _parts.SmallCups[tier.Item1])),
        ];
        foreach ((_, Node cup) in cups)
            cup.Active = true;
        // With no cup the layout index would be -1.
        if (cups.Length > 0)
            SetSmallCupPosition([.. cups.Select(cup => cup.Cup)]);
        IsAllCleared = cups.Length == 3;
        CupsShown = [.. cups.Select(cup => cup.Medal)];
    }

    private static void SetSmallCupPosition(IReadOnlyList<Node> smallCups)
    {
        IReadOnlyList<Vector2> places = CupPositions[smallCups.Count - 1];
        for (int i = 0; i < smallCups.Count; i++)
            smallCups[i].LocalPosition = places[i];
    }
}
