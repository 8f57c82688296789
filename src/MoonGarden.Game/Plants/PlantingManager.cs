namespace MoonGarden.Game;

/// <summary>
/// The one owner of lawn occupancy: the ground and state of every cell, the layers that stand in it, the registry of planted
/// plants, and the rule of what may be planted where.
/// </summary>
/// <remarks>
/// A plant is registered under (column, row, layer) when the factory plants it, and unregistered, by identity and under the
/// key it was registered with, the moment it stops being a lawn plant.
/// </remarks>
public sealed partial class PlantingManager : Singleton<PlantingManager>
{
    /// <summary>The order in which a cell lists its plants, from the ground up. Props are never listed.</summary>
    private static readonly PlantType[] StackOrder =
        [PlantType.WaterSeat, PlantType.BrickSeat, PlantType.Protection, PlantType.Normal, PlantType.Suspended];

    private readonly Dictionary<(int X, int Y, PlantType Type), PlantBase> _plantingPlant = [];
    private readonly Dictionary<PlantBase, (int X, int Y, PlantType Type)> _registeredAt = [];
    private readonly Dictionary<PlantBase, Action> _invalidHandlers = [];
    private readonly HashSet<(int, int)> _standingCells = [];
    private readonly List<PlantBase> _standing = [];
    private List<float> _lawnListX = [];
    private List<float> _lawnListY = [];
    private int _countX, _countY;
    private Rect[,] _lawnRect = new Rect[0, 0];
    private LawnType[,] _lawnType = new LawnType[0, 0];
    private LawnState[,] _lawnState = new LawnState[0, 0];
    private List<PlantType>[,] _lawnPlantType = new List<PlantType>[0, 0];

    /// <summary>Height of a plant's feet above its cell's lower line, in world units.</summary>
    private readonly float _positionOffsetY = 0.4f;

    public int CountX => _countX;

    public int CountY => _countY;

    protected override void Start()
    {
        Map map = GameLevelList.Level.map;
        _lawnListX = [.. map.lawnListX];
        _lawnListY = [.. map.lawnListY];
        _countX = Math.Max(_lawnListX.Count - 1, 0);
        _countY = Math.Max(_lawnListY.Count - 1, 0);
        Init();
    }

    private void Init()
    {
        _lawnRect = new Rect[_countX, _countY];
        _lawnType = new LawnType[_countX, _countY];
        _lawnState = new LawnState[_countX, _countY];
        _lawnPlantType = new List<PlantType>[_countX, _countY];
        _plantingPlant.Clear();
        _registeredAt.Clear();

        List<List<int>> prohibited = GameLevelList.Level.towerDefenseProhibit;
        for (int x = 0; x < _countX; x++)
        {
            for (int y = 0; y < _countY; y++)
            {
                _lawnRect[x, y] = new Rect(_lawnListX[x], _lawnListY[y], _lawnListX[x + 1] - _lawnListX[x], _lawnListY[y + 1] - _lawnListY[y]);
                _lawnType[x, y] = LawnType.Grass;
                _lawnState[x, y] = prohibited.Any(cell => cell is [var px, var py, ..] && px == x && py == y)
                    ? LawnState.Disabled
                    : LawnState.Normal;
                _lawnPlantType[x, y] = [];
            }
        }

        if (LawnGridList.Instance.Exists())
            LawnGridList.Instance.Create(_lawnRect);
    }

    public bool InLawn(int gridX, int gridY) => gridX >= 0 && gridY >= 0 && gridX < _countX && gridY < _countY;

    public LawnState GetLawnState(int gridX, int gridY) => InLawn(gridX, gridY) ? _lawnState[gridX, gridY] : LawnState.Disabled;

    /// <summary>Whether a plant of that layer may go into the cell.</summary>
    public bool PlantTypePlanting(PlantType plantType, int gridX, int gridY)
    {
        if (plantType == PlantType.Prop)
            return true;
        if (!InLawn(gridX, gridY))
            return false;

        List<PlantType> standing = _lawnPlantType[gridX, gridY];
        if (_lawnState[gridX, gridY] != LawnState.Normal || standing.Contains(plantType))
            return false;

        LawnType ground = _lawnType[gridX, gridY];
        return plantType switch
        {
            PlantType.Normal or PlantType.Protection => ground switch
            {
                LawnType.Water => standing.Contains(PlantType.WaterSeat),
                LawnType.Brick => standing.Contains(PlantType.BrickSeat),
                _ => true,
            },
            PlantType.BrickSeat => ground is LawnType.Grass or LawnType.Brick,
            PlantType.WaterSeat => ground == LawnType.Water,
            _ => true,
        };
    }

    /// <summary>Pays for a card dropped on a cell and plants what it holds.</summary>
    /// <returns>False, and nothing is paid or planted, when the sun no longer covers the card or it holds nothing plantable.</returns>
    public bool CardPlanting(Card card, int gridX, int gridY)
    {
        if (card._cardType == CardType.Zombie)
            return PlantFromCard(card, gridX, gridY, default, card._plantType);
        Vector2 position = GameLevelList.GetPlantPosition(gridX, gridY);
        if (card._isProp && LawnGridList.Instance.Exists())
            position.X = LawnGridList.Instance.GetCursorPosition().X;
        return PlantFromCard(card, gridX, gridY, position, card._plantType);
    }

