namespace MoonGarden.Game;

/// <summary>Makes the number labels over plants and zombies, and passes the three switches of the options on to them.</summary>
public sealed class NumericBarList : Singleton<NumericBarList>
{
    private readonly Template _numericBarPrefab = NumericBar.Template;
    private bool _allowPlantHealth;
    private bool _allowZombieHealth;
    private bool _allowZombieAbnormal;

    public event Action<bool>? OnPlantHealthToggle;
    public event Action<bool>? OnZombieHealthToggle;
    public event Action<bool>? OnZombieAbnormalToggle;

    /// <summary>A frame later, so that the creature has been set up by then.</summary>
    public void CreateNumericBar(PlantBase? plant, ZombieBase? zombie) => Run(Later(plant, zombie));

    public void TogglePlantHealth(bool isOn)
    {
        _allowPlantHealth = isOn;
        OnPlantHealthToggle?.Invoke(isOn);
    }

    public void ToggleZombieHealth(bool isOn)
    {
        _allowZombieHealth = isOn;
        OnZombieHealthToggle?.Invoke(isOn);
    }

    public void ToggleZombieAbnormal(bool isOn)
    {
        _allowZombieAbnormal = isOn;
        OnZombieAbnormalToggle?.Invoke(isOn);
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
