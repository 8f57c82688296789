namespace MoonGarden.Game;

/// <summary>A boss: a zombie that, between its steps and bites, starts timed skills one at a time.</summary>
/// <remarks>
/// Every skill has a cooldown of its own, and a common gap follows the end of any skill. A ready skill is drawn at random;
/// starting it only sets the clip going, and the clip's events do the work and end the skill with <c>SkillEnd</c>.
/// </remarks>
public abstract class BossBase : ZombieBase
{
    private readonly BossSkill[] _skills;

    protected BossBase(BossSkill[] skills, float gapMin, float gapMax, float firstGap)
    {
        _skills = skills;
        (SkillGapTimeMin, SkillGapTimeMax, SkillGapRemainingTime) = (gapMin, gapMax, firstGap);
    }

    public float SkillGapTimeMin;
    public float SkillGapTimeMax;

    /// <summary>Seconds until the next skill may start.</summary>
    public float SkillGapRemainingTime;

    /// <summary>The skills in order; skill n is entry n − 1.</summary>
    public IReadOnlyList<BossSkill> Skills => _skills;

    public bool IsSkill => _isSkill;

    /// <summary>The skill now under way, from 1; 0 when none has started yet.</summary>
    public int CurrentSkill { get; private set; }

    /// <summary>Raised as a skill starts, with its number from 1.</summary>
    public event Action<int>? SkillStarted;

    protected override void FrameStep()
    {
        base.FrameStep();
        TriggerSkill();
    }

    private void TriggerSkill()
    {
        float delta = Time.Delta;
        foreach (BossSkill skill in _skills)
        {
            if (skill.RemainingCooldown > 0)
                skill.RemainingCooldown -= delta;
        }

        if (SkillGapRemainingTime > 0)
            SkillGapRemainingTime -= delta;
        if (SkillGapRemainingTime > 0 || _isSkill || _zombieState is not (ZombieState.Walk or ZombieState.Attack))
            return;

        List<int> ready = [];
        for (int i = 0; i < _skills.Length; i++)
        {
            if (_skills[i].Ready)
                ready.Add(i + 1);
        }

        if (ready.Count == 0)
            return;
        int number = ready[Rng.Range(0, ready.Count)];
        // A skill whose moment has not come is passed over; the draw is made again next frame.
        if (!CanStart(number))
            return;

        BossSkill chosen = _skills[number - 1];
        _isSkill = true;
        chosen.RemainingCooldown = Rng.Range(chosen.CooldownMin, chosen.CooldownMax);
        CurrentSkill = number;
        StartSkill(number);
        StateChange(ZombieState.Skill);
        SkillStarted?.Invoke(number);
    }

    /// <summary>Whether the drawn skill may start now.</summary>
    protected virtual bool CanStart(int skill) => true;

    /// <summary>Sets the clip's parameters for the skill, and whatever else starts with it.</summary>
    protected abstract void StartSkill(int skill);

    public override void SkillEnd()
    {
        SkillGapRemainingTime = Rng.Range(SkillGapTimeMin, SkillGapTimeMax);
        _isSkill = false;
        WalkAttack(true);
    }

    /// <summary>1 above three quarters of full health, then 2, 3 and 4 as each quarter goes.</summary>
    public int CountByHealthQuarter()
    {
        float h = _health, m = _zombieData!.health;
        return h > 0.75f * m ? 1 : h > 0.5f * m ? 2 : h > 0.25f * m ? 3 : 4;
    }

    /// <summary>A boss's swing strikes everything in its reach, with one sound for each.</summary>
    public override void AttackRealize()
    {
        if (_isCorpse)
            return;
        foreach (BiologyBody target in GetRangeAttackBiologyList())
        {
            target.Hit(new DamageData(_zombieData!.damage));
            Tool.PlaySound(_attackAudio[Rng.Range(0, _attackAudio.Count)]);
        }

        AttackRealizeCallback();
    }

    protected override void HealthChangeCallback()
    {
        if (!(_health > 0 || _deathType == DeathType.Normal))
            return;
        int look = DamageLook(_zombieData!.health > 0 ? (float)_health / _zombieData.health : 0);
        ChangeDamage(look);
        foreach ((string part, int from) in WoundParts)
        {
            if (_shapeBase.Node.Search(part) is { } node)
                node.Active = look >= from;
        }
    }

    /// <summary>The parts that show its wounds, each from the damage state on which it appears.</summary>
    protected virtual (string Part, int From)[] WoundParts => [("torn", 1), ("crack", 2)];

    /// <summary>The damage state shown for the share of health left.</summary>
    protected abstract int DamageLook(float share);

    /// <summary>Makes an effect through the battle's effect maker, or, without one, under the boss's parent.</summary>
    protected static Node Effect(string name, Vector2 at, int order, Node? parent = null) =>
        EffectManager.Instance.Exists()
            ? EffectManager.Instance.CreateRoutine(name, at, order, parent)
            : Tool.PrefabGet("Effect/" + name).Create(parent ?? ZombieManager.Instance.Node, at);

    /// <summary>The sky roars: the battle's weather flashes the lawn, and a bolt crackles over the whole view.</summary>
    protected void Thunder()
    {
        Effect("Thunder", Node.Scene?.Camera.Position ?? Vector2.Zero, 0);
        if (WeatherThunder.Instance.Exists())
        {
            WeatherThunder.Instance.StartThunder();
            WeatherThunder.Instance.StartThunderSound();
        }
        else
            Tool.PlaySound("Thunder");
    }

    /// <summary>A zombie of that kind under the wave director, not yet set up; none for a kind this game lacks.</summary>
    internal static ZombieBase? Summon(string kind) =>
        ZombieManager.Instance.Exists() && Assets.HasTemplate($"Zombie/{kind}")
            ? Assets.Template($"Zombie/{kind}")!.Create(ZombieManager.Instance.Node).Get<ZombieBase>()
            : null;

    /// <summary>The lawn's row count and column count.</summary>
    protected static (int Columns, int Rows) Lawn
    {
        get
        {
            Map map = GameLevelList.Level.map;
            return (map.lawnListX.Count - 1, map.lawnListY.Count - 1);
        }
    }

    /// <summary>The row's line, raised by the lawn's lift, where raised zombies stand.</summary>
    protected static float RowLine(int row) =>
        GameLevelList.Level.map.lawnListY[row] + (GameManager.Instance.Exists() ? GameManager.Instance.GetLawnOffsetY() : 0);

    /// <summary>A random planted plant's cell, or a random cell of the lawn when nothing is planted.</summary>
    protected static (int Column, int Row) PlantCellOrAny()
    {
        if (PlantingManager.Instance.Exists() && PlantingManager.Instance.GetRandomPlant() is { } plant && plant.GridX >= 0 && plant.GridY >= 0)
            return (plant.GridX, plant.GridY);
        (int columns, int rows) = Lawn;
        return (Rng.Range(0, columns), Rng.Range(0, rows));
    }
}
