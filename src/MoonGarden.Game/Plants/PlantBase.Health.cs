namespace MoonGarden.Game;

// Health, damage, healing and death.
public partial class PlantBase
{
    private const float HitFlashSeconds = 0.25f;
    private const int MostLightSuns = 20;
    private const int ZombieGameplaySuns = 4;
    private const float DropCardSeconds = 120;

    private bool _isDead;

    /// <summary>Set once the plant's health has run out, or it was dug up: it dies only once.</summary>
    public bool IsDead => _isDead;

    /// <param name="cover">Sets the health to the value; otherwise adds it, up to the full health.</param>
    public virtual void HealthChange(int health, bool cover)
    {
        _health = cover ? health : Math.Min(_health + health, _plantData.health);
        HealthChangeCallback();
        if (_health > 0 || _isDead)
            return;

        // However many blows land in one frame, the drops, the revival and the death happen once.
        _isDead = true;
        ProduceSuns(Math.Min(_lightSourceCount, MostLightSuns));
        DeathCallback();
        if (FlowersOtherSideManager.Instance.Exists())
            FlowersOtherSideManager.Instance.PlantNaturalDeath(this);
        Death();
    }

    protected virtual void HealthChangeCallback() { }

    protected virtual void DeathCallback() { }

    /// <summary>A plant never refuses a blow; while it passes damage on, the others take it instead.</summary>
    public override bool Hit(DamageData damageData)
    {
        _transferTarget.RemoveAll(target => !target.Exists() || target.Health <= 0);
        if (_transferTarget.Count > 0)
        {
            foreach (BiologyBase target in _transferTarget.ToList())
                target.Hit(new DamageData(damageData.damage, [HarmType.Magic]));
            return true;
        }

        if (PlantManager.Instance.Exists())
            PlantManager.Instance.SetHitPlant(this);
        HealthChange(-damageData.damage, false);
        _shape._hitSustain = HitFlashSeconds;
        return true;
    }

    public virtual void Heal(int health)
    {
        HealthChange(health, false);
        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine("Health", _biologyBody.Collider.Bounds.Center, _sortingGroup!.Order + 1, Node);
    }

    /// <summary>Only the first call acts.</summary>
    public override void SetPlantInvalid(bool closeCollider = false)
    {
        if (_plantInvalid)
            return;
        _plantInvalid = true;
        if (closeCollider)
            _biologyBody.Collider.Enabled = false;
        OnPlantInvalid?.Invoke();
    }

    /// <summary>The plant leaves the lawn for good: eaten, burnt or dug up. Its shape stays a moment to wilt.</summary>
    public virtual void Death()
    {
        if (Node.IsDoomed)
            return;
        _isDead = true;
        SetPlantInvalid(false);

        if (_plantName == "Brain")
        {
            GameManager.Instance.BrainCountChange(-1);
            if (GameManager.Instance.BrainCount <= 0)
                GameManager.Instance.TrophyJump(Node.Position);
        }
        else if (GameLevelList.gameplayType == GameplayType.Zombie && _plantType != PlantType.Prop)
        {
            ProduceSuns(ZombieGameplaySuns);
            DropSupportCard();
        }

        if (!_preview)
            _shape.Wilt(_sortingGroup!.Layer, _sortingGroup.Order);
        Node.Destroy();
    }

    private void ProduceSuns(int count)
    {
        for (int i = 0; i < count; i++)
            SunManager.Instance.PlantProduceSun(Node.Position, SunColorType.Yellow, SunSizeType.Standard, SunAppearancesType.Jump);
    }

    private void DropSupportCard()
    {
        GameLevel level = GameLevelList.Level;
        float r = Rng.Value;
        string? card = r < level.rampageCardProbability ? "Rampage"
            : r < level.strengthenCardProbability + level.rampageCardProbability ? "Strengthen"
            : null;
        if (card is not null)
            CardSupportList.Instance.AddCard(2, card, Node.Position * 100, null, "", CardType.Plant, DropCardSeconds);
    }
}
