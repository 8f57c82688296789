namespace MoonGarden.Game;

/// <summary>What every plant on the lawn does: counts down, attacks what its range holds, takes hits and dies.</summary>
public abstract class PlantBase : BiologyBase
{
    protected PlantType _plantType;
    protected SkillMode _skillMode;
    protected string _abilityShape = "00";

    /// <summary>Raised once, when the plant stops being a lawn plant: death, shovel, carried off.</summary>
    public event Action? OnPlantInvalid;

    public PlantType GetPlantType() => _plantType;

    public string GetAbilityShape() => _abilityShape;

    public SkillMode GetSkillMode() => _skillMode;

    public void SetSkillMode(SkillMode skillMode) => _skillMode = skillMode;

    /// <summary>Seconds of silence left; above 0 while silenced.</summary>
    public float SilentTime { get; protected set; }

    public bool IsInvalid { get; protected set; }

    /// <summary>Sets the plant up in its cell. A health of 0 means full health.</summary>
    public virtual void Init(string plantName, int gridX, int gridY, PlantType plantType, List<int> ability, string abilityShape, int health)
    {
    }

    public virtual void ReleaseSkill() { }

    public List<BiologyBody> GetRangeSkillZombieList() => [];

    public void AddTransferTarget(BiologyBase zombie) { }

    public void DelTransferTarget(BiologyBase zombie) { }

    public void ClearTransferTarget() { }

    public void Silent(float seconds) => SilentTime = seconds;

    public void AddLightSource(int count) { }

    /// <summary>Highlights the plant while the cursor or the upgrade panel points at it.</summary>
    public void SelectChange(bool isSelect) { }

    /// <summary>Moves the plant to another cell; the planting manager has already re-registered it.</summary>
    public virtual void PositionChange(int gridX, int gridY) { }

    public override void SetPlantInvalid(bool closeCollider = false)
    {
        if (IsInvalid)
            return;
        IsInvalid = true;
        OnPlantInvalid?.Invoke();
    }

    public virtual void Death()
    {
        SetPlantInvalid(true);
        Node.Destroy();
    }
}
