/*
 * Fills a cabinet with packets of one sort, chosen by card type and the prop flag, and slides the
 * parent panel. On the Plant state, Opening builds the packets if there are none, waits, and calls
 * Unfold; when the slide ends, Risen puts the level's preselected packets in the chosen row.
 * clickStart folds the cabinet and either fills the card bar at once, in the Free gameplay, or
 * moves the game to Prepare. The flags _starting and _moving keep a press from counting twice or
 * in mid-slide.
 */
namespace MoonGarden.Game;

/// <summary>One library of the seed cabinet: it builds its packets and slides the cabinet up and down.</summary>
public sealed class CardListDown(CardType cardType, bool isProp) : Component
{
    private static readonly HashSet<DateOnly> RabbitDays = [new(2025, 10, 6), new(2025, 10, 7), new(2025, 10, 8)];

    private readonly Template _cardDown = CardDown.Template;
    /// <summary>How far the cabinet rises, in canvas units.</summary>
    public const float Rise = 1000;

    private readonly float _height = Rise;
    private readonly CardType _cardType = cardType;
    private readonly bool _isProp = isProp;
    private readonly List<CardDown> _cardDownList = [];
    /// <summary>
    /// Set by clickStart and cleared by the next Unfold(true), so each opening accepts one start.
    /// </summary>
    private bool _starting;
    /// <summary>
    /// True from the call of Unfold until Risen or Folded runs at the end of the slide.
    /// </summary>
    private bool _moving;

    /// <summary>The library made last.</summary>
    public static CardListDown Instance { get; private set; } = null!;

    public IReadOnlyList<CardDown> Tiles => _cardDownList;

    /// <summary>
    /// Changes when the slide begins, not when it ends; _moving tells whether the panel has
    /// arrived.
    /// </summary>
    public bool IsUnfolded { get; private set; }

    public void GameStateChange(GameState gameState)
    {
        // The Fight branch builds packets only into an empty node, because Start may already have
        // built them.
        if (gameState == GameState.Plant)
            Run(Opening());
        else if (gameState == GameState.Fight && GameLevelList.gameplayType == GameplayType.Free && Node.Children.Count == 0)
            CreateCardDown();
    }

    public void CreateCardDown()
    {
        if (_cardType == CardType.Plant)
        {
            if (_isProp)
                CreateCardDownProp();
            else
                CreateCardDownPlant();
        }
        else if (!_isProp)
        {
            CreateCardDownZombie();
        }
    }

    public void CreateCardDownPlant()
    {
        List<string> names = GeneralCache.GetPlantList();
        // On the listed days Moonrabbit is offered even if the player's list lacks it; the check
        // keeps it from appearing twice.
        if (RabbitDays.Contains(Host.Today) && !names.Contains("Moonrabbit"))
            names.Add("Moonrabbit");

        GameLevel level = GameLevelList.GetGameLevel();
        // Plants marked special get no packet at all, while those the level forbids get a disabled
        // one. A plant without an entry in plantCountList can be taken once.
        foreach (string name in names.Where(name => !IllustratedPlantDataList.GetIllustratedPlantData(name).special))
            Add(CardType.Plant, name, !level.AllowsCard(name), level.plantCountList.GetValueOrDefault(name, 1));
    }

    public void CreateCardDownZombie()
    {
        List<string> met = GeneralCache.GetZombieList();
        // Goes through the catalogue rather than the player's list, so packets follow catalogue
        // order. Bosses are left out even when met.
        foreach (IllustratedZombieData zombie in IllustratedZombieDataList.list.Where(zombie => !zombie.isBoss && met.Contains(zombie.zombieName)))
            Add(CardType.Zombie, zombie.zombieName, false, 1);
    }

    public void CreateCardDownProp()
    {
        foreach (string name in IllustratedPlantDataList.GetPropList())
            Add(CardType.Plant, name, false, 1);
    }

    public CardDown Add(CardType cardType, string plantName, bool disable, int count)
    {
        CardDown tile = _cardDown.Create(Node).Require<CardDown>();
        tile.Init(cardType, plantName, disable, count);
        _cardDownList.Add(tile);
        return tile;
    }

