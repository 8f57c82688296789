namespace MoonGarden.Game;

/// <summary>Collects the enemy hit boxes inside its trigger area, and tells which of them an attack may aim at.</summary>
public sealed class RangeBiology(CampType campType, RangeType rangeType = RangeType.ThisRow) : Component
{
    private int _gridY = -1;
    private CampType _campType = campType;
    private readonly RangeType _rangeType = rangeType;
    private readonly List<BiologyBody> _biologyList = [];

    public bool isAir { get; init; }
    public bool ignoreCorpseCorpse { get; init; }
    public bool ignoreCorpseTwo { get; init; }

    public event Action<BiologyBody>? OnAddBiology;

    public int GridY => _gridY;
    public CampType CampType => _campType;

    public void Init(int gridY) => _gridY = gridY;

    public void SetGridY(int gridY) => _gridY = gridY;

    public void SetCampType(CampType campType) => _campType = campType;

    public bool IsTargetHit(BiologyBody biology) => false;

    public void AddBiology(BiologyBody biology) => OnAddBiology?.Invoke(biology);

    public void RemoveBiology(BiologyBody biology) => _biologyList.Remove(biology);

    public List<BiologyBody> GetBiologyList() => [.. _biologyList];
}