    /// <param name="position">Where a plant card's plant stands; a zombie card's zombie comes in at its own place.</param>
    private bool PlantFromCard(Card card, int gridX, int gridY, Vector2 position, PlantType plantType)
    {
        // The card was affordable when it was picked up, but sun may have been spent since.
        if (!card._freeSun && SunManager.Instance.Exists() && SunManager.Instance.SunCount < card._sun)
        {
            Tool.PlaySound("Buzzer");
            return false;
        }

        if (card._cardType == CardType.Zombie)
        {
            ZombieManager.Instance.PlantingZombie(card._biologyName, gridX, gridY);
        }
        else if (PlantManager.Instance.Planting(card._biologyName, position, gridX, gridY, plantType, card._ability,
                     card._abilityShape, 0) is null)
        {
            return false;
        }

        if (!card._freeSun)
            SunManager.Instance.ChangeSunCount(-card._sun);
        card.StartCooldown(card._cooldown);
        card.OnCardPlanted();
        if (card._plantingDestory)
        {
            card.InvokeOnCardDestroyed();
            card.Node.Destroy();
        }

        if (GameLevelList.Level.conveyor && Conveyor.Instance.Exists())
            Conveyor.Instance.StartUpdateCardPositionCoroutine();
        return true;
    }

    /// <summary>Registers a plant in its cell. It does not ask the placement rule: layouts plant where they like.</summary>
    public void AddPlant(PlantBase plant)
    {
        var key = (plant.GridX, plant.GridY, plant.GetPlantType());
        if (_registeredAt.ContainsKey(plant))
            Unregister(plant);

        if (InLawn(key.GridX, key.GridY))
            _lawnPlantType[key.GridX, key.GridY].Add(key.Item3);
        _plantingPlant[key] = plant;
        _registeredAt[plant] = key;

        Action handler = () => HandlePlantDestroyed(plant);
        _invalidHandlers[plant] = handler;
        plant.OnPlantInvalid += handler;
    }

    public void HandlePlantDestroyed(PlantBase plant)
    {
        if (_invalidHandlers.Remove(plant, out Action? handler))
            plant.OnPlantInvalid -= handler;
        Unregister(plant);
    }

    /// <summary>Frees a cell's layer, whoever holds it.</summary>
    public void DelPlant(int gridX, int gridY, PlantType plantType)
    {
        if (_plantingPlant.TryGetValue((gridX, gridY, plantType), out PlantBase? plant))
            Unregister(plant);
    }

    /// <summary>The glove's move: the plant takes its new cell in the registry, then walks there.</summary>
    public void PlantMove(PlantBase plant, int gridX, int gridY)
    {
        Unregister(plant);
        var key = (gridX, gridY, plant.GetPlantType());
        if (InLawn(gridX, gridY))
            _lawnPlantType[gridX, gridY].Add(key.Item3);
        _plantingPlant[key] = plant;
        _registeredAt[plant] = key;
        plant.ChangePosition(gridX, gridY);
    }

    // A later plant may have taken the key over: then only its own cell entry goes, and the key stays with the other.
    private void Unregister(PlantBase plant)
    {
        if (!_registeredAt.Remove(plant, out var key))
            return;
        if (InLawn(key.X, key.Y))
            _lawnPlantType[key.X, key.Y].Remove(key.Type);
        if (_plantingPlant.TryGetValue(key, out PlantBase? holder) && holder == plant)
            _plantingPlant.Remove(key);
    }

    /// <summary>Where a plant of the cell stands: the middle of the cell, a little above its lower line.</summary>
    public Vector2 GetPlantPosition(int gridX, int gridY) => new(
        _lawnListX[gridX] + (_lawnListX[gridX + 1] - _lawnListX[gridX]) / 2,
        _lawnListY[gridY] + _positionOffsetY);

    public void OpenShovel(bool isOpen)
    {
        if (Shovel.Instance.Exists())
            Shovel.Instance.Node.Active = isOpen;
    }

    public void OpenGlove(bool isOpen)
    {
        if (Glove.Instance.Exists())
            Glove.Instance.Node.Active = isOpen;
    }

    public void SetLawnRadishState(int gridX, int gridY, bool isRadish) => SetMark(gridX, gridY, isRadish, LawnState.Radish);

    public void SetLawnJarState(int gridX, int gridY, bool isJar) => SetMark(gridX, gridY, isJar, LawnState.Jar);

    private void SetMark(int gridX, int gridY, bool on, LawnState mark)
    {
        if (!InLawn(gridX, gridY))
            return;
        if (on)
            _lawnState[gridX, gridY] = mark;
        else if (_lawnState[gridX, gridY] == mark)
            _lawnState[gridX, gridY] = LawnState.Normal;
    }
}
