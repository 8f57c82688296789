namespace MoonGarden.Game;

/// <summary>The biter: it swallows the first zombie in its short reach whole, then chews for a long while before it can bite again.</summary>
/// <remarks>
/// The bite clip's event decides: a zombie that cannot be killed outright takes a fixed bite and the plant is free at once;
/// one swallowed keeps the attack cycle shut until the chewing is over and the swallow clip's end frees it.
/// </remarks>
public class Chomper : PlantBase
{
    private const int BiteDamage = 40;

    /// <summary>Game seconds of chewing after a swallow, by the level of the first path: iron teeth chew faster.</summary>
    private static readonly float[] ChewSeconds = [33, 26, 26, 20];

    /// <summary>The black hole opens this far in front of the chomper, at about its mouth's height.</summary>
    private static readonly Vector2 HoleAhead = new(1.8f, 1.0f);

    private const float HoleCooldown = 30;

    private Routine? _eatRoutine;
    private int _lastEatenZombieCount;

    /// <summary>Chewing: it has swallowed and cannot bite.</summary>
    public bool IsChewing => _eatRoutine is not null;

    public int LastEatenZombieCount => _lastEatenZombieCount;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0.5f, 0.5f, 1, AttackCondition.Target, Vector2.Zero,
        _ability[1] >= 2 ? HoleCooldown : 0);

    /// <summary>Opens the black hole in front; a chew in progress is given up, and its swallow with it.</summary>
    public override void SkillRealize()
    {
        if (_ability[1] < 2 || !EffectManager.Instance.Exists())
            return;
        if (_eatRoutine is not null)
        {
            _eatRoutine.Stop();
            _eatRoutine = null;
        }

        Node made = EffectManager.Instance.CreateRoutine(_ability[1] == 3 ? "BlackHole2" : "BlackHole", Node.Position + HoleAhead, 0);
        made.SetParent(Node);
        var hole = made.Require<BlackHole>();
        hole.SetParentPlant(this);
        hole.SetMove(_ability[1] == 3);
    }

    public override void AttackRealize()
    {
        _lastEatenZombieCount = 0;
        List<BiologyBody> reach = GetRangeAttackZombieList();
        // The abyss's jaws take the second in line as well.
        if (_ability[1] > 0 && reach.Count >= 2 && !reach[1].IsCorpse)
            Bite(reach[1]);
        if (reach.Count > 0 && !reach[0].IsCorpse)
            Bite(reach[0]);

        Tool.PlaySound("Bigchomp");
        if (_lastEatenZombieCount > 0)
        {
            _animator?.SetTrigger("Chew");
            _eatRoutine = Run(Chew());
        }
        else
            base.AttackEnd();
    }

    /// <summary>The swallow clip's end: the mouth is empty again.</summary>
    public override void AttackEnd()
    {
        if (_eatRoutine is not null)
            return;
        base.AttackEnd();
    }

    private void Bite(BiologyBody body)
    {
        if (body.ZombieData?.noKill == true)
        {
            body.Hit(new DamageData(BiteDamage));
            return;
        }

        if (body.BiologyBase.Hit(new DamageData(-1, deathType: DeathType.Instant, ignoreCorpse: true)))
            _lastEatenZombieCount++;
    }

    private IEnumerable<Wait> Chew()
    {
        yield return Tool.waitForSecondsGet(ChewSeconds[_ability[0]]);
        _eatRoutine = null;
        _animator?.SetTrigger("Swallow");
    }
}
