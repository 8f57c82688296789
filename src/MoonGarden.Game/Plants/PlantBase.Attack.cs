namespace MoonGarden.Game;

// The attack cycle and skills. A volley of n shots plays the attack clip n times; the cooldown runs only between volleys.
public partial class PlantBase
{
    /// <summary>Both speed buffs together are still this much.</summary>
    private const float BuffSpeed = 1.35f;

    protected override void Update()
    {
        if (!_isInit)
            return;
        CountDownSilence();
        AttackCycle();
        AcidRain();
    }

    private void AttackCycle()
    {
        // The gate reads the data's condition, so a plant made to rest never attacks, whatever the shape set.
        if (_preview || _isSkill || _plantData.attackCondition == AttackCondition.Rest || _silentRemainingTime > 0)
            return;

        if (_attackCount <= 0 && !_isAttack)
            _cooldown -= Time.Delta * (_haveProduceSpeed || _haveAttackSpeed ? BuffSpeed : 1) * _plantSpeed;

        if (_cooldown <= 0 && _attackCount <= 0 && Reloads())
        {
            _cooldown = _plantData.cooldown;
            _attackCount = _plantData.attackCount;
        }

        if (!_isAttack && _attackCount > 0)
        {
            _isAttack = true;
            _attackCount--;
            AttackCallback();
        }
    }

    private bool Reloads() => _attackCondition switch
    {
        AttackCondition.Automatic => true,
        AttackCondition.Target => _rangeAttackZombie?.HasTargets() == true,
        AttackCondition.Audience => GlobalZombie.Instance.Exists() && GlobalZombie.Instance.HasTarget,
        _ => false,
    };

    /// <summary>Starts one attack. The base plays the clip "Attack", whose events shoot and then free the next shot.</summary>
    protected virtual void AttackCallback() => _animator?.SetTrigger("Attack");

    /// <summary>The kind's shot, at the moment of release in its attack clip.</summary>
    public virtual void AttackRealize() { }

    public virtual void AttackEnd() => _isAttack = false;

    public virtual void ReleaseSkill()
    {
        _isAttack = false;
        _isSkill = true;
        _animator?.SetTrigger("Skill");
    }

    public virtual void SkillRealize() { }

    /// <summary>A full cooldown follows every skill.</summary>
    public virtual void SkillEnd()
    {
        _isSkill = false;
        _attackCount = 0;
        _cooldown = _plantData.cooldown;
    }

    public virtual void SpecialRealize() { }

    /// <summary>0 holds both the clips and the cooldown.</summary>
    public override void SetPlantSpeed(float speed)
    {
        _plantSpeed = speed;
        if (_animator is not null)
            _animator.Speed = speed;
    }

    public List<BiologyBody> GetRangeAttackZombieList() => _rangeAttackZombie?.GetBiologyList() ?? [];

    public List<BiologyBody> GetRangeSkillZombieList() =>
        (_rangeSkillZombie ?? _rangeAttackZombie)?.GetBiologyList() ?? [];

    public List<BiologyBody> GetRangeZombieList(int index) =>
        index < _rangeZombieList.Count && _rangeZombieList[index] is { } range ? range.GetBiologyList() : [];

    public void SetRangeAttackGridY()
    {
        _rangeAttackZombie?.Init(_gridY);
        _rangeSkillZombie?.Init(_gridY);
        foreach (RangeBiology? range in _rangeZombieList)
            range?.Init(_gridY);
    }
}
