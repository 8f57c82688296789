namespace MoonGarden.Game;

// The manager's own way of planting: it holds a card's plant under the pointer, shows its ghost in the cell below while
// that cell takes it, and plants it there. The cards hand themselves to the cursor tool instead, so in play nothing is
// held here and the frame's steps return at once.
public sealed partial class PlantingManager
{
    /// <summary>From the pointer to the held plant, and from a cell's middle to the ghost, in world units.</summary>
    private static readonly Vector2 HoldOffset = new(-0.1f, 0.07f);

    // The pictures have their origin at the plant's feet; they hang so that their middle sits on the point.
    private static readonly Vector2 FigureHang = new(0, -0.7f);

    private static readonly Color PhantomTint = new(1, 1, 1, 0.55f);

    private Sprite? _plant;
    private Sprite? _phantom;
    private Card? _card;
    private string? _plantName;
    private PlantType _plantType = PlantType.Normal;
    private int _gridX = -1, _gridY = -1;

    /// <summary>The card held by this path, or none.</summary>
    public Card? GetCard() => _card;

    /// <summary>The plant held by this path, or none.</summary>
    public string? GetPlantName() => _plantName;

    protected override void Awake()
    {
        Node held = Node.Child("HeldPlant");
        held.Active = false;
        _plant = held.Child("Picture", FigureHang.X, FigureHang.Y).Add(new Sprite { Layer = SortingLayer.Interface2, Order = 50 });
        Node phantom = Node.Child("Phantom");
        phantom.Active = false;
        _phantom = phantom.Child("Picture", FigureHang.X, FigureHang.Y).Add(new Sprite { Layer = SortingLayer.Subject, Color = PhantomTint });
    }

    protected override void Update()
    {
        PlantPosition();
        PhantomPosition();
    }

    /// <summary>Holds the card's plant; the same plant again puts it down.</summary>
    public void SelectPlant(Card card, PlantType plantType)
    {
        if (_plantName is not null && _plantName == card._biologyName)
        {
            CancelPlanting(false);
            return;
        }

        (_card, _plantType) = (card, plantType);
        TakePlant(card._biologyName);
    }

    /// <summary>Puts the plant's picture under the pointer.</summary>
    public void TakePlant(string plant)
    {
        _plantName = plant;
        if (_plant is { } picture)
        {
            picture.Picture = Tool.SpriteGet(HandheldManager.PlantFigure(plant, _card?._abilityShape ?? "00"));
            _phantom!.Picture = picture.Picture;
            picture.Node.Parent!.Active = true;
            picture.Node.Parent.Position = Input.PointerInWorld + HoldOffset;
        }

        Tool.PlaySound("SeedLift");
    }

    /// <summary>Lets go of what is held. The player's own letting go is heard; one forced by a planting is not.</summary>
    public void CancelPlanting(bool compulsion)
    {
        bool held = _plantName is not null;
        (_card, _plantName, _plantType, _gridX, _gridY) = (null, null, PlantType.Normal, -1, -1);
        _plant?.Node.Parent!.Active = false;
        _phantom?.Node.Parent!.Active = false;
        if (held && !compulsion)
            Tool.PlaySound("Tap");
    }

    /// <summary>The cell under the pointer takes the held plant.</summary>
    public bool AllowedPlanting() => _plantName is not null && _gridX != -1 && _gridY != -1
        && PlantTypePlanting(_plantType, _gridX, _gridY);

    /// <summary>Plants the held card in the cell under the pointer, pays for it, and lets go.</summary>
    /// <returns>False when nothing was planted: nothing held, a cell that does not take it, or sun that no longer covers it.</returns>
    public bool Planting()
    {
        if (_card is not { } card || !AllowedPlanting())
            return false;
        bool planted = card.Exists() && PlantFromCard(card, _gridX, _gridY, GetPlantPosition(_gridX, _gridY), _plantType);
        CancelPlanting(true);
        return planted;
    }

    /// <summary>The held plant follows the pointer; the other button puts it down.</summary>
    public void PlantPosition()
    {
        if (_plantName is null)
            return;
        if (_card is not null && !_card.Exists())
        {
            CancelPlanting(true);
            return;
        }

        if (Input.ButtonDown(PointerButton.Secondary))
        {
            CancelPlanting(false);
            return;
        }

        _plant?.Node.Parent!.Position = Input.PointerInWorld + HoldOffset;
    }

    /// <summary>The ghost stands in the cell under the pointer while that cell takes the held plant.</summary>
    public void PhantomPosition()
    {
        if (_plantName is null || _phantom is null)
            return;
        (_gridX, _gridY) = FindLawn(Input.PointerInWorld);
        bool shown = AllowedPlanting();
        Node ghost = _phantom.Node.Parent!;
        ghost.Active = shown;
        if (!shown)
            return;
        ghost.Position = _lawnRect[_gridX, _gridY].Center + HoldOffset;
        _phantom.Order = SubjectLayer.GetPlantLayer(_gridX, _gridY, _plantType) - 1;
    }
}
