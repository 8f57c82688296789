using System.Globalization;

namespace MoonGarden.Game;

/// <summary>The numbers over one plant or zombie: health, the two armours, frost and toxin. Each shows while above 0.</summary>
public sealed class NumericBar(Label health, Label healthOne, Label healthTwo, Label frost, Label toxin) : Component
{
    public static readonly Template Template = new("Interface/NumericBar", node =>
    {
        Node canvas = node.Canvas("Labels", SortingLayer.Interface, 5);
        Label Row(int row, Color color)
        {
            Label label = canvas.Label("", 24, color, 0, 60 - row * 28).Outlined(Palette.Ink, 3);
            label.Node.Active = false;
            return label;
        }

        node.Add(new NumericBar(
            Row(0, Palette.Paper), Row(1, Color.Hex("#ffd46a")), Row(2, Color.Hex("#d9dde6")),
            Row(3, Color.Hex("#a8e4ff")), Row(4, Color.Hex("#b6ef7a"))));
    });

    private readonly Label _health = health;
    private readonly Label _healthOne = healthOne;
    private readonly Label _healthTwo = healthTwo;
    private readonly Label _frost = frost;
    private readonly Label _toxin = toxin;
    private bool _allowPlantHealth;
    private bool _allowZombieHealth;
    private bool _allowZombieAbnormal;
    private bool _healthActive;
    private bool _healthOneActive;
    private bool _healthTwoActive;
    private bool _frostActive;
    private bool _toxinActive;
    private int _healthValue;
    private int _healthOneValue;
    private int _healthTwoValue;
    private int _frostValue;
    private int _toxinValue;
    private BiologyBase? _targetPlant;
    private BiologyBase? _targetZombie;
    private bool _init;

    public void Init(PlantBase? plant, ZombieBase? zombie, bool allowPlantHealth, bool allowZombieHealth, bool allowZombieAbnormal)
    {
        (_allowPlantHealth, _allowZombieHealth, _allowZombieAbnormal) = (allowPlantHealth, allowZombieHealth, allowZombieAbnormal);
        if (plant.Exists())
        {
            _targetPlant = plant;
            plant.SetHealthBarObject(Node);
        }
        else if (zombie.Exists())
        {
            _targetZombie = zombie;
            zombie.SetHealthBarObject(Node);
        }

        _init = true;
    }

    public void SetAllowPlantHealth(bool allow)
    {
        _allowPlantHealth = allow;
        SetHealthActive();
    }

    public void SetAllowZombieHealth(bool allow)
    {
        _allowZombieHealth = allow;
        SetHealthActive();
    }

    public void SetAllowZombieAbnormal(bool allow)
    {
        _allowZombieAbnormal = allow;
        SetAbnormalActive();
    }

    protected override void Start()
    {
        if (!NumericBarList.Instance.Exists())
            return;
        NumericBarList.Instance.Add(this);
    }

    protected override void OnDestroy()
    {
        if (!NumericBarList.Instance.Exists())
            return;
        NumericBarList.Instance.Remove(this);
    }

    protected override void Update()
    {
        if (!_init)
            return;

        if (!_targetPlant.Exists() && !_targetZombie.Exists())
        {
            Node.Destroy();
            return;
        }

        UpdatePosition();
        ToggleHealth();
        Refresh();
    }

    private void UpdatePosition()
    {
        BiologyBase target = (_targetPlant.Exists() ? _targetPlant : _targetZombie)!;
        Area? collider = target.BiologyBody.Exists() ? target.BiologyBody.Collider : null;
        if (collider is not { IsRunning: true })
            return;

        Rect bounds = collider.Bounds;
        Node.Position = _targetPlant.Exists() ? new Vector2(bounds.Center.X, bounds.YMax - 0.2f) : bounds.Center;
    }

    private void ToggleHealth()
    {
        if (_targetPlant.Exists())
        {
            if (Changed(ref _healthActive, _targetPlant.Health > 0))
                SetHealthActive();
            return;
        }

        BiologyBase zombie = _targetZombie!;
        bool health = Changed(ref _healthActive, zombie.Health > 0);
        health |= Changed(ref _healthOneActive, zombie.HealthOne > 0);
        health |= Changed(ref _healthTwoActive, zombie.HealthTwo > 0);
        if (health)
            SetHealthActive();
        bool abnormal = Changed(ref _frostActive, zombie.FrostValue > 0);
        abnormal |= Changed(ref _toxinActive, zombie.ToxinValue > 0);
        if (abnormal)
            SetAbnormalActive();
    }

    private void Refresh()
    {
        BiologyBase target = (_targetPlant.Exists() ? _targetPlant : _targetZombie)!;
        Write(_health, "HP:", _healthActive, target.Health, ref _healthValue);
        if (_targetPlant.Exists())
            return;
        Write(_healthOne, "一类:", _healthOneActive, target.HealthOne, ref _healthOneValue);
        Write(_healthTwo, "二类:", _healthTwoActive, target.HealthTwo, ref _healthTwoValue);
        Write(_frost, "寒霜:", _frostActive, target.FrostValue, ref _frostValue);
        Write(_toxin, "毒素:", _toxinActive, target.ToxinValue, ref _toxinValue);
    }

    private void SetHealthActive()
    {
        if (_targetPlant.Exists())
        {
            _health.Node.Active = _healthActive && _allowPlantHealth;
            return;
        }

        _health.Node.Active = _healthActive && _allowZombieHealth;
        _healthOne.Node.Active = _healthOneActive && _allowZombieHealth;
        _healthTwo.Node.Active = _healthTwoActive && _allowZombieHealth;
    }

    private void SetAbnormalActive()
    {
        if (_targetPlant.Exists())
            return;
        _frost.Node.Active = _frostActive && _allowZombieAbnormal;
        _toxin.Node.Active = _toxinActive && _allowZombieAbnormal;
    }

    private static bool Changed(ref bool flag, bool now)
    {
        if (flag == now)
            return false;
        flag = now;
        return true;
    }

    /// <summary>Rewrites a label only when its number has changed.</summary>
    private static void Write(Label label, string prefix, bool active, int value, ref int written)
    {
        if (!active || (value == written && label.Text.Length > 0))
            return;
        written = value;
        label.Text = prefix + value.ToString(CultureInfo.InvariantCulture);
    }
}
