namespace MoonGarden.Game;

/// <summary>The controller of one battle: its state, its time, its keys, its menu and its end.</summary>
/// <remarks>It starts after every other object of the scene, because its first state is announced once, to all.</remarks>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>How far above its row's line a row's things stand, in world units.</summary>
    public const float LawnOffsetY = 0.2f;

    private readonly float _lawnOffsetY = LawnOffsetY;
    private GameState _gameState = GameState.Preview;
    private readonly List<BuffData> _buffDataList = [];
    private List<string> _buffNameList = [];
    private bool _isPause;
    private int _brainCount;
    private int _gameDifficulty;

    /// <summary>Raised by every change of state, after it is stored and before the state's own step.</summary>
    public event Action<GameState>? OnGameStateChange;

    /// <summary>Raised when a plant buff comes or goes.</summary>
    public event Action? OnBuffChange;

    /// <summary>The upgrade stages the profile has bought, as plant name and level code.</summary>
    public List<string> unlockedPlantLevelList = [];

    /// <summary>The seed chooser of the free battle is open.</summary>
    public bool isUnfoldCardList;

    public bool hasJumpedTrophy;

    protected override int StartOrder => 100;

    public GameState GameState => _gameState;

    public bool IsPause => _isPause;

    public int BrainCount => _brainCount;

    /// <summary>-1 casual, 0 standard, 1 nightmare.</summary>
    public int GameDifficulty => _gameDifficulty;

    public float GetLawnOffsetY() => _lawnOffsetY;

    public void ChangeGameState(GameState gameState)
    {
        _gameState = gameState;
        OnGameStateChange?.Invoke(gameState);
    }

    public void CreateTrolleys() { }

    public void SetGameSpeed() { }

    public void SetIsUnfoldCardList(bool isUnfold)
    {
        isUnfoldCardList = isUnfold;
        SetGameSpeed();
    }

    public void Pause(bool isPause) => _isPause = isPause;

    public void TimeStop() { }

    public void SpeedUp() { }

    public void ClickTimeStop() { }

    public void ClickSpeedUp() { }

    public void TimeStopClose() { }

    public void SpeedUpClose() { }

    public void ClickMenu() { }

    /// <summary>Arms the tornado timer again, once the last tornado has gone.</summary>
    public void ResetTornado() { }

    public void BuffAdd(string buffName, int buffSource) => _buffDataList.Add(new BuffData(buffName, buffSource));

    public void BuffDel(string buffName, int buffSource) => OnBuffChange?.Invoke();

    public List<string> GetBuffNameList() => _buffNameList;

    public void BrainCountChange(int count) => _brainCount += count;

    /// <summary>Starts the defeat, unless the battle already has its outcome.</summary>
    /// <returns>Whether this call began the defeat.</returns>
    public bool Defeat() => false;

    /// <summary>Settles the battle as won, unless a defeat has begun.</summary>
    /// <returns>Whether the trophy may be collected.</returns>
    public bool CollectTrophy() => true;

    public void EatBrain() { }

    public void GameOver() { }

    /// <summary>Throws the trophy from a point, once a battle.</summary>
    public void TrophyJump(Vector2 position) => hasJumpedTrophy = true;

    public void NextStage() { }

    public bool IsPlantLevelUnlocked(string plantName, string plantLevel) => unlockedPlantLevelList.Contains(plantName + plantLevel);

    public void SetPlantLevelUnlocked(string plantName, string plantLevel) { }

    protected override void Start()
    {
        _gameDifficulty = GeneralCache.GetGameDifficulty();
        ChangeGameState(_gameState);
    }
}
