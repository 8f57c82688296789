namespace MoonGarden.Game;

// The held picture that follows the pointer, and the pale preview of where the held thing would go.
public sealed partial class HandheldManager
{
    // Uniform scales of the held picture; a held figure is drawn a little larger than it stands on the lawn.
    private const float _cardScale = 1.1f;
    private const float _shovelScale = 1;
    private const float _gloveScale = 1;
    private const float _plantScale = 1.1f;

    // Held figures hang from the pointer by their middle, not by their feet; tools by their grip. World units.
    private static readonly Vector2 FigureHang = new(0, -0.7f);
    private static readonly Vector2 ToolHang = new(0.25f, 0.3f);

    // The preview stands exactly where the figure will stand: figures have their origin at their feet.
    private static readonly Color PreviewTint = new(1, 1, 1, 0.55f);

    private readonly Node _handheldObject;
    private readonly Sprite _handheldSprite;
    private readonly Sprite _plantingPreviewSprite;

    /// <param name="root">The manager's node; the held picture and the preview are made under it.</param>
    public HandheldManager(Node root)
    {
        _handheldObject = root.Child("Held");
        _handheldSprite = _handheldObject.Child("Picture").Add(new Sprite { Layer = SortingLayer.Interface2, Order = 50 });
        _plantingPreviewSprite = root.Child("Preview").Add(new Sprite { Layer = SortingLayer.Subject, Color = PreviewTint });
    }

    private void SetHandheldObjectActive()
    {
        bool shown = _currentHandheldType != HandheldType.None;
        _handheldObject.Active = shown;
        if (shown)
        {
            SetHandheldSprite();
            OnCursorPosition(LawnGridList.Instance.GetCursorPosition());
            return;
        }

        _plantingPreviewSprite.Node.Active = false;
        ReleaseCard();
        SetPlant(null);
    }

    private void SetHandheldSprite()
    {
        (string? picture, float scale, Vector2 hang) = _currentHandheldType switch
        {
            HandheldType.Card when _card is not null => (CardFigure(_card), _cardScale, FigureHang),
            HandheldType.Shovel => ("Interface/Shovel", _shovelScale, ToolHang),
            HandheldType.Glove => ("Interface/Glove", _gloveScale, ToolHang),
            HandheldType.Plant when _plant is not null => (PlantFigure(_plant.PlantName, _plant.GetAbilityShape()), _plantScale, FigureHang),
            _ => ((string?)null, 1f, Vector2.Zero),
        };
        if (picture is null)
            return;
        _handheldSprite.Picture = Tool.SpriteGet(picture);
        _handheldSprite.Node.LocalPosition = hang;
        _handheldObject.Scale = new Vector2(scale);
    }

    private void SetPlantingPreviewSprite()
    {
        if (_currentHandheldType == HandheldType.Plant && _plant is not null)
        {
            _plantingPreviewSprite.Picture = Tool.SpriteGet(PlantFigure(_plant.PlantName, _plant.GetAbilityShape()));
            _plantingPreviewSprite.Node.Scale = new Vector2(_plantScale);
        }
        else if (_currentHandheldType == HandheldType.Card && _card is not null)
        {
            _plantingPreviewSprite.Picture = Tool.SpriteGet(CardFigure(_card));
            _plantingPreviewSprite.Node.Scale = new Vector2(_cardScale);
        }
    }

    /// <summary>The held picture follows the pointer.</summary>
    private void OnCursorPosition(Vector2 point)
    {
        if (IsPaused)
            return;
        if (_handheldObject.Active)
            _handheldObject.Position = point;

        // These previews follow the pointer's x inside a cell, so they move with it.
        if (_card is not null && _currentHandheldType == HandheldType.Card && FollowsPointer(_card))
            RefreshCell();
    }

    /// <summary>The preview shows in the cell under the pointer when the held thing may go there.</summary>
    private void OnCursorGrid(int gridX, int gridY, float position)
    {
        if (IsPaused)
            return;

        switch (_currentHandheldType)
        {
            case HandheldType.Card when _card is not null:
                gridX = ZombieColumn(_card, gridX);
                bool valid = gridX != -1 && gridY != -1
                    && (_card._cardType == CardType.Zombie || PlantingManager.Instance.PlantTypePlanting(_card._plantType, gridX, gridY));
                ShowPreview(valid, () => CardPreviewPosition(_card, gridX, gridY), gridX, gridY);
                break;
            case HandheldType.Shovel or HandheldType.Glove:
                SetPlant(null);
                _plantingPreviewSprite.Node.Active = false;
                if (gridX != -1 && gridY != -1 && PlantingManager.Instance.GetPlantByPosition(gridX, gridY, position) is { } pointed)
                {
                    SetPlant(pointed);
                    pointed.SelectChange(true);
                }

                break;
            case HandheldType.Plant when _plant is not null:
                bool fits = gridX != -1 && gridY != -1 && PlantingManager.Instance.PlantTypePlanting(_plant.GetPlantType(), gridX, gridY);
                ShowPreview(fits, () => PlantPreviewPoint(GameLevelList.GetPlantPosition(gridX, gridY).X, gridX, gridY), gridX, gridY);
                break;
        }
    }

    private void ShowPreview(bool shown, Func<Vector2> where, int gridX, int gridY)
    {
        _plantingPreviewSprite.Node.Active = shown;
        if (!shown)
            return;
        _plantingPreviewSprite.Node.Position = where();
        _plantingPreviewSprite.Order = SubjectLayer.GetPlantLayer(gridX, gridY, PlantType.Normal) - 1;
    }

    private Vector2 CardPreviewPosition(Card card, int gridX, int gridY)
    {
        float cursorX = LawnGridList.Instance.GetCursorPosition().X;
        if (card._cardType == CardType.Zombie)
        {
            Vector2 stand = GameLevelList.GetZombiePosition(gridX, gridY);
            float x = GameLevelList.gameplayType == GameplayType.Free ? cursorX : stand.X;
            return new Vector2(x, stand.Y);
        }

        return PlantPreviewPoint(card._isProp ? cursorX : GameLevelList.GetPlantPosition(gridX, gridY).X, gridX, gridY);
    }

    private static Vector2 PlantPreviewPoint(float x, int gridX, int gridY) =>
        new(x, GameLevelList.GetPlantPosition(gridX, gridY).Y);

    private static bool FollowsPointer(Card card) =>
        card._cardType == CardType.Zombie ? GameLevelList.gameplayType == GameplayType.Free : card._isProp;

    private static string CardFigure(Card card) => card._cardType == CardType.Zombie
        ? ZombieFigure(card._biologyName)
        : PlantFigure(card._biologyName, card._abilityShape);

    /// <summary>The plant's own planting picture, or else its figure as it stands.</summary>
    internal static string PlantFigure(string plantName, string abilityShape)
    {
        string planting = "Figure/Plant/Planting/" + plantName + abilityShape, stage = "Plant/" + plantName + "#" + abilityShape;
        return CardArt.FirstName(planting, stage, CardArt.PropFigure(plantName)) ?? stage;
    }

    private static string ZombieFigure(string zombieName)
    {
        string planting = "Figure/Zombie/Planting/" + zombieName;
        // A kind drawn in a look of another's picture, such as the cone zombie's, is held as that look.
        return Assets.HasPicture(planting) ? planting : ZombieKinds.Find(zombieName)?.Look ?? "Zombie/" + zombieName;
    }
}
