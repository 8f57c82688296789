/*
 * Follows one plant or zombie and shows its numbers on a plate above it. Init chooses the target,
 * Start enters the bar in NumericBarList, and from then on Update does the work each tick: it
 * moves to the target, notes which values have crossed zero, writes changed numbers and lays the
 * plate out again if its shape is stale. A row shows only while its value is above 0 and its allow
 * flag is on. The bar destroys its own node once the target is gone, and leaves the list as it
 * goes.
 */
using System.Globalization;

namespace MoonGarden.Game;

/// <summary>
/// The numbers over one plant or zombie: health, the two armours, frost and toxin, each while above 0, in a column of
/// small outlined labels on a soft plate. The list moves plates that would print over each other apart.
/// </summary>
public sealed class NumericBar : Component
{
    /// <summary>
    /// Indexes into both the labels and their colours. LayOut walks them in this order, so it is
    /// also the order from top to bottom.
    /// </summary>
    private const int Health = 0, HealthOne = 1, HealthTwo = 2, Frost = 3, Toxin = 4;

    // In canvas units: the labels' size and spacing, the plate's margin about them, and how far above the point it follows
    // the plate's foot stands.
    private const float FontSize = 19, RowHeight = 22, Margin = 7, Lift = 30;

    private static readonly Color[] RowColors =
        [Palette.Paper, Color.Hex("#ffd46a"), Color.Hex("#d9dde6"), Color.Hex("#a8e4ff"), Color.Hex("#b6ef7a")];

    public static readonly Template Template = new("Interface/NumericBar", node => node.Add(new NumericBar()));

    // A row, and the canvas that holds the rows, is made when first shown: most bars of a battle never show one, and a
    // crowd makes a bar every tick.
    private readonly Label?[] _labels = new Label?[RowColors.Length];
    private Node? _canvas;
    private Node? _plate;
    private Image? _plateImage;
    /// <summary>
    /// False when a row has appeared or gone or a text has changed length; Update then runs LayOut
    /// once, after the texts are written.
    /// </summary>
    private bool _laidOut;

    /// <summary>Where the plate stands in the world before any nudge, or null while it shows nothing.</summary>
    internal Rect? PlateRect { get; private set; }

    /// <summary>How far the list has moved the plate from its own place, in world units.</summary>
    internal Vector2 Nudge
    {
        // The nudge sits on the canvas and not on the node, so PlateRect, which is worked out from
        // the node, stays free of it and nudges don't add up from tick to tick.
        get => _canvas is null ? Vector2.Zero : _canvas.LocalPosition;
        set
        {
            if (_canvas is not null)
                _canvas.LocalPosition = value;
        }
    }

    private bool _allowPlantHealth;
    private bool _allowZombieHealth;
    private bool _allowZombieAbnormal;
    /// <summary>
    /// These flags hold whether each value was above 0 when last checked, apart from whether the
    /// player may see it.
    /// </summary>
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
    /// <summary>
    /// Init sets at most one of the two targets, and the plant wins if both are given.
    /// </summary>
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

