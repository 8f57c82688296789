namespace MoonGarden.Game;

/// <summary>Collects the enemy hit boxes inside its trigger area, and tells which of them an attack may aim at.</summary>
/// <remarks>
/// It sits on the node of its area. Every box that entered stays listed until it leaves, also while it fails the
/// filters (in the air, another row), so it counts again as soon as it passes them.
/// </remarks>
public sealed class RangeBiology(CampType campType, RangeType rangeType = RangeType.ThisRow) : Component
{
    private int _gridY = -1;
    private CampType _campType = campType;
    private readonly RangeType _rangeType = rangeType;
    private string _otherBody = "";
    /// <summary>Ranges come and go with every plant and zombie, and their lists fill up with a whole row; they are handed on.</summary>
    [ThreadStatic]
    private static Stack<List<BiologyBody>>? s_spareLists;

    private List<BiologyBody> _biologyList = (s_spareLists ??= []).TryPop(out List<BiologyBody>? spare) ? spare : [];

    /// <summary>Airborne creatures count.</summary>
    public bool isAir { get; init; }

    /// <summary>Corpses do not count.</summary>
    public bool ignoreCorpseCorpse { get; init; }

    /// <summary>Second hit boxes do not count.</summary>
    public bool ignoreCorpseTwo { get; init; }

    /// <summary>Raised when a box enters that passes the filters at that moment.</summary>
    public event Action<BiologyBody>? OnAddBiology;

    public int GridY => _gridY;

    public CampType CampType => _campType;

    public RangeType RangeType => _rangeType;

    /// <summary>Serves a row, -1 for none, and starts collecting the other camp.</summary>
    public void Init(int gridY)
    {
        _gridY = gridY;
        _otherBody = EnemyTag(_campType);
    }

    public void SetGridY(int gridY) => _gridY = gridY;

    /// <summary>Changes sides, and collects anew what it overlaps.</summary>
    public void SetCampType(CampType campType)
    {
        _campType = campType;
        _otherBody = EnemyTag(campType);
        _biologyList.Clear();
        if (Node.Get<Area>() is { } area)
        {
            area.Layer = Layers.Range(campType);
            area.Enabled = false;
            area.Enabled = true;
        }
    }

    public bool IsTargetHit(BiologyBody biology)
    {
        if (biology.IsAir && !isAir)
            return false;
        if (biology.IsCorpse && ignoreCorpseCorpse)
            return false;
        if (biology.IsTypeTwo && ignoreCorpseTwo)
            return false;
        if (_gridY == -1 || biology.GridY == -1)
            return true;

        int apart = Math.Abs(biology.GridY - _gridY);
        return _rangeType switch
        {
            RangeType.NoLimit => true,
            RangeType.ThisRow => apart == 0,
            RangeType.AddRow => apart <= 1,
            RangeType.AddTwoRow => apart <= 2,
            _ => false,
        };
    }

    public void AddBiology(BiologyBody biology)
    {
        if (!biology.Exists() || _biologyList.Contains(biology))
            return;
        _biologyList.Add(biology);
        if (IsTargetHit(biology))
            OnAddBiology?.Invoke(biology);
    }

    public void RemoveBiology(BiologyBody biology)
    {
        if (biology.Exists())
            _biologyList.Remove(biology);
    }

    /// <summary>The boxes an attack may aim at now, in the order they came in. Dead and gone ones leave for good.</summary>
    public List<BiologyBody> GetBiologyList()
    {
        Prune();
        var targets = new List<BiologyBody>(_biologyList.Count);
        foreach (BiologyBody biology in _biologyList)
        {
            if (IsTargetHit(biology))
                targets.Add(biology);
        }
        return targets;
    }

    /// <summary>The first box of <see cref="GetBiologyList"/>, without making the list: asked at every bite of a crowd.</summary>
    public BiologyBody? FirstTarget()
    {
        Prune();
        foreach (BiologyBody biology in _biologyList)
        {
            if (IsTargetHit(biology))
                return biology;
        }
        return null;
    }

    /// <summary>Every box collected, passing the filters or not, once the dead and gone have left: read, don't keep.</summary>
    public List<BiologyBody> Collected()
    {
        Prune();
        return _biologyList;
    }

    /// <summary>How many boxes <see cref="GetBiologyList"/> would give, without making the list: asked every tick.</summary>
    public int CountTargets()
    {
        Prune();
        int count = 0;
        foreach (BiologyBody biology in _biologyList)
            count += IsTargetHit(biology) ? 1 : 0;
        return count;
    }

    public bool HasTargets()
    {
        Prune();
        foreach (BiologyBody biology in _biologyList)
        {
            if (IsTargetHit(biology))
                return true;
        }
        return false;
    }

    protected override void OnDestroy()
    {
        List<BiologyBody> spare = _biologyList;
        _biologyList = [];
        spare.Clear();
        if ((s_spareLists ??= []).Count < 512)
            s_spareLists.Push(spare);
    }

    private void Prune() => _biologyList.RemoveAll(static biology => !biology.Exists() || biology.Health <= 0);

    protected override void OnTriggerEnter(Area other)
    {
        if (other.Layer.ToString() == _otherBody && BiologyBody.Of(other) is { } biology)
            AddBiology(biology);
    }

    protected override void OnTriggerExit(Area other)
    {
        if (other.Layer.ToString() == _otherBody && BiologyBody.Of(other) is { } biology)
            RemoveBiology(biology);
    }

    private static string EnemyTag(CampType campType) => campType == CampType.Plant ? "ZombieBody" : "PlantBody";
}
