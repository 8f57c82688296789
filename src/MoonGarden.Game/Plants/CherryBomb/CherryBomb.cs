namespace MoonGarden.Game;

/// <summary>The one-shot bomb: it blows up the zombies of the cells about it as soon as it is planted, and is gone.</summary>
/// <remarks>
/// Its one attack is automatic with no cooldown, so the first frame plays the fuse clip, whose event sets it off. A sealed bomb
/// rests instead and goes off only when it is eaten. It goes off once, however it is reached.
/// </remarks>
public class CherryBomb : PlantBase
{
    /// <summary>Enough to fell a bucket zombie with its bucket; the catalogue's 1800.</summary>
    private const int BlastDamage = 1800;

    /// <summary>Seconds and frost of the blue blast's freeze.</summary>
    private const float FreezeSeconds = 10;
    private const int FreezeFrost = 100;

    /// <summary>Where the cloud stands, above the feet.</summary>
    private static readonly Vector2 BlastLift = new(0, 0.5f);

    private bool _isBomb;

    public bool IsBomb => _isBomb;

    /// <summary>Seconds between two links of the symbiotic stages.</summary>
    private const float LinkCooldown = 8;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0, 0, 1,
        _ability[1] <= 0 ? AttackCondition.Automatic : AttackCondition.Rest, Vector2.Zero, _ability[1] >= 2 ? LinkCooldown : 0);

    /// <summary>Ties two random zombies together; the top stage first ties the plant hit last to the first of them.</summary>
    public override void SkillRealize()
    {
        if (_ability[1] <= 1 || !GlobalZombie.Instance.Exists() || !EffectManager.Instance.Exists())
            return;
        if (GlobalZombie.Instance.GetRandomTarget() is not { } first)
            return;
        if (_ability[1] == 3 && PlantManager.Instance.Exists() && PlantManager.Instance.HitPlant is { } hit)
            EffectManager.Instance.CreateRoutine("SiamesePlant", Vector2.Zero, 0).Require<SiamesePlant>().Init(Node.Position, hit, first);
        if (GlobalZombie.Instance.GetRandomTarget([first]) is { } second)
            EffectManager.Instance.CreateRoutine("Siamese", Vector2.Zero, 0).Require<Siamese>().Init(Node.Position, first, second);
    }

    protected override void SetAttackOffset() => _plantData = _plantData with { attackOffset = new Vector2(0, 0.7f) };

    public override void AttackRealize()
    {
        if (_preview || _ability[1] > 0)
            return;
        Bomb();
        Death();
    }

    /// <summary>A sealed bomb that is eaten goes off with its full blast.</summary>
    protected override void DeathCallback() => Bomb();

    /// <summary>A bomb that went off leaves nothing to wilt: the cloud stands where it was.</summary>
    public override void Death()
    {
        if (_isBomb && !_preview)
            _shape.Node.Active = false;
        base.Death();
    }

    private void Bomb()
    {
        if (_isBomb)
            return;
        _isBomb = true;

        var blast = new DamageData(BlastDamage, [HarmType.Explode], DeathType.Ashes, impact: 10);
        foreach (BiologyBody body in GetRangeZombieList(0))
        {
            if (body.Hit(blast) && _ability[2] >= 2)
                body.Freeze(FreezeSeconds, FreezeFrost);
        }

        string cloud = _ability[2] switch { 1 => "BombCherryGrey", 2 => "BombCherryBlue", 3 => "BombCherryPurple", _ => "BombCherry" };
        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine(cloud, Node.Position + BlastLift, 0);
        Tool.PlaySound("BombBig");

        if (_ability[0] >= 1 && EffectManager.Instance.Exists())
            LeaveMiniCherries();

        if (_ability[2] >= 1 && EffectManager.Instance.Exists())
        {
            var realm = EffectManager.Instance.CreateRoutine("DemonRealm", Node.Position + BlastLift, 0).Require<DemonRealm>();
            // Each level draws one of its three realms' numbers alike; the upper end of a whole-number draw is left out.
            switch (_ability[2])
            {
                case 1: realm._chainsCountMax = 1; realm.SetBlackHoleNumber(Rng.Range(1, 4), 1); break;
                case 2: realm._chainsCountMax = 3; realm.SetBlackHoleNumber(Rng.Range(4, 7), 1); break;
                default: realm._blackHandCountMax = 3; realm.SetBlackHoleNumber(Rng.Range(7, 10), 1.5f); break;
            }
        }
    }

    /// <summary>One mini cherry stays where the bomb stood; the brothers' stages send two more hopping to neighbouring cells.</summary>
    private void LeaveMiniCherries()
    {
        int order = _sortingGroup!.Order;
        string name = _ability[0] switch { 1 => "MiniCherry", 2 => "MiniCherry2", _ => "MiniCherry3" };
        EffectManager.Instance.CreateRoutine(name, Node.Position, order).Require<MiniCherry>().Init(_gridY);
        if (_ability[0] < 2)
            return;
        foreach (List<int> cell in randomPosition())
        {
            Node mini = EffectManager.Instance.CreateRoutine(name, Node.Position, order);
            mini.Require<MiniCherry>().Init(cell[1]);
            mini.TweenJump(GameLevelList.GetPlantPosition(cell[0], cell[1]), 0.5f, 0.5f);
        }
    }

    /// <summary>Two different cells next to the bomb's, drawn at random from those on the lawn.</summary>
    public List<List<int>> randomPosition()
    {
        Map map = GameLevelList.Level.map;
        int lastColumn = map.lawnListX.Count - 2, lastRow = map.lawnListY.Count - 2;
        (int c, int r) = (_gridX, _gridY);
        List<List<int>> around = [];
        foreach ((int dc, int dr) in new[] { (-1, 1), (0, 1), (1, 1), (-1, 0), (1, 0), (-1, -1), (0, -1), (1, -1) })
        {
            if (c + dc >= 0 && c + dc <= lastColumn && r + dr >= 0 && r + dr <= lastRow)
                around.Add([c + dc, r + dr]);
        }

        List<List<int>> picked = [];
        for (int i = 0; i < 2 && around.Count > 0; i++)
        {
            List<int> cell = Rng.Pick(around);
            around.Remove(cell);
            picked.Add(cell);
        }
        return picked;
    }
}
