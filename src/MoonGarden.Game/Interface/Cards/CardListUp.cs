namespace MoonGarden.Game;

/// <summary>
/// The chosen row. It comes down over the card bar while seeds are chosen, and hands its packets to the bar when the
/// fight begins. Its packets sit in the bar's own slots, so the hand-over is not seen.
/// </summary>
public sealed class CardListUp(Button startButton, Node cardNormal, Node cardSun) : Singleton<CardListUp>
{
    private readonly Template _cardUp = CardUp.Template;
    private readonly Button _startButton = startButton;
    private readonly float _countMax = CardList.Capacity;
    /// <summary>How far the row comes down, in canvas units.</summary>
    public const float Drop = 260;

    private readonly float _height = Drop;
    private readonly float _cardWidth = 96;
    private readonly Node _cardNormal = cardNormal;
    private readonly Node _cardSun = cardSun;
    private int _count;

    public int Count => _count;

    public IEnumerable<CardUp> Tiles => Node.Children.Where(child => !child.IsDoomed).Select(child => child.Require<CardUp>());

    public bool Add(CardDown cardDown, bool disable)
    {
        if (_countMax <= _count)
            return false;

        CardUp tile = _cardUp.Create(Node).Require<CardUp>();
        tile.Init(cardDown, new Vector2(_cardWidth * _count, 0), disable);
        _count++;
        DisableStartButton();

        // A few milliseconds at the click, rather than all the chosen plants' at the start of the fight.
        Warmup.Plants([cardDown.GetPlantName()]);
        return true;
    }

    public void arrange()
    {
        int i = 0;
        foreach (CardUp tile in Tiles.Where(tile => !tile.GetInvalid()))
            tile.Node.TweenLocalPosition(new Vector2(_cardWidth * i++, 0), 0.2f).Eased(Ease.Linear).InRealTime();
    }

    public void reduce()
    {
        _count--;
        DisableStartButton();
        arrange();
    }

    /// <summary>A packet has started back to the cabinet.</summary>
    internal void TakeBack() => reduce();

    /// <summary>In real time: the row moves while the battle stands still.</summary>
    public void Unfold(bool unfold, float moveTime)
    {
        Node holder = Node.Parent!;
        holder.KillTweens();
        // Along the card bar, which follows the camera and is drawn smaller than the canvas.
        float to = holder.LocalPosition.Y + (unfold ? -_height : _height) / BattleHud.BarScale;
        holder.TweenLocalY(to, moveTime).Eased(Ease.Linear).InRealTime().OnComplete(() =>
        {
            if (unfold && GameLevelList.gameplayType == GameplayType.Free)
                EnableAll();
            if (!unfold && CardList.Instance.Exists())
                CardList.Instance.ClearCards();
        });
    }

    public void DisableAll()
    {
        foreach (CardUp tile in Tiles)
            tile.disableChange(true);
    }

    public void EnableAll()
    {
        foreach (CardUp tile in Tiles)
        {
            tile.Node.Active = true;
            tile.disableChange(false);
        }
    }

    public void AddToList()
    {
        var names = new List<string>();
        // A packet that is on its way back to the cabinet is no longer chosen.
        foreach (CardUp tile in Tiles.Where(tile => !tile.GetInvalid()))
        {
            CardList.Instance.Add(tile.GetPlantName(), 1, tile.CardType);
            names.Add(tile.GetPlantName());
            tile.Node.Active = false;
        }

        if (names.Count > 0)
            GeneralCache.SetLastSelectedPlants(names);
    }

    public void DisableStartButton() => _startButton.Interactable = _count > 0;

    public void GameStateChange(GameState gameState)
    {
        switch (gameState)
        {
            case GameState.Plant:
                // A later session's choice still holds the earlier one, locked in; it shows, so the row does not look empty.
                foreach (CardUp tile in Tiles)
                    tile.Node.Active = true;
                Run(PlantHandle(1, 0.2f));
                break;
            case GameState.Zombie when GameLevelList.GetGameLevel().needSunCard:
                (_cardSun.Active, _cardNormal.Active) = (true, false);
                Run(PlantHandle(1, 0.2f));
                break;
            case GameState.Prepare when _cardSun.Active:
                // The board has said its piece; the countdown shows the bar as it will be played.
                (_cardSun.Active, _cardNormal.Active) = (false, true);
                break;
            case GameState.Fight when GameLevelList.gameplayType is GameplayType.Free or GameplayType.Zombie or GameplayType.Jar:
                Run(PlantHandle(0, 0));
                break;
            case GameState.Notice:
                // Between two sessions nothing may stay in the hand or open over the lawn.
                if (HandheldManager.Instance.Exists())
                    HandheldManager.Instance.CloseHandheldObject();
                if (Upgrade.Instance.Exists())
                    Upgrade.Instance.Close();
                break;
        }
    }

    public IEnumerable<Wait> PlantHandle(float delay, float moveTime)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        Unfold(true, moveTime);
    }

    protected override void Start()
    {
        DisableStartButton();
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange += GameStateChange;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= GameStateChange;
    }
}
