namespace MoonGarden.Game;

/// <summary>What the player holds on the cursor, and what a click on the lawn does with it.</summary>
/// <remarks>
/// The held thing follows the pointer as a picture, and a pale copy of it shows where it would go. While the cursor refers
/// to a plant (lifted, or pointed at with the shovel or glove) it listens, once, for that plant to leave the lawn.
/// </remarks>
public sealed partial class HandheldManager : Singleton<HandheldManager>
{
    private HandheldType _currentHandheldType;
    private Card? _card;
    private PlantBase? _plant;

    /// <summary>The shovel and glove buttons are enabled; they gate the keys 1 and 2.</summary>
    private bool _shovelActive;
    private bool _gloveActive;

    /// <summary>Raised when what the cursor holds changes.</summary>
    public event Action<HandheldType>? OnHandheldTypeChange;

    public HandheldType CurrentHandheldType => _currentHandheldType;

    public Card? Card => _card;

    /// <summary>The lifted plant, or the one the shovel or glove points at.</summary>
    public PlantBase? Plant => _plant;

    private static bool IsPaused => GameManager.Instance.Exists() && GameManager.Instance.IsPause;

    protected override void Start()
    {
        LawnGridList.Instance.OnCursorPosition += OnCursorPosition;
        LawnGridList.Instance.OnCursorGrid += OnCursorGrid;
        LawnGridList.Instance.OnClickGrid += OnClickGrid;
        SetHandheldObjectActive();
    }

    protected override void OnDestroy()
    {
        if (LawnGridList.Instance.Exists())
        {
            LawnGridList.Instance.OnCursorPosition -= OnCursorPosition;
            LawnGridList.Instance.OnCursorGrid -= OnCursorGrid;
            LawnGridList.Instance.OnClickGrid -= OnClickGrid;
        }

        SetPlant(null);
    }

    protected override void Update()
    {
        // The other button puts anything down, also while the game is paused.
        if (Input.ButtonDown(PointerButton.Secondary) && _currentHandheldType != HandheldType.None)
            CloseHandheldObject();
        GameManager.ListenKey(Key.Digit1, _shovelActive, () =>
        {
            if (_currentHandheldType == HandheldType.Shovel)
                CloseHandheldObject();
            else
                SetHandheldShovel();
        });
        GameManager.ListenKey(Key.Digit2, _gloveActive, () =>
        {
            if (_currentHandheldType == HandheldType.Glove)
                CloseHandheldObject();
            else
                SetHandheldGlove();
        });
    }

    /// <summary>Picks a card up; pressing the held card again puts it down.</summary>
    public void SetHandheldCard(Card card)
    {
        if (_currentHandheldType == HandheldType.Card && _card == card)
        {
            CloseHandheldObject();
            return;
        }

        SetType(HandheldType.Card);
        if (_card is not null && _card != card)
            ReleaseCard();
        _card = card;
        card._prePlanting = true;
        card.SetCardColor();
        SetHandheldObjectActive();
        SetPlantingPreviewSprite();
        RefreshCell();
        Tool.PlaySound("SeedLift");
    }

    /// <summary>Takes the shovel, or puts it down when it is already held. A held card goes back to the bar.</summary>
    public void SetHandheldShovel()
    {
        if (_currentHandheldType == HandheldType.Shovel)
        {
            CloseHandheldObject();
            return;
        }

        ReleaseCard();
        SetType(HandheldType.Shovel);
        SetHandheldObjectActive();
        RefreshCell();
        Tool.PlaySound("Shovel");
    }

    /// <summary>Takes the glove, unless it cools down; puts down the glove or a lifted plant. A held card goes back.</summary>
    public void SetHandheldGlove()
    {
        if (_currentHandheldType is HandheldType.Glove or HandheldType.Plant)
        {
            CloseHandheldObject();
            return;
        }

        if (Glove.Instance.Exists() && Glove.Instance.IsCoolingDown)
            return;

        ReleaseCard();
        SetType(HandheldType.Glove);
        SetHandheldObjectActive();
        RefreshCell();
        Tool.PlaySound("Tap");
    }

