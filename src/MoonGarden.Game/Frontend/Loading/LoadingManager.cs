namespace MoonGarden.Game;

/// <summary>The first screen. After two seconds its button leads into the garden; a press before that is lost.</summary>
public sealed class LoadingManager(Node enter, Node waiting) : Component
{
    public const string SceneName = "Loading";

    /// <summary>Seconds of game time before the garden may be entered.</summary>
    public const float Wait = 2;

    public bool IsLoaded { get; private set; }

    /// <summary>For a control that wants to skip the wait.</summary>
    public void LoadComplete()
    {
        if (IsLoaded)
            return;
        IsLoaded = true;
        waiting.TweenAlpha(0, 0.3f).InRealTime();
        enter.Active = true;
        enter.TweenScale(1, 0.35f).From(new Vector2(0.6f)).Eased(Ease.OutBack);
        enter.TweenAlpha(1, 0.25f).From(0);
    }

    public void EnterGame()
    {
        if (!IsLoaded)
            return;
        ButtonJump.ToSceneButtonClick(HomeManager.SceneName);
    }

    protected override void Awake()
    {
        Tool.ToggleWindow();
        Host.Current.FullScreen = GeneralCache.GetFullScreen();
    }

    protected override void Start() => Run(Waiting());

    private IEnumerable<Wait> Waiting()
    {
        yield return Tool.waitForSecondsGet(Wait);
        LoadComplete();
    }
}
