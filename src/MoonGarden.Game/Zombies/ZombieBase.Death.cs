namespace MoonGarden.Game;

// The bite, acid rain, death and revival, the rampant and strengthened forms, changing sides and the entrances.
public abstract partial class ZombieBase
{
    private const float AcidRainShare = 0.01f;

    // The entrances: rising from the ground, dropping from the sky, appearing.
    private const float LeanOutDepth = 2;
    private const float LeanOutSeconds = 0.5f;
    private const float DullOutHeight = 10;
    private const float DullOutSeconds = 0.7f;
    private const float OpacityOutSeconds = 0.5f;

    public virtual void AttackRealize()
    {
        if (_isCorpse)
            return;
        if (_rangeAttackBiology?.FirstTarget() is { } target)
        {
            target.Hit(new DamageData { damage = _zombieData!.damage });
            if (target.BiologyBase is PlantBase plant)
                BiteReaction(plant);
            Tool.PlaySound(_attackAudio[Rng.Range(0, _attackAudio.Count)]);
        }

        AttackRealizeCallback();
    }

    /// <summary>What an upgraded plant does back to the zombie that bites it.</summary>
    private void BiteReaction(PlantBase plant)
    {
        List<int> ability = plant.Ability;
        int full = plant.PlantData.health;
        float lost = full > 0 ? Math.Clamp(1 - (float)plant.Health / full, 0, 1) : 0;
        switch (plant.PlantName)
        {
            case "WallNut" when ability[2] >= 1:
                Hit(new DamageData(ability[2] == 1 ? 20 : 20 + Ceil(150 * lost)));
                if (ability[2] > 2)
                    Poison(10, 5 + Ceil(20 * lost));
                break;
            case "WallNutMini" when ability[2] >= 1:
                Hit(new DamageData(ability[2] == 1 ? 10 : 10 + Ceil(30 * lost)));
                if (ability[2] > 2)
                    Poison(10, 3 + Ceil(5 * lost));
                break;
            case "SunShroom" when ability[0] >= 2:
                Fluorescence(plant.IsGrown ? 3 : 1);
                break;
            case "EdibleRadish":
                RadishValueChange(ability[0] is >= 1 and <= 3 ? ability[0] + 1 : 1);
                break;
        }
    }

    private void AcidRainStep()
    {
        if (!_acidRain)
            return;
        _acidRainRemainingCooldown -= Time.Delta;
        if (_acidRainRemainingCooldown > 0)
            return;
        _acidRainRemainingCooldown = _acidRainCooldown;
        if (_health > 0)
            Hit(new DamageData(Ceil(AcidRainShare * _zombieData!.health)));
    }

    /// <summary>The zombie's health has run out: it is counted, then falls, burns, fumes or vanishes.</summary>
    protected virtual void DeathTrigger()
    {
        if (!(_reviveCount > 0 && _deathType == DeathType.Normal) && ZombieManager.Instance.Exists())
            ZombieManager.Instance.AddDeath(this);

        if (_isAir)
        {
            DeathRealize();
            return;
        }

        switch (_deathType)
        {
            case DeathType.Normal:
                _zombieState = ZombieState.Death;
                ColliderChange(false);
                _animator?.SetInt("State", (int)ZombieState.Death);
                DestroyHealthBarObject();
                break;
            case DeathType.Ashes:
                if (_zombieData!.ashes)
                    CreateAshes();
                DeathRealize();
                break;
            case DeathType.Smoke:
                CreateEffect("Fumes", Node.Position + new Vector2(0, 1), SortingOrder);
                DeathRealize();
                break;
            default:
                DeathRealize();
                break;
        }
    }