    /// <summary>Lifts a plant with the glove.</summary>
    public void SetHandheldPlant(PlantBase plant)
    {
        SetType(HandheldType.Plant);
        SetPlant(plant);
        SetHandheldObjectActive();
        SetPlantingPreviewSprite();
        RefreshCell();
        Tool.PlaySound("SeedLift");
    }

    /// <summary>Empties the cursor. A held card goes back to the bar; a lifted plant stays where it stands.</summary>
    public void CloseHandheldObject()
    {
        SetType(HandheldType.None);
        SetHandheldObjectActive();
    }

    /// <summary>Changes what the cursor is said to hold, and nothing else.</summary>
    public void SetHandheldObject(HandheldType type) => SetType(type);

    public void SetGloveActive(bool active) => _gloveActive = active;

    public void SetShovelActive(bool active) => _shovelActive = active;

    /// <summary>A click on a cell, with the pointer's height inside it.</summary>
    public void OnClickGrid(int gridX, int gridY, float position)
    {
        if (IsPaused || gridX == -1 || gridY == -1)
            return;

        switch (_currentHandheldType)
        {
            case HandheldType.None:
                ClickWithEmptyHand(gridX, gridY, position);
                break;
            case HandheldType.Card when _card is not null:
                gridX = ZombieColumn(_card, gridX);
                if (_card._cardType == CardType.Plant && !PlantingManager.Instance.PlantTypePlanting(_card._plantType, gridX, gridY))
                    return;
                PlantingManager.Instance.CardPlanting(_card, gridX, gridY);
                CloseHandheldObject();
                break;
            case HandheldType.Shovel:
                if (PlantingManager.Instance.GetPlantByPosition(gridX, gridY, position) is not { } dug)
                    return;
                dug.Death();
                CloseHandheldObject();
                Tool.PlaySound("Plant");
                break;
            case HandheldType.Glove:
                if (PlantingManager.Instance.GetPlantByPosition(gridX, gridY, position) is { } lifted)
                    SetHandheldPlant(lifted);
                break;
            case HandheldType.Plant when _plant is not null:
                if (!PlantingManager.Instance.PlantTypePlanting(_plant.GetPlantType(), gridX, gridY))
                    return;
                PlantingManager.Instance.PlantMove(_plant, gridX, gridY);
                CloseHandheldObject();
                Tool.PlaySound("Plant");
                if (Glove.Instance.Exists())
                    Glove.Instance.OnEnterCooldown();
                break;
        }
    }

    private void ClickWithEmptyHand(int gridX, int gridY, float position)
    {
        PlantBase? plant = PlantingManager.Instance.GetPlantByPosition(gridX, gridY, position);
        Upgrade? upgrade = Upgrade.Instance.Exists() ? Upgrade.Instance : null;
        if (plant is not null && (upgrade is null || !upgrade._unfold || upgrade._plantBase != plant))
        {
            upgrade?.Unfold(plant, null);
            Tool.PlaySound("SeedLift");
        }
        else
        {
            upgrade?.Close();
        }
    }

    /// <summary>In the I-am-zombie battle, zombies go only into the columns from 5 on.</summary>
    private static int ZombieColumn(Card card, int gridX) =>
        card._cardType == CardType.Zombie && GameLevelList.gameplayType == GameplayType.Zombie ? Math.Max(gridX, 5) : gridX;

    private void SetType(HandheldType type)
    {
        if (type == _currentHandheldType)
            return;
        _currentHandheldType = type;
        OnHandheldTypeChange?.Invoke(type);
    }

    private void ReleaseCard()
    {
        if (_card is null)
            return;
        _card._prePlanting = false;
        if (_card.Exists())
            _card.SetCardColor();
        _card = null;
    }

    private void SetPlant(PlantBase? plant)
    {
        if (_plant is not null && _plant != plant)
        {
            _plant.OnPlantInvalid -= OnPlantDeath;
            if (_plant.Exists())
                _plant.SelectChange(false);
        }

        if (plant is not null && plant != _plant)
            plant.OnPlantInvalid += OnPlantDeath;
        _plant = plant;
    }

    /// <summary>The plant the cursor refers to has left the lawn.</summary>
    private void OnPlantDeath() => CloseHandheldObject();

    private void RefreshCell()
    {
        (int gridX, int gridY, float position) = LawnGridList.Instance.GetCursorGrid();
        OnCursorGrid(gridX, gridY, position);
    }
}
