namespace MoonGarden.Game;

/// <summary>A bolt from a storm cloud that burns whatever stands in one cell, plant or zombie.</summary>
public sealed class Thunderstorm(RangeBiology rangeBiologyPlant, RangeBiology rangeBiologyZombie, SortingGroup shapeSortingGroup) : Component
{
    public const int Damage = 10000;

    private readonly RangeBiology _rangeBiologyPlant = rangeBiologyPlant;
    private readonly RangeBiology _rangeBiologyZombie = rangeBiologyZombie;
    private readonly SortingGroup _shapeSortingGroup = shapeSortingGroup;

    public (int GridX, int GridY) Cell { get; private set; }

    protected override void Start()
    {
        Map map = GameLevelList.Level.map;
        Cell = (Rng.Range(0, map.lawnListX.Count - 1), Rng.Range(0, map.lawnListY.Count - 1));
        Node.Position = GameLevelList.GetZombiePosition(Cell.GridX, Cell.GridY);
        _shapeSortingGroup.Order = SubjectLayer.GetBulletLayer(Cell.GridY);
        _rangeBiologyPlant.Init(Cell.GridY);
        _rangeBiologyZombie.Init(Cell.GridY);
    }

    /// <summary>The strike: every plant in the cell, then every zombie, takes a burning electric blow.</summary>
    public void Attack()
    {
        Tool.PlaySound("Thunder");
        var blow = new DamageData { damage = Damage, harmTypes = [HarmType.Electric], deathType = DeathType.Ashes };
        foreach (BiologyBody body in _rangeBiologyPlant.GetBiologyList())
            body.Hit(blow);
        foreach (BiologyBody body in _rangeBiologyZombie.GetBiologyList())
            body.Hit(blow);
    }
}
