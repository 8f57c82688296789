namespace MoonGarden.Game;

/// <summary>Makes the number labels over plants and zombies, and passes the three switches of the options on to them.</summary>
public sealed class NumericBarList : Singleton<NumericBarList>
{
    private readonly Template _numericBarPrefab = NumericBar.Template;
    private bool _allowPlantHealth;
    private bool _allowZombieHealth;
    private bool _allowZombieAbnormal;

    // A list, not events: an event copies its whole list of handlers on every change, and bars come and go every tick.
    private readonly List<NumericBar> _bars = [];

    // In world units: the room left between two plates, the band between the card bar and the title plate with its
    // meter, which the plates keep to, and the sides of the view in the fight, inside which a plate whose creature is
    // in view stays whole.
    private const float Gap = 0.03f, Ceiling = 3.95f, Floor = -4.45f;
    private static readonly float Side = Scene.ViewSize.X / 2 - 0.05f;

    private readonly List<(NumericBar Bar, Rect Own)> _shown = [];
    private readonly List<Rect> _placed = [];

    /// <summary>A frame later, so that the creature has been set up by then.</summary>
    public void CreateNumericBar(PlantBase? plant, ZombieBase? zombie) => Run(Later(plant, zombie));

    public void TogglePlantHealth(bool isOn)
    {
        _allowPlantHealth = isOn;
        foreach (NumericBar bar in _bars)
            bar.SetAllowPlantHealth(isOn);
    }

    public void ToggleZombieHealth(bool isOn)
    {
        _allowZombieHealth = isOn;
        foreach (NumericBar bar in _bars)
            bar.SetAllowZombieHealth(isOn);
    }

    public void ToggleZombieAbnormal(bool isOn)
    {
        _allowZombieAbnormal = isOn;
        foreach (NumericBar bar in _bars)
            bar.SetAllowZombieAbnormal(isOn);
    }

    internal void Add(NumericBar bar) => _bars.Add(bar);

    internal void Remove(NumericBar bar) => _bars.Remove(bar);

    /// <summary>
    /// Moves plates that would print over each other apart, the lowest first: a plate climbs over those it meets, or, with
    /// no room left under the card bar, goes below them.
    /// </summary>
    protected override void Update()
    {
        _shown.Clear();
        foreach (NumericBar bar in _bars)
        {
            if (bar.PlateRect is { } own)
                _shown.Add((bar, own));
        }

        _shown.Sort(static (a, b) => a.Own.YMin != b.Own.YMin ? a.Own.YMin.CompareTo(b.Own.YMin) : a.Own.XMin.CompareTo(b.Own.XMin));
        _placed.Clear();
        foreach ((NumericBar bar, Rect own) in _shown)
        {
            Rect at = Place(InBand(own), up: true);
            if (at.YMax > Ceiling)
                at = InBand(Place(InBand(own), up: false));
            _placed.Add(at);
            bar.Nudge = at.Min - own.Min;
        }
    }

    private Rect Place(Rect at, bool up)
    {
        for (int tries = 0; tries <= _placed.Count; tries++)
        {
            int hit = Hit(at);
            if (hit < 0)
                return at;
            at = at with { YMin = up ? _placed[hit].YMax + Gap : _placed[hit].YMin - Gap - at.Height };
        }

        return at;
    }

    private int Hit(Rect at)
    {
        for (int i = 0; i < _placed.Count; i++)
        {
            if (_placed[i].Overlaps(at))
                return i;
        }

        return -1;
    }

    private static Rect InBand(Rect rect)
    {
        rect = rect.YMax > Ceiling ? rect with { YMin = Ceiling - rect.Height } : rect.YMin < Floor ? rect with { YMin = Floor } : rect;
        if (MathF.Abs(rect.Center.X) > Side)
            return rect;
        return rect.XMax > Side ? rect with { XMin = Side - rect.Width } : rect.XMin < -Side ? rect with { XMin = -Side } : rect;
    }

    protected override void Start() =>
        (_allowPlantHealth, _allowZombieHealth, _allowZombieAbnormal) = GeneralCache.GetShowHealthAndAbnormal();

    private IEnumerable<Wait> Later(PlantBase? plant, ZombieBase? zombie)
    {
        yield return Wait.NextTick;
        if (!plant.Exists() && !zombie.Exists())
            yield break;

        NumericBar bar = _numericBarPrefab.Create(Node).Require<NumericBar>();
        bar.Init(plant, zombie, _allowPlantHealth, _allowZombieHealth, _allowZombieAbnormal);
    }
}
