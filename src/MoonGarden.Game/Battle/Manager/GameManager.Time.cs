namespace MoonGarden.Game;

// The battle's clock: pause, time-stop and speed-up, the keys and the menu, and the hazard timers.
public sealed partial class GameManager
{
    private const float TimeStopScale = 0.1f;

    private bool _isPause;
    private bool _isTimeStop;
    private bool _isSpeedUp;
    private bool _menuButtonActive;
    private bool _timeStopButtonActive;
    private bool _speedUpButtonActive;
    private Node? _setupWindow;
    private bool _canCreateTornado;
    private float _tornadoCooldown;
    private bool _canCreateThunderstorm;
    private float _thunderstormCooldown;

    /// <summary>The seed chooser of the free battle is open.</summary>
    private bool _isUnfoldCardList;

    public bool IsPause => _isPause;

    /// <summary>The only place that sets the time scale. Time-stop wins over speed-up.</summary>
    public void SetGameSpeed() => Time.Scale = _isPause || _isUnfoldCardList || _gameState == GameState.Notice ? 0
        : _isTimeStop ? TimeStopScale
        : _isSpeedUp ? Level.speedMultiplier + 2
        : 1;

    public void SetIsUnfoldCardList(bool isUnfold)
    {
        _isUnfoldCardList = isUnfold;
        SetGameSpeed();
    }

    public void Pause(bool isPause)
    {
        _isPause = isPause;
        SetGameSpeed();
        if (isPause)
            Tool.PauseAllAudio();
        else
            Tool.ResumeAllAudio();
    }

    public void TimeStop()
    {
        if (_isPause)
            return;
        _isTimeStop = !_isTimeStop;
        TimeStopText?.Text = _isTimeStop ? "时停中" : "时停";
        SetGameSpeed();
    }

    public void SpeedUp()
    {
        if (_isPause)
            return;
        _isSpeedUp = !_isSpeedUp;
        SpeedUpText?.Text = _isSpeedUp ? "加速中" : "加速";
        SetGameSpeed();
    }

    public void ClickTimeStop()
    {
        if (_isPause)
            return;
        Tool.PlaySound("Tap", true);
        TimeStop();
    }

    public void ClickSpeedUp()
    {
        if (_isPause)
            return;
        Tool.PlaySound("Tap", true);
        SpeedUp();
    }

    public void TimeStopClose()
    {
        if (_isTimeStop)
            TimeStop();
    }

    public void SpeedUpClose()
    {
        if (_isSpeedUp)
            SpeedUp();
    }

    /// <summary>In the fight it opens the pause menu; before it, the battle is left at once.</summary>
    /// <remarks>
    /// Also after the trophy is taken: the win is written down at the click, and the trophy's scene change follows in real
    /// time, paused or not.
    /// </remarks>
    public void ClickMenu()
    {
        if (_isPause || _gameState is GameState.Victory or GameState.Death)
            return;

        if (_gameState == GameState.Fight)
        {
            _setupWindow = Tool.PrefabGet(SetupWindowTemplate).Create(CanvasTransform ?? Node);
            _setupWindow.Get<SetupWindow>()?.SetInGame(true);
            Pause(true);

            // The menu closes on these keys: those that went down with the one that opened it are spent on opening it.
            Input.TakeKey(Key.Escape);
            Input.TakeKey(Key.Space);
            return;
        }

        Tool.PlaySound("Tap", true);
        Tool.SceneChange("Home");
    }

    /// <summary>The battle's keys. A key is taken when it acts, so one press is one action.</summary>
    public void ListenKey()
    {
        ListenKey(Key.Escape, _menuButtonActive, ClickMenu);
        ListenKey(Key.Space, _menuButtonActive && _gameState == GameState.Fight, ClickMenu);
        ListenKey(Key.Digit3, _timeStopButtonActive, ClickTimeStop);
        ListenKey(Key.Digit4, _speedUpButtonActive, ClickSpeedUp);
    }

    /// <summary>Runs the action when the key went down in this tick, unless the game is paused.</summary>
    internal static void ListenKey(Key key, bool enabled, Action action)
    {
        if (enabled && !(Instance.Exists() && Instance._isPause) && Input.KeyDown(key))
        {
            Input.TakeKey(key);
            action();
        }
    }

    public void HandleTornado()
    {
        if (!_canCreateTornado)
            return;
        _tornadoCooldown -= Time.Delta;
        if (_tornadoCooldown <= 0)
        {
            _canCreateTornado = false;
            EffectManager.Instance.Create("Tornado", Node.Position, 0);
        }
    }

    public void HandleThunderstorm()
    {
        if (!_canCreateThunderstorm)
            return;
        _thunderstormCooldown -= Time.Delta;
        if (_thunderstormCooldown <= 0)
        {
            _thunderstormCooldown = Rng.Range(5f, 10f);
            EffectManager.Instance.Create("Thunderstorm", Node.Position, 0);
        }
    }

    /// <summary>Arms the tornado timer again, once the last tornado has gone.</summary>
    public void ResetTornado() => (_canCreateTornado, _tornadoCooldown) = (true, Rng.Range(5f, 10f));
}
