namespace MoonGarden.Game;

/// <summary>The controller of one battle: its state, its time, its keys, its menu and its end.</summary>
/// <remarks>
/// It starts after every other object of the scene, because its first state is announced once, with no replay for
/// latecomers. It updates before the pause menu, so a key that opens the menu is not also seen by it.
/// </remarks>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>How far above its row's line a row's things stand, in world units.</summary>
    public const float LawnOffsetY = 0.2f;

    private readonly float _lawnOffsetY = LawnOffsetY;
    private GameState _gameState = GameState.Preview;
    private int _gameDifficulty;

    /// <summary>Raised by every change of state, after it is stored and before the state's own step.</summary>
    public event Action<GameState>? OnGameStateChange;

    /// <summary>The upgrade stages the profile has bought, as plant name and level code.</summary>
    public List<string> unlockedPlantLevelList = [];

    // What the battle scene hands its controller.
    public Node? MenuButton { get; init; }
    public Node? TimeStopButton { get; init; }
    public Label? TimeStopText { get; init; }
    public Node? SpeedUpButton { get; init; }
    public Label? SpeedUpText { get; init; }

    /// <summary>The hidden defeat overlay, with children "EatBrain" and "Mask".</summary>
    public Node? EatBrainOverlay { get; init; }

    /// <summary>Where the pause menu and the dialogs open.</summary>
    public Node? CanvasTransform { get; init; }

    public string TrophyTemplate { get; init; } = "Prop/Trophy";
    public string TrolleysTemplate { get; init; } = "Prop/Trolleys";
    public string SetupWindowTemplate { get; init; } = "Window/Setup";
    public string DialogWindowTemplate { get; init; } = "Window/Dialog";

    protected override int StartOrder => 100;

    public GameState GameState => _gameState;

    /// <summary>-1 casual, 0 standard, 1 nightmare.</summary>
    public int GameDifficulty => _gameDifficulty;

    public float GetLawnOffsetY() => _lawnOffsetY;

    private static GameLevel Level => GameLevelList.Level;

    private static GameplayType Gameplay => GameLevelList.gameplayType;

    protected override void Start()
    {
        // The battle's sounds, its weather's loops and the art are small: all of them are read now, while the scene loads,
        // and none as they are first heard or seen.
        Assets.LoadAudio("Sound/");
        Assets.LoadAudio("Music/Wind");
        Assets.LoadAudio("Music/Rain");
        Assets.ReadArt();
        _gameDifficulty = GeneralCache.GetGameDifficulty();
        bool startsFighting = Gameplay is GameplayType.Free or GameplayType.Zombie or GameplayType.Jar
            || Level.name == "UnlockTianwaiVisitor";
        ChangeGameState(startsFighting ? GameState.Fight : GameState.Preview);
        unlockedPlantLevelList = GeneralCache.GetPlantLevelList();
        if (Progress.Instance.Exists())
        {
            Progress.Instance.booting(false, null);
            Progress.Instance.PrepareToDraw();
        }

        Warmup.Code([
            typeof(ZombieManager), typeof(ZombieSource), typeof(GameLevelList), typeof(ZombieWeight), typeof(ZombieCreate),
            typeof(List<ZombieWeight>), typeof(List<ZombieCreate>), typeof(Progress), typeof(FlagMeterFlagList), typeof(FlagMeterFlag),
            typeof(Tweens),
        ]);
    }

    protected override void Update()
    {
        ListenKey();
        HandleTornado();
        HandleThunderstorm();
    }

    /// <summary>Stores the state, announces it and runs its step. After a defeat, and into a defeat after a win, nothing.</summary>
    public void ChangeGameState(GameState gameState)
    {
        if (_outcome == Outcome.Lost || (_outcome == Outcome.Won && gameState == GameState.Death))
            return;
        if (gameState == GameState.Death)
            _outcome = Outcome.Lost;

        _gameState = gameState;
        OnGameStateChange?.Invoke(gameState);

        // A listener may have changed the state again; the step is that of the state now stored.
        switch (_gameState)
        {
            case GameState.Preview:
                Run(PreviewHandle());
                break;
            case GameState.Zombie:
                Run(ZombieHandle());
                break;
            case GameState.Notice:
                Run(NoticeHandle());
                break;
            case GameState.Prepare:
                Run(PrepareHandle());
                break;
            case GameState.Fight:
                FightHandle();
                break;
        }
    }

    public IEnumerable<Wait> PreviewHandle()
    {
        Tool.PlayMusic("SelectCard");
        ShowMenuButton();
        yield return Tool.waitForSecondsGet(1);
        ChangeGameState(Level.noSelectedCard ? GameState.Zombie : GameState.Plant);
    }

    public IEnumerable<Wait> ZombieHandle()
    {
        yield return Tool.waitForSecondsGet(3);
        ChangeGameState(GameState.Prepare);
    }

    public IEnumerable<Wait> NoticeHandle()
    {
        Tool.PauseMusic();
        if (CardListUp.Instance.Exists())
            CardListUp.Instance.Unfold(false, 0);
        SetGameSpeed();
        if (PromptText.Instance.Exists())
            PromptText.Instance.SetText("更多僵尸即将来袭！", 2, null, null, true);
        yield return Wait.RealSeconds(2);
        Tool.PlayMusic("SelectCard");

        // The time scale stays 0 through the seed choice, until the chooser folds and asks for it anew.
        ChangeGameState(GameState.Plant);
    }

    public IEnumerable<Wait> PrepareHandle()
    {
        Tool.PauseMusic();
        yield return Tool.waitForSecondsGet(1.3f);
        if (!Level.noTrolley && !(ZombieManager.Instance.Exists() && ZombieManager.Instance.IsExtraSessions))
            CreateTrolleys();

        if (Level.noReadySetPlant)
        {
            yield return Tool.waitForSecondsGet(0.2f);
        }
        else
        {
            yield return Tool.waitForSecondsGet(0.7f);
            Tool.PlaySound("ReadySetPlant");
            if (RemindText.Instance.Exists())
                RemindText.Instance.Create(RemindTextType.Ready);
            yield return Tool.waitForSecondsGet(2.25f);
        }

        ChangeGameState(GameState.Fight);
    }

    /// <summary>Starts everything the fight needs. It runs again in full after each pause between sessions.</summary>
    /// <remarks>A part of the battle that the scene lacks is left out.</remarks>
    public void FightHandle()
    {
        GameLevel level = Level;
        GameplayType gameplay = Gameplay;
        PlantingManager? planting = PlantingManager.Instance.Exists() ? PlantingManager.Instance : null;
        ShowMenuButton();
        if (!level.noChangeMusic)
            Tool.PlayMusic(level.map.music);
        if (CardListUp.Instance.Exists())
        {
            Warmup.Plants(CardListUp.Instance.Tiles.Select(tile => tile.GetPlantName()));
            CardListUp.Instance.AddToList();
        }
        if (!level.noSun && gameplay is not (GameplayType.Zombie or GameplayType.Jar) && !level.map.isNight && SunManager.Instance.Exists())
            SunManager.Instance.ChangeProduce(true);
        if (gameplay is not (GameplayType.Free or GameplayType.Zombie or GameplayType.Jar) && ZombieManager.Instance.Exists())
            ZombieManager.Instance.SetComing(true);
        if (!level.noShovel && gameplay != GameplayType.Zombie)
            planting?.OpenShovel(true);
        if (!level.noGlove && gameplay is not (GameplayType.Zombie or GameplayType.Jar))
            planting?.OpenGlove(true);
        if (level.conveyor && Conveyor.Instance.Exists())
        {
            Conveyor.Instance.Node.Active = true;
            Conveyor.Instance.StartConveyor();
        }

        _timeStopButtonActive = true;
        TimeStopButton?.Active = true;
        _speedUpButtonActive = true;
        SpeedUpButton?.Active = true;

        planting?.PrePlanting();
        if (gameplay == GameplayType.Zombie)
            planting?.PlantingBrain();
        if (gameplay == GameplayType.Jar)
            planting?.ArrangeJar();
        if (level.tornado)
            (_canCreateTornado, _tornadoCooldown) = (true, Rng.Range(5f, 10f));
        if (level.thunderstorm)
            (_canCreateThunderstorm, _thunderstormCooldown) = (true, Rng.Range(5f, 10f));
        GameModeHandle();
    }

    /// <summary>The wall-nut and single-plant rules.</summary>
    public void GameModeHandle()
    {
        GameLevel level = Level;
        PlantingManager? planting = PlantingManager.Instance.Exists() ? PlantingManager.Instance : null;
        if (level.wallNut)
        {
            planting?.WallNutMode();
            if (BulletManager.Instance.Exists())
                BulletManager.Instance.WallNutMode();
        }

        if (level.single)
            planting?.Single();
    }

    /// <summary>One lawn mower a row, sliding in from the left.</summary>
    public void CreateTrolleys()
    {
        IReadOnlyList<float> lines = Level.map.lawnListY;
        Template template = Tool.PrefabGet(TrolleysTemplate);
        for (int row = 0; row < lines.Count - 1; row++)
            template.Create(Node).Get<Trolleys>()?.Init(row, lines[row] + _lawnOffsetY);
    }

    private void ShowMenuButton()
    {
        _menuButtonActive = true;
        MenuButton?.Active = true;
    }
}
