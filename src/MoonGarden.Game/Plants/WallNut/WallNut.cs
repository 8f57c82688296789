namespace MoonGarden.Game;

/// <summary>The wall: much health that zombies must eat through, showing its wear in three looks.</summary>
/// <remarks>
/// Its first path hardens it through the catalogue's health and at its top arms it with a sword that strikes everything in
/// front of it; its third grows thorns, which the biting zombie feels, and from the second level bursts into spikes as it dies.
/// </remarks>
public class WallNut : PlantBase
{
    /// <summary>Above two thirds of its health it looks whole; above a third, cracked; below, broken.</summary>
    private const float WholeShare = 0.666f, CrackedShare = 0.333f;

    /// <summary>The sword: 25 to each zombie in reach, every 0.8 s cooldown and the swing to its end.</summary>
    private const int StrikeDamage = 25;
    private const float StrikeCooldown = 0.8f, FirstStrike = 0.5f;

    /// <summary>Twenty spikes, every 18° from 9°, so that none flies flat along the ground.</summary>
    private const int Spikes = 20;

    private const float SquadCooldown = 30;

    private string _attackAudio = "Sword1";
    private PlantBase? _miniNut;
    private readonly List<PlantBase> _miniNuts = [];

    /// <summary>The guard, while it stands.</summary>
    public PlantBase? MiniNut => _miniNut.Exists() ? _miniNut : null;

    /// <summary>The squad now out, those still standing.</summary>
    public IReadOnlyList<PlantBase> MiniNuts => [.. _miniNuts.Where(nut => nut.Exists())];

    protected override void SetPlantData()
    {
        int health = IllustratedPlantDataList.GetPlantHealth(_plantName, _ability);
        float squad = _ability[1] >= 2 ? SquadCooldown : 0;
        _plantData = _ability[0] == 3
            ? new PlantData(health, StrikeCooldown, FirstStrike, 1, AttackCondition.Target, Vector2.Zero, squad)
            : new PlantData(health, 0, 0, 0, AttackCondition.Rest, Vector2.Zero, squad);
    }

    /// <summary>A wall of the second path comes with its guard, dressed after the wall's other path.</summary>
    protected override void InitCallback()
    {
        // However the wall leaves the lawn, dug up, eaten or carried off, its nuts leave with it.
        OnPlantInvalid += () => DestroyPreviousMiniNuts(true);
        if (_ability[1] < 1 || _preview)
            return;
        if (_ability[0] >= 1)
            CreateMiniNut(false, [_ability[0], 1, 0], "1" + _ability[0], -1);
        else if (_ability[2] >= 1)
            CreateMiniNut(false, [0, 1, _ability[2]], "3" + _ability[2], -1);
        else
            CreateMiniNut(false, [0, 1, 0], "21", -1);
    }

    /// <summary>Calls out a new squad of three, each in its own accessory; the last squad goes first, the guard stays.</summary>
    public override void SkillRealize()
    {
        if (_ability[1] < 2)
            return;
        DestroyPreviousMiniNuts(false);
        List<int> ability = [0, _ability[1], 0];
        for (int prop = 0; prop < 3; prop++)
            CreateMiniNut(true, ability, "2" + _ability[1], prop);
    }

    public override void ChangePosition(int gridX, int gridY)
    {
        base.ChangePosition(gridX, gridY);
        foreach (PlantBase? nut in _miniNuts.Append(_miniNut))
        {
            if (nut.Exists() && !nut!.IsInvalid)
                nut!.ChangePosition(gridX, gridY);
        }
    }

    private void CreateMiniNut(bool isList, List<int> ability, string abilityShape, int prop)
    {
        if (!PlantManager.Instance.Exists() || PlantManager.Instance.Add("WallNutMini", Node.Position, _gridX, _gridY, PlantType.Prop,
                ability, abilityShape) is not { } nut)
            return;
        if (prop != -1 && nut is WallNutMini mini)
            mini.OpenNutProp(prop);
        if (isList)
            _miniNuts.Add(nut);
        else
            _miniNut = nut;
    }

    private void DestroyPreviousMiniNuts(bool isAll)
    {
        foreach (PlantBase nut in _miniNuts)
        {
            if (nut.Exists())
                nut.Death();
        }
        _miniNuts.Clear();
        if (!isAll)
            return;
        if (_miniNut.Exists())
            _miniNut!.Death();
        _miniNut = null;
    }

    protected override void HealthChangeCallback()
    {
        float share = (float)_health / _plantData.health;
        ChangeDamage(share > WholeShare ? 0 : share > CrackedShare ? 1 : 2);
    }

    public override void AttackRealize()
    {
        var strike = new DamageData(StrikeDamage);
        foreach (BiologyBody body in GetRangeAttackZombieList())
            body.Hit(strike);
        Tool.PlaySound(_attackAudio);
        _attackAudio = _attackAudio == "Sword1" ? "Sword2" : "Sword1";
    }

    /// <summary>A pea that bounces off the wall makes it wince.</summary>
    public override void BulletHit()
    {
        if (_isSpecial)
            return;
        _isSpecial = true;
        _animator?.SetTrigger("Special");
    }

    protected override void DeathCallback()
    {
        if (_ability[2] >= 2)
            NutSpikes.Burst(Node.Position, _gridY, Spikes, 40, 3, 1, toxic: _ability[2] == 3, toxin: 10);
    }
}