        // Set even when neither target exists, in which case the next Update removes the bar.
        _init = true;
    }

    /// <summary>
    /// Has no visible effect on a zombie's bar, whose rows read the zombie flags.
    /// </summary>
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
        // Without this check, a bar not yet given its target would take it for lost and destroy
        // itself.
        if (!_init)
            return;

        if (!_targetPlant.Exists() && !_targetZombie.Exists())
        {
            Node.Destroy();
            return;
        }

        // The order matters: rows must be switched before Refresh, which skips hidden ones, and
        // texts written before LayOut, which measures them.
        UpdatePosition();
        ToggleHealth();
        Refresh();
        if (!_laidOut)
            LayOut();
        // LayOut settles only the size; the place is renewed each tick, centred on the node with
        // its foot Lift canvas units above, turned into world units.
        if (PlateRect is { } own)
            PlateRect = own with { XMin = Node.Position.X - (own.Width / 2), YMin = Node.Position.Y + (Lift / Canvas.UnitsPerWorldUnit) };
    }

    private void UpdatePosition()
    {
        BiologyBase target = (_targetPlant.Exists() ? _targetPlant : _targetZombie)!;
        Area? collider = target.BiologyBody.Exists() ? target.BiologyBody.Collider : null;
        // With no running collider the bar stays where it last was.
        if (collider is not { IsRunning: true })
            return;

        Rect bounds = collider.Bounds;
        // A plant's bar hangs from just under the top of its bounds, a zombie's from the middle.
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
        // Each check must run, since Changed also stores the new state; a short-circuiting ||
        // would leave later flags stale.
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
        Write(_labels[Health], "HP:", _healthActive, target.Health, ref _healthValue);
        if (_targetPlant.Exists())
            return;
        Write(_labels[HealthOne], "一类:", _healthOneActive, target.HealthOne, ref _healthOneValue);
        Write(_labels[HealthTwo], "二类:", _healthTwoActive, target.HealthTwo, ref _healthTwoValue);
        Write(_labels[Frost], "寒霜:", _frostActive, target.FrostValue, ref _frostValue);
        Write(_labels[Toxin], "毒素:", _toxinActive, target.ToxinValue, ref _toxinValue);
    }

    private void SetHealthActive()
    {
        if (_targetPlant.Exists())
        {
            Show(Health, _healthActive && _allowPlantHealth);
            return;
        }

        Show(Health, _healthActive && _allowZombieHealth);
        Show(HealthOne, _healthOneActive && _allowZombieHealth);
        Show(HealthTwo, _healthTwoActive && _allowZombieHealth);
    }

    private void SetAbnormalActive()
    {
        if (_targetPlant.Exists())
            return;
        Show(Frost, _frostActive && _allowZombieAbnormal);
        Show(Toxin, _toxinActive && _allowZombieAbnormal);
    }

    private void Show(int row, bool shown)
    {
        if (_labels[row] is { } label)
        {
            // Compared before the switch, so only a real change of visibility asks for a new
            // layout.
            _laidOut &= label.Node.Active == shown;
            label.Node.Active = shown;
            return;
        }

        if (!shown)
            return;
        _canvas ??= Node.Canvas("Labels", SortingLayer.Interface, 5);
        if (_plate is null)
        {
            _plate = _canvas.Child("Plate");
            _plateImage = _plate.Image("Interface/Hud/NumberPlate", 0, 0, 40, 28);
        }

        // The new label is empty, and Write fills it later in the same tick when Update caused the
        // call.
        _labels[row] = _plate.Child("Label").Add(new Label("", FontSize) { Color = RowColors[row] }.Outlined(Palette.Ink, 3));
        _laidOut = false;
    }

    /// <summary>Stacks the shown labels, health on top, with no gaps, and fits the plate about them.</summary>
    private void LayOut()
    {
        _laidOut = true;
        int shown = _labels.Count(label => label is { Node.Active: true });
        if (_plate is null || _plateImage is null || shown == 0)
        {
            if (_plate is not null)
                _plate.Active = false;
            PlateRect = null;
            return;
        }

        _plate.Active = true;
        // Two rows give a height of 2 × 22 + 7 = 51 and label centres at 11 and -11; a single row
        // gives 29 and a centre at 0.
        float widest = 0, height = (shown * RowHeight) + Margin;
        float y = height / 2 - (Margin / 2) - (RowHeight / 2);
        foreach (Label? label in _labels)
        {
            if (label is not { Node.Active: true })
                continue;
            label.Node.LocalPosition = new Vector2(0, y);
            widest = MathF.Max(widest, label.TextSize.X);
            y -= RowHeight;
        }

        float width = widest + (2 * Margin) + 4;
        _plateImage.Size = new Vector2(width, height);
        // Raised by half its height, so the foot stays at Lift however many rows there are: at 51
        // high the centre is 55.5 and the foot 30.
        _plate.LocalPosition = new Vector2(0, Lift + (height / 2));
        // Only the size counts here; Update puts in the position right after.
        PlateRect = new Rect(0, 0, width / Canvas.UnitsPerWorldUnit, height / Canvas.UnitsPerWorldUnit);
    }

    private static bool Changed(ref bool flag, bool now)
    {
        if (flag == now)
            return false;
        flag = now;
        return true;
    }

    /// <summary>Rewrites a shown label only when its number has changed.</summary>
    private void Write(Label? label, string prefix, bool active, int value, ref int written)
    {
        // The length test lets an empty label be written even if its value matches the stored one.
        if (!active || label is not { Node.Active: true } || (value == written && label.Text.Length > 0))
            return;
        written = value;
        string text = prefix + value.ToString(CultureInfo.InvariantCulture);
        // A number that grows a digit widens the plate.
        _laidOut &= text.Length == label.Text.Length;
        // Going from 100 to 99 shortens the text and causes a new layout, while 99 to 98 keeps the
        // plate as it is.
        label.Text = text;
    }
}
