namespace MoonGarden.Game;

/// <summary>
/// The prompt box: one line at a time, up for some seconds or until the player has done what it asks, and then the next
/// line of its chain. It also plays the guides of the levels that have one.
/// </summary>
public sealed class PromptText(Node prompt, Label text, Animator animator) : Singleton<PromptText>
{
    private readonly Node _prompt = prompt;
    private readonly Label _text = text;
    private readonly Animator _animator = animator;
    private float _remainingTime;
    private string? _closeCondition;
    private Action? _onTextEndCallback;
    private bool _isRealTime;

    public string Text => _text.Text;

    public string? CloseCondition => _closeCondition;

    public bool IsShown => _prompt.Active;

    /// <param name="time">Seconds; -1 keeps it up until <paramref name="condition"/> is met.</param>
    public void SetText(string text, float time, string? condition = null, Action? onTextEndCallback = null, bool isRealTime = false)
    {
        _prompt.Active = true;
        _isRealTime = isRealTime;
        _text.Text = text;
        (_remainingTime, _closeCondition, _onTextEndCallback) = (time, condition, onTextEndCallback);
        _prompt.KillTweens();
        _prompt.Scale = new Vector2(0.9f);
        _prompt.TweenScale(1, 0.25f).Eased(Ease.OutBack).InRealTime();
    }

    public void ClearText()
    {
        _text.Text = "";
        (_closeCondition, _remainingTime) = (null, 0);
        _prompt.Active = false;
        Action? callback = _onTextEndCallback;
        _onTextEndCallback = null;
        callback?.Invoke();
    }

    public void ShowLevelGuide() => LevelGuides.Play(this, GameLevelList.GetGameLevel().name);

    /// <summary>Points the guide's arrow: "ArrowCard", "ArrowQuincelet" or "Empty".</summary>
    public void Arrow(string trigger) => _animator.SetTrigger(trigger);

    public void OnGameStateChange(GameState state)
    {
        if (state == GameState.Fight)
            ShowLevelGuide();
    }

    public void OnPlanting(string plantName) => Done("PlantingPlant", plantName == Card.Mascot ? "PlantingPlantQuincelet" : null);

    public void OnUpgrade(string plantName) => Done("UpgradePlant", null);

    public void OnCardUpgrade(string plantName) => Done("UpgradeCard", plantName == Card.Mascot ? "UpgradeCardQuincelet" : null);

    // One action ends the line waiting for it; an action that no line waits for is not kept for a later one.
    private void Done(string action, string? mascotAction)
    {
        if (_closeCondition is { } waiting && (waiting == action || waiting == mascotAction))
            ClearText();
    }

    protected override void Awake() => _prompt.Active = false;

    protected override void Start()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange += OnGameStateChange;
        if (PlantManager.Instance.Exists())
            PlantManager.Instance.OnPlanting += OnPlanting;
        if (Upgrade.Instance.Exists())
        {
            Upgrade.Instance.OnUpgrade += OnUpgrade;
            Upgrade.Instance.OnCardUpgrade += OnCardUpgrade;
        }
    }

    protected override void Update()
    {
        if (_remainingTime <= 0)
            return;

        _remainingTime -= _isRealTime ? Time.RealDelta : Time.Delta;
        if (_remainingTime <= 0)
            ClearText();
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChange;
        if (PlantManager.Instance.Exists())
            PlantManager.Instance.OnPlanting -= OnPlanting;
        if (Upgrade.Instance.Exists())
        {
            Upgrade.Instance.OnUpgrade -= OnUpgrade;
            Upgrade.Instance.OnCardUpgrade -= OnCardUpgrade;
        }
    }
}
