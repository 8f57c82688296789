namespace MoonGarden.Game;

/// <summary>A zombie reading behind a sheet, a newspaper or on the monument kinds a stone tablet, which is its second
/// body. When the sheet is gone it gasps, grows angry, then frenzied: it walks and bites faster.</summary>
public class Newspaper : ZombieBase
{
    /// <summary>The frenzied walk, over the calm one.</summary>
    internal const float FrenzyPace = 2.4f;

    /// <summary>The rampant look: the red head falls.</summary>
    public bool IsRed { get; init; }

    /// <summary>The monument look: a stone tablet and a hat, with stone drops and sounds.</summary>
    public bool IsSuper { get; init; }

    private bool _isAngry;
    private bool _isFrenzied;
    private bool _hasPlayedNewspaperBreakSound;
    private bool _hasDroppedHat;
    private bool _hasDroppedHead;
    private bool _hasDroppedArm;

    public bool IsAngry => _isAngry;

    public bool IsFrenzied => _isFrenzied;

    public int DamageState => _damageState;

    protected override void BiologyTwoHitCallback()
    {
        if (IsSuper)
            Tool.PlaySound("StrikingStone");
    }

    protected override void HealthChangeCallback()
    {
        if (_health <= 0 && _deathType != DeathType.Normal)
            return;
        ZombieData data = _zombieData!;
        int state;
        if (_healthTwo >= 1)
        {
            float share = (float)_healthTwo / data.healthTwo;
            state = share > 0.666f ? 0 : share > 0.333f ? 1 : 2;
        }
        else if (_health > data.healthThreshold)
        {
            if (LivingShare > 0.5f)
            {
                state = _isFrenzied ? 4 : 3;
            }
            else
            {
                if (!_hasDroppedArm)
                {
                    _hasDroppedArm = true;
                    Hide("arm-front");
                    Show("sleeve");
                    Drop(IsSuper ? ZombieParts.NewspaperHandSuper : ZombieParts.NewspaperHand);
                    Tool.PlaySound("LimbsPop");
                }

                state = 5;
            }
        }
        else
        {
            if (!_hasDroppedHead)
            {
                _hasDroppedHead = true;
                Hide("head");
                Drop(IsRed ? ZombieParts.NewspaperHeadRed : ZombieParts.NewspaperHead);
                Drop(IsSuper ? ZombieParts.NewspaperGlassesSuper : ZombieParts.NewspaperGlasses);
                Tool.PlaySound("LimbsPop");
            }

            state = 6;
        }

        if (!_hasPlayedNewspaperBreakSound && _healthTwo <= 0)
        {
            _hasPlayedNewspaperBreakSound = true;
            Tool.PlaySound(IsSuper ? "NewspaperRipSuper" : "NewspaperRip");
            Drop(IsSuper ? ZombieParts.TabletShards : ZombieParts.Sheet);
        }

        if (IsSuper && !_hasDroppedHat && _healthOne <= 0)
        {
            _hasDroppedHat = true;
            Hide("armour");
            Drop(ZombieParts.NewspaperHat);
        }

        ChangeDamage(state);
        ShowStage("sheet", Math.Min(state, 3), 4);

        if (!_isAngry && _health > 0 && _healthTwo <= 0)
        {
            _isAngry = true;
            _animator?.SetTrigger("Gasp");
            _animator?.SetFloat("WalkType", 1);
            Show("steam");
        }
    }

    /// <summary>The end of the gasp: the zombie is frenzied, at once in its looks, its pace and its roar.</summary>
    public void SetFrenzied(bool isFrenzied)
    {
        _isFrenzied = isFrenzied;
        _animator?.SetFloat("AttackType", 1);
        SetWalkSpeedAnimation(FrenzyPace);
        HealthChangeCallback();
        Tool.PlaySound($"NewspaperRarrgh{Rng.Range(1, 3)}");
    }
}
