/*
 * Spreads damage over a zombie's body, its first armour layer and a second layer kept apart from
 * both. Hit and HitTwo refuse or scale the blow, then pass negative amounts to HealthChange, which
 * updates the layers, lets the kind react, and settles death before corpse state. Becoming a
 * corpse starts Bleeding, which feeds HealthChange again until the body is spent. Revival must
 * clear the dead flag and the Death state first, or HealthChange ignores its new health.
 */
namespace MoonGarden.Game;

// Damage to the three health layers, the corpse and its bleeding.
public abstract partial class ZombieBase
{
    // A corpse loses this much health this often until it falls.
    private const int BleedDamage = 10;
    private const float BleedPeriod = 0.35f;

    // Damage taken at casual and at nightmare, rounded up.
    private const float CasualDamageFactor = 1.15f;
    private const float NightmareDamageFactor = 0.85f;

    /// <summary>Set by the first health change that brings the body to 0, so that a zombie dies once whatever hits it.</summary>
    private bool _dead;

    public bool IsDead => _dead;

    public override bool Hit(DamageData damageData)
    {
        // A boss's death thus takes the Normal branch of DeathTrigger, with its clip, whatever
        // struck it.
        if (_zombieData!.isBoss)
            damageData.deathType = DeathType.Normal;
        if (damageData.ignoreCorpse && _isCorpse)
            return false;
        if (_zombieData.onlyHarmTypes is { Count: > 0 } only && !Tool.ListIntersect(only, damageData.harmTypes))
            return false;

        int damage = damageData.damage;
        // The lower bound keeps the marker -1, which takes both layers whole, out of the scaling.
        if (damage >= 1 && _zombieData.explosionHarmRate != 1 && damageData.harmTypes?.Contains(HarmType.Explode) == true)
            damage = Ceil(_zombieData.explosionHarmRate * damage);

        int armourPart, bodyPart;
        if (damage == -1)
        {
            (armourPart, bodyPart) = (_healthOne, _health);
        }
        else
        {
            damage = ScaleByDifficulty(damage);
            // Each step rounds up before the next: 20 at nightmare becomes 17, and a harmRate of
            // 0.5 then makes it 9.
            if (_zombieData.harmRate > 0)
                damage = Ceil((1 - _zombieData.harmRate) * damage);
            // Armour soaks first and the rest reaches the body: 30 against 10 armour splits into
            // 10 and 20.
            armourPart = damage >= 1 && _healthOne >= 1 ? Math.Min(damage, _healthOne) : 0;
            bodyPart = Math.Max(damage - armourPart, 0);
        }

        if (_fluorescenceValue >= 1)
            SettleFluorescence(1);
        HealthChange(-bodyPart, -armourPart, 0, cover: false, damageData.deathType);
        _shapeBase.HitEffect();
        InvokeOnHit(damage, damageData.aliasName);
        return true;
    }

    public override bool HitTwo(DamageData damageData)
    {
        int damage = damageData.damage == -1 ? _healthTwo : damageData.damage;
        if (damage <= 0 || _healthTwo <= 0)
            return false;

        damage = ScaleByDifficulty(damage);
        if (_zombieData!.healthTwoHarmRate > 0)
            damage = Ceil((1 - _zombieData.healthTwoHarmRate) * damage);
        // A heavy enough impact breaks the whole layer, overriding the scaled damage; a threshold
        // of 0 turns this off.
        if (_zombieData.healthTwoImpactThreshold > 0 && damageData.impact >= _zombieData.healthTwoImpactThreshold)
            damage = _healthTwo;

        _shapeBase.BiologyTwoHitEffect();
        BiologyTwoHitCallback();
        // Capped at what the layer holds, so the excess is lost and never reaches the body.
        HealthChange(0, 0, -Math.Min(damage, _healthTwo), cover: false, damageData.deathType);
        return true;
    }

    /// <summary>The one writer of the health layers. With cover the values replace the layers; without, they add.</summary>
    public void HealthChange(int health, int healthOne, int healthTwo, bool cover, DeathType deathType)
    {
        if (_zombieState == ZombieState.Death || _dead)
            return;

        _deathType = deathType;
        if (cover)
        {
            // Zero means "leave this layer alone", so cover cannot empty one.
            if (health != 0)
                _health = health;
            if (healthOne != 0)
                _healthOne = healthOne;
            if (healthTwo != 0)
                _healthTwo = healthTwo;
        }
        else
        {
            _health += health;
            _healthOne += healthOne;
            _healthTwo += healthTwo;
        }

        if (_health <= 0 && _healthTwo > 0)
            _healthTwo = 0;

        // Runs before death is settled, with the death type already stored, so a kind can skip its
        // falling pieces on an ashes death.
        HealthChangeCallback();

        if (_isTwoValid && _healthTwo <= 0)
        {
            _isTwoValid = false;
            if (_biologyTwoBody is not null)
                _biologyTwoBody.Node.Active = false;
        }

        if (_health <= 0)
        {
            // Set before the steps below, so that a health change they cause returns at the guard
            // above.
            _dead = true;
            _frostValue = 0;
            _toxinValue = 0;
            EndIcetrap(withShards: false);
            SporeBomb();
            DeathTrigger();
            SetMoveSpeed();
            SetAnimatorSpeed();
            SettleFluorescence(_fluorescenceValue);
        }

        // A blow from full health to 0 passes here too; Bleeding then ends without a tick.
        if (!_isCorpse && _health <= _zombieData!.healthThreshold)
        {
            _isCorpse = true;
            _shapeBase.BecomeCorpse();
            Run(Bleeding());
            if (WalletManager.Instance.Exists())
                WalletManager.Instance.ProbabilityGenerate(this);
        }
    }

    /// <summary>A corpse sheds paper ash and health until it falls.</summary>
    private IEnumerable<Wait> Bleeding()
    {
        while (_health > 0)
        {
            yield return Tool.waitForSecondsGet(BleedPeriod);
            // Checked again because another hit may land during the wait. Going past Hit avoids
            // armour and difficulty: 15 health always takes two ticks.
            if (_health > 0)
                HealthChange(-BleedDamage, 0, 0, cover: false, DeathType.Normal);
        }
    }

    /// <summary>
    /// Rounding up keeps a hit of 1 at 1 even at nightmare.
    /// </summary>
    private int ScaleByDifficulty(int damage) => _gameDifficulty switch
    {
        -1 => Ceil(damage * CasualDamageFactor),
        1 => Ceil(damage * NightmareDamageFactor),
        _ => damage,
    };

    // Rounded to float first: 20 x 0.85f is 17, not 17.000001 rounded up to 18.
    private static int Ceil(float value) => (int)MathF.Ceiling((float)value);
}
