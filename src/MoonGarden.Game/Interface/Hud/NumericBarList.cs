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