    private void CreateAshes()
    {
        bool mini = GameLevelList.Level.miniZombie;
        Vector2 at = Node.Position + new Vector2(0.096f, 0.766f) + (mini ? new Vector2(-0.048f, -0.38f) : Vector2.Zero);
        if (CreateEffect("Ashes", at, SortingOrder) is not { } ashes)
            return;
        Vector2 scale = ashes.Scale * (mini ? 0.5f : 1);
        if (Node.WorldScale.X < 0)
            scale.X = -scale.X;
        ashes.Scale = scale;
    }

    /// <summary>Takes the zombie off the lawn. Reviving kinds decide otherwise after their death clip.</summary>
    public override void DeathRealize() => Remove();

    /// <summary>Removes the zombie for good, whatever its kind would rather do.</summary>
    protected void Remove()
    {
        if (_removed)
            return;
        _removed = true;
        DestroyHealthBarObject();
        Node.Destroy();
    }

    /// <summary>The end of a revival clip: back on its feet with half its health.</summary>
    public void ResurrectionRealize()
    {
        _reviveCount--;
        _dead = false;
        _zombieState = ZombieState.Idle;
        StateChange(ZombieState.Walk);
        HealthChange(_zombieData!.health / 2, 0, 0, cover: true, DeathType.Normal);
        _isCorpse = false;
        _shapeBase.Revive();
        SetMoveSpeed();
        SetAnimatorSpeed();
    }

    public void StartRampage() => ReplaceBy(IllustratedZombieDataList.GetIllustratedZombieData(_zombieName).rampage);

    public void StartStrengthen() => ReplaceBy(IllustratedZombieDataList.GetIllustratedZombieData(_zombieName).strengthen);

    private void ReplaceBy(string? kind)
    {
        if (string.IsNullOrEmpty(kind) || _removed || !ZombieManager.Instance.Exists())
            return;
        ZombieManager.Instance.CreateZombie(kind, Node.Position, _gridX, _gridY);
        _deathType = DeathType.Instant;
        _dead = true;
        ZombieManager.Instance.AddDeath(this);
        Remove();
    }

    /// <summary>The zombie changes sides: it faces right, walks right and bites zombies.</summary>
    public void ConvertToPlant()
    {
        Node.Scale = new Vector2(-Node.Scale.X, Node.Scale.Y);
        _horizontal = -1;
        foreach (BiologyBody? body in new[] { _biologyBody, _biologyTwoBody })
        {
            if (body?.Collider is { } area)
                area.Layer = Layers.PlantBody;
        }

        _rangeAttackBiology?.SetCampType(CampType.Plant);
        foreach (RangeBiology? range in _rangeBiologyList)
            range?.SetCampType(CampType.Plant);
        _shapeBase.ShowSide(CampType.Plant);
    }

    /// <summary>Climbs out of the ground, seen only above it.</summary>
    protected void LeanOut()
    {
        _shapeBase.SetSpriteRendererMaskVisible(true);
        float y = Node.Position.Y;
        Node.Y = y - LeanOutDepth;
        Node.TweenY(y, LeanOutSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            _shapeBase.SetSpriteRendererMaskVisible(false);
            if (_zombieState != ZombieState.Idle)
                ShowHealthBar();
        });
    }

    /// <summary>Drops from the sky.</summary>
    protected void DullOut()
    {
        float y = Node.Position.Y;
        Node.Y = y + DullOutHeight;
        Node.TweenY(y, DullOutSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            if (_zombieState != ZombieState.Idle)
                ShowHealthBar();
            Tool.PlaySound("Splat2");
        });
    }

    /// <summary>Grows out of the middle of its own body.</summary>
    protected void OpacityOut()
    {
        float y = Node.Position.Y;
        // From the hit box's height above the feet, not from its height in the world.
        Node.Y = y + _biologyBody.Collider.Offset.Y * MathF.Abs(Node.WorldScale.Y);
        Node.TweenY(y, OpacityOutSeconds).Eased(Ease.Linear);
        Vector2 scale = Node.Scale;
        Node.Scale = Vector2.Zero;
        Node.TweenScale(scale, OpacityOutSeconds).Eased(Ease.Linear);
    }
}
