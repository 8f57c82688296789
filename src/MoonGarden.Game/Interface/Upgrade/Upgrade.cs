namespace MoonGarden.Game;

/// <summary>
/// The upgrade side panel, open on one planted plant or one card: it slides in from the left, shows the stage in its
/// pavilion, and holds one row per path. Coins buy a stage once for good; sun applies a bought stage to a planted plant.
/// </summary>
/// <remarks>
/// The panel lives on the battle's screen canvas and keeps its own keys: Q, W, E press the rows, R and T lock and reset a
/// card, A and D turn the skill mode. Its slide runs in real time, so it also opens while the battle is paused.
/// </remarks>
public sealed partial class Upgrade(UpgradeLayout layout) : Singleton<Upgrade>
{
    private static readonly Key[] PathKeys = [Key.Q, Key.W, Key.E];

    private readonly UpgradeLayout _layout = layout;
    private readonly UpgradePathList _upgradePathList = layout.Rows;
    private readonly float _unfoldPosition = UpgradeLayout.UnfoldX, _closePosition = UpgradeLayout.CloseX;

    public bool _unfold;
    public PlantBase? _plantBase;
    public Card? _card;
    private string _plantName = "";
    private List<List<IllustratedPlantData>> _upgradeData = [[], [], []];
    private SkillMode _skillModeData;

    /// <summary>Raised with the name of a plant that was upgraded.</summary>
    public event Action<string>? OnUpgrade;

    /// <summary>Raised with the name of a card that was upgraded.</summary>
    public event Action<string>? OnCardUpgrade;

    /// <summary>Raised with whether the panel is now open.</summary>
    public event Action<bool>? OnUpgradeStateChange;

    public bool GetUnfold() => _unfold;

    public PlantBase? GetPlantBase() => _plantBase;

    public Card? GetCard() => _card;

    public SkillMode GetSkillModeData() => _skillModeData;

    public UpgradePathList Rows => _upgradePathList;

    public bool IsOpenFor(Card card) => _unfold && _card == card;

    public bool IsOpenFor(PlantBase plant) => _unfold && _plantBase == plant;

    protected override void Start()
    {
        _layout.Panel.LocalPosition = new Vector2(_closePosition, _layout.Panel.LocalPosition.Y);
        _layout.Close.Node.Active = false;
        _layout.Close.OnClick(Close);
        _layout.Lock.OnClick(OnClickLock);
        _layout.Reset.OnClick(OnClickReset);
        _layout.Left.OnClick(() => SkillModeButton.OnClickLeft(this));
        _layout.Right.OnClick(() => SkillModeButton.OnClickRight(this));
    }

    protected override void Update()
    {
        // One tick, one key, one row: a row that rebuilds the panel must not be pressed again by the same key-down.
        for (int path = 0; path < PathKeys.Length; path++)
        {
            if (!Input.KeyDown(PathKeys[path]))
                continue;
            int index = path;
            Tool.ListenKey(PathKeys[path], () => PressRow(index));
            break;
        }

        if (!_unfold)
            return;
        if (_layout.Lock.Node.Active)
            Tool.ListenKey(Key.R, OnClickLock);
        if (_layout.Reset.Node.Active)
            Tool.ListenKey(Key.T, OnClickReset);
        if (_layout.SkillMode.Active)
        {
            Tool.ListenKey(Key.A, () => SkillModeButton.OnClickLeft(this));
            Tool.ListenKey(Key.D, () => SkillModeButton.OnClickRight(this));
        }
    }

    /// <summary>The row of a path as its key presses it; nothing when the panel is closed or the plant has no such row.</summary>
    public void PressRow(int pathIndex)
    {
        if (!_unfold || (_plantBase is null && _card is null))
            return;
        _upgradePathList.Row(pathIndex)?.OnClickDown();
    }

    /// <summary>Opens the panel on a planted plant or on a card, or rebuilds it on another.</summary>
    public void Unfold(PlantBase? plantBase, Card? card)
    {
        if (_plantBase is not null || _card is not null)
            Close();

        _plantBase = plantBase;
        _card = card;
        _plantName = plantBase?.PlantName ?? card?.BiologyName ?? "";
        PlantType plantType = plantBase?.GetPlantType() ?? card?.PlantType ?? PlantType.Normal;
        string shape = plantBase?.GetAbilityShape() ?? card?.GetAbilityShape() ?? "00";

        _layout.ShowStage(_plantName, shape);
        if (PlantPreviewManager.Instance.Exists())
        {
            PlantPreviewManager.Instance.PlantPositionY = _layout.PreviewFeet.Position.Y;
            PlantPreviewManager.Instance.CreatePlant(_layout.PreviewFeet.Position.X, WorldX(_unfoldPosition), _plantName, plantType, shape);
        }

        if (!_unfold)
        {
            _unfold = true;
            _layout.Close.Node.Active = true;
            OnUpgradeStateChange?.Invoke(true);
            Slide(_unfoldPosition, Ease.OutBack);
        }

        if (plantBase is not null)
        {
            plantBase.SelectChange(true);
            plantBase.OnPlantInvalid += CloseOnPlantDestroyed;
        }
        else if (card is not null)
        {
            card.SetSelected(true);
            card.OnCardDestroyed += CloseOnCardDestroyed;
        }

        _upgradeData = IllustratedPlantDataList.GetUpgradePath(_plantName);
        _layout.SetPathCount(_upgradeData.Count(path => path.Count > 0));
        AbilityChange();
        SkillModeState();
        LockState();
        ResetState();
    }

    public void Close()
    {
        if (!_unfold)
            return;

        _unfold = false;
        _layout.Close.Node.Active = false;
        OnUpgradeStateChange?.Invoke(false);
        Slide(_closePosition, Ease.InQuad);
        if (PlantPreviewManager.Instance.Exists())
            PlantPreviewManager.Instance.ClosePosition(WorldX(_closePosition));

        if (_plantBase is not null)
        {
            if (_plantBase.Exists())
                _plantBase.SelectChange(false);
            _plantBase.OnPlantInvalid -= CloseOnPlantDestroyed;
        }

        if (_card is not null)
        {
            if (_card.Exists())
                _card.SetSelected(false);
            _card.OnCardDestroyed -= CloseOnCardDestroyed;
        }

        _plantBase = null;
        _card = null;
    }

    public void CloseOnPlantDestroyed() => Close();

    private void CloseOnCardDestroyed(Card card) => Close();

    /// <summary>The sun count changed: the prices shown are re-tested.</summary>
    public void SunChange() => _upgradePathList.SunChange();

    public void PlantUpgrade(string plantName) => OnUpgrade?.Invoke(plantName);

    public void CardUpgrade(string plantName) => OnCardUpgrade?.Invoke(plantName);

    public void AbilityChange() =>
        _upgradePathList.Create(_upgradeData, _plantBase?.Ability ?? _card?.GetAbility() ?? [0, 0, 0], _plantBase, _card);

    private void Slide(float x, Ease ease)
    {
        Node panel = _layout.Panel;
        panel.KillTweens();
        panel.TweenLocalPosition(new Vector2(x, panel.LocalPosition.Y), UpgradeLayout.SlideSeconds).Eased(ease).InRealTime();
    }

    /// <summary>The world x that the pavilion's middle has with the panel at a canvas x.</summary>
    private float WorldX(float panelX) =>
        _layout.PreviewFeet.Position.X + (panelX - _layout.Panel.LocalPosition.X) / Canvas.UnitsPerWorldUnit;
}
