namespace MoonGarden.Game;

/// <summary>The lawn's background: the garden at its hour, and the rabbits' cottage, whose gate opens on a defeat.</summary>
public sealed class GrassDay : Singleton<GrassDay>
{
    // How far the two halves of the round gate swing in, as a share of their width.
    private const float OpenDoorWidth = 0.18f;

    private readonly Node _house;
    private readonly Node? _doorLeft;
    private readonly Node? _doorRight;
    private bool _isNight;

    public GrassDay(Node house)
    {
        _house = house;
        _doorLeft = house.Search("door-left");
        _doorRight = house.Search("door-right");
    }

    public bool IsNight => _isNight;

    public bool IsDoorOpen { get; private set; }

    protected override void Start()
    {
        if (GameLevelList.Level.towerDefense)
            _house.Active = false;
        GameManager.Instance.OnGameStateChange += OnGameStateChange;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChange;
    }

    /// <summary>Night falls over the garden: the sky darkens and the lanterns glow.</summary>
    public void SetNight(bool isNight)
    {
        if (isNight == _isNight)
            return;
        _isNight = isNight;
        foreach (Sprite sprite in Node.GetAll<Sprite>())
            sprite.TweenColor(isNight ? new Color(0.55f, 0.58f, 0.85f) : Color.White, 2);
    }

    public void OnGameStateChange(GameState state)
    {
        if (state == GameState.Death)
            OpenDoor();
    }

    /// <summary>The gate swings open in real time, as the game has stopped by then.</summary>
    private void OpenDoor()
    {
        if (IsDoorOpen)
            return;
        IsDoorOpen = true;
        foreach (Node? door in new[] { _doorLeft, _doorRight })
            door?.TweenScale(new Vector2(OpenDoorWidth, 1), 0.6f).Eased(Ease.OutBack).InRealTime();
    }
}