    /// <summary>In real time. Outside the Free gameplay the battle goes on behind the cabinet.</summary>
    public void Unfold(bool unfold)
    {
        Node panel = Node.Parent!;
        if (unfold)
        {
            // Folded clears this flag again once the cabinet is down.
            if (GameLevelList.gameplayType == GameplayType.Free && GameManager.Instance.Exists())
                GameManager.Instance.SetIsUnfoldCardList(true);

            if (CardPool.Instance.Exists())
                CardPool.Instance.MoveToPool();
            _starting = false;
        }

        (_moving, IsUnfolded) = (true, unfold);
        // The target is counted from where the panel stands now: from y = 0 it rises to 1000, and
        // folding brings it back to 0. Callers should therefore wait for a slide to finish, or the
        // panel will rest at another height.
        panel.KillTweens();
        // Along the canvas, which follows the camera: the battle's camera may be sliding meanwhile.
        float to = panel.LocalPosition.Y + (unfold ? _height : -_height);
        panel.TweenLocalY(to, 0.2f).Eased(Ease.Linear).InRealTime().OnComplete(unfold ? Risen : Folded);
    }

    /// <summary>The start button. Only the first press of an opening counts: a second would begin the battle twice.</summary>
    public void clickStart()
    {
        if (_starting || _moving || !IsUnfolded)
            return;

        _starting = true;
        Tool.PlaySound("Tap", pause: true);
        // Sets _moving and IsUnfolded at once, while the slide itself runs on after this method
        // returns.
        Unfold(false);
        if (GameLevelList.gameplayType == GameplayType.Free)
        {
            CardListUp.Instance.AddToList();
        }
        else
        {
            // The chosen packets are locked before the state changes, so the choice is fixed when
            // Prepare begins.
            CardListUp.Instance.DisableAll();
            GameManager.Instance.ChangeGameState(GameState.Prepare);
        }
    }

    public void ReselectLastPlants()
    {
        Tool.PlaySound("Tap", pause: true);
        foreach (string name in GeneralCache.GetLastSelectedPlants())
        {
            // Checks the packet anew for each name. A name listed twice is taken twice only if the
            // level allows two, since the packet disables itself at its limit.
            if (_cardDownList.FirstOrDefault(tile => tile.GetPlantName() == name) is { IsDisabled: false } tile)
                tile.AddCardUp(false);
        }
    }

    public void OnClickIllustrated()
    {
        Tool.PlaySound("Tap", pause: true);
        Tool.SceneAdd("IllustratedIndex");
    }

    /// <summary>
    /// With several libraries the last to wake takes this place, so Instance need not be the one on
    /// show.
    /// </summary>
    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        // A library of the Free gameplay may wake only when its tab is first chosen, long after the fight began.
        if (GameLevelList.gameplayType == GameplayType.Free && Node.Children.Count == 0)
            CreateCardDown();
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange += GameStateChange;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= GameStateChange;
    }

    private IEnumerable<Wait> Opening()
    {
        // Packets from an earlier choice are kept, along with their use counts.
        if (Node.Children.Count == 0)
            CreateCardDown();
        yield return Wait.RealSeconds(1);
        Unfold(true);
    }

    private void Risen()
    {
        _moving = false;
        List<string> chosen = GameLevelList.GetGameLevel().preSelectedPlantList;
        // Goes to AddCardUp directly, so a preselected plant enters the row even if its packet is
        // disabled, and its tile there is created disabled.
        foreach (CardDown tile in _cardDownList.Where(tile => chosen.Contains(tile.GetPlantName())))
            tile.AddCardUp(true);
    }

    /// <summary>
    /// Undoes what Unfold(true) set up, but only after the slide, so the pool and seed bank come
    /// back once the cabinet is down.
    /// </summary>
    private void Folded()
    {
        _moving = false;
        if (GameManager.Instance.Exists())
        {
            GameManager.Instance.SetIsUnfoldCardList(false);
        }

        if (CardPool.Instance.Exists())
            CardPool.Instance.RestorePool();
        if (GameLevelList.gameplayType == GameplayType.Free && SeedBank.Instance.Exists())
            SeedBank.Instance.SetSeedBankActive(true);
    }
}
