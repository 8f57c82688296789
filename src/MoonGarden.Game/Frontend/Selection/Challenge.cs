namespace MoonGarden.Game;

/// <summary>A tile of the challenge grid. A tap opens its three tier buttons over it; a second tap closes them.</summary>
public sealed partial class Challenge : Component
{
    private const float PanelTime = 0.15f;
    private const float HiddenY = -94;

    private readonly Parts _parts;
    private ChallengeData _stage;

    private Challenge(Parts parts) => _parts = parts;

    public ChallengeData Stage => _stage;

    public bool DifficultyState { get; private set; }

    private Node SoonSign => _parts.Soon.Find("Sign")!;

    /// <summary>The tiers cleared, shown by cups: bronze, silver, gold.</summary>
    public IReadOnlyList<bool> Finished { get; private set; } = [false, false, false];

    public void Init(Vector2 localPosition, ChallengeData stage, string challengeName, List<int> finish)
    {
        Node.LocalPosition = localPosition;
        _stage = stage;
        Node.Name = stage.stage;
        _parts.Name.Text = challengeName;
        SetStageData(finish);
    }

    public void SetStageData(List<int> finish)
    {
        LevelPortrait.Compose(_parts.Cover, _stage.stage + "1", CoverWidth, CoverHeight);
        Finished = [.. Enumerable.Range(0, 3).Select(tier => tier < finish.Count && finish[tier] == 1)];
        Node[] cups = [_parts.CupCopper, _parts.CupSilver, _parts.CupGold];
        for (int tier = 0; tier < 3; tier++)
            cups[tier].Active = Finished[tier];
        foreach ((Node cup, Vector2 place) in CupPlaces(Finished[0], Finished[1], Finished[2], cups))
            cup.LocalPosition = place;
        _parts.Trophy.Active = Finished.Any(done => done);
        _parts.Window.Picture = Tool.SpriteGet(Finished.All(done => done) ? "Interface/ChallengeWindowColored" : "Interface/ChallengeWindow");
        _parts.Soon.Active = !GameLevelList.StageKeys.Contains(_stage.stage + "1");
    }

    public void OnClick()
    {
        FrontSound.Tap();
        if (DifficultyState)
            DifficultyClose();
        else
            DifficultyOpen();
    }

    public void DifficultyOpen()
    {
        Node.Parent?.Get<ChallengeList>()?.CloseAllDifficultyState(this);
        DifficultyState = true;
        Node.BringToFront();
        StopPanel();
        _parts.Difficulty.Node.Active = true;
        _parts.Difficulty.TweenAlpha(0.8f, PanelTime);
        // The curtain's sign would read through the shade between the tier buttons.
        SoonSign.TweenAlpha(0, PanelTime);
        foreach (Node tier in _parts.Tiers)
            tier.TweenLocalY(0, PanelTime);
    }

    public void DifficultyClose()
    {
        DifficultyState = false;
        StopPanel();
        Node panel = _parts.Difficulty.Node;
        _parts.Difficulty.TweenAlpha(0, PanelTime).OnComplete(() => panel.Active = false);
        SoonSign.TweenAlpha(1, PanelTime);
        foreach (Node tier in _parts.Tiers)
            tier.TweenLocalY(HiddenY, PanelTime);
    }

    /// <summary>Starts a tier, if it names a level; a tier still to come says so and starts nothing.</summary>
    public void OnClickDifficulty(int difficulty)
    {
        FrontSound.Tap();
        string key = _stage.stage + difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!GameLevelList.StageKeys.Contains(key))
        {
            PromptWindow.Show($"“{_stage.name}”还在筹备中，敬请期待！");
            return;
        }

        GameLevelList.SetCurrentLevel(key, GameplayType.Normal);
        Tool.SceneChange("Fight");
    }

    // A closing tween left running would hide the panel that is opening.
    private void StopPanel()
    {
        _parts.Difficulty.KillTweens();
        SoonSign.KillTweens();
        foreach (Node tier in _parts.Tiers)
            tier.KillTweens();
    }
}
