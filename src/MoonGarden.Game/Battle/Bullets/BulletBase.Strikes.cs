/*
 * Settles what happens when a flying shot's area enters another area. OnTriggerEnter chooses a
 * path by the other area's layer, and the plant and zombie paths first turn away targets that do
 * not qualify. A blow that lands uses up durability and ends in AfterStrike, which runs the
 * shooter's callback, shows the splash and recycles a spent shot. A shot meeting a shot skips that
 * callback and the added damage.
 */
namespace MoonGarden.Game;

// What a shot does to what it meets.
public partial class BulletBase
{
    // The one level where the two sides' shots meet and cancel each other.
    private const string DuelStage = "MiddleGateSniper";

    protected override void OnTriggerEnter(Area other)
    {
        if (!_isInit || _durability == 0)
            return;

        if (BiologyBody.Of(other) is { } body && other.Layer == Layers.PlantBody)
            StrikePlant(body);
        else if (BiologyBody.Of(other) is { } zombieBody && other.Layer == Layers.ZombieBody)
            StrikeZombie(zombieBody);
        else if (IsOpposingShot(other) && GameLevelList.Level.name == DuelStage)
            StrikeShot();
    }

    private void StrikePlant(BiologyBody body)
    {
        if (_excludedTargets.Contains(body.InstanceID) || !SameRow(body.GridY))
            return;

        // A rubber pea bounces off a wall-nut hardened on its first path, and goes back at the zombies.
        if (_bulletData.bulletName == "Pea" && body.PlantName == "WallNut" && body.Ability.Count > 0 && body.Ability[0] > 1)
        {
            // The bounce returns before durability, Hit and AfterStrike, so it costs the shot
            // nothing. Side and layer change together, since the layer decides what counts as an
            // opposing shot. A direction of (-1, 0) becomes (1, 0), with rotation 0.
            body.BulletHit();
            _bulletData.campType = CampType.Plant;
            _collider.Layer = Layers.PlantBullet;
            _speedOffset = _speedOffset with { X = Math.Abs(_speedOffset.X) };
            _shape.Rotation = MathF.Atan2(_speedOffset.Y, _speedOffset.X) * 180 / MathF.PI;
            CloseCollider();
            Tool.PlaySound("Rebound");
            return;
        }

        UseDurability();
        body.Hit(new DamageData { damage = _bulletData.damage, impact = _bulletData.impact });
        StruckPlant(body.BiologyBase as PlantBase);
        AfterStrike(body.BiologyBase);
    }

    private void StrikeZombie(BiologyBody body)
    {
        // A homing shot that has no locked target yet passes through zombies, because null differs
        // from the creature it meets.
        if (_excludedTargets.Contains(body.InstanceID)
            || (_lockingTarget && _lockedTarget != body.BiologyBase)
            || !SameRow(body.GridY)
            || (body.IsAir && !_bulletData.isAir))
        {
            return;
        }

        var blow = new DamageData
        {
            damage = _bulletData.damage,
            harmTypes = _bulletData.harmTypes,
            deathType = _bulletData.deathType,
            impact = _bulletData.impact,
        };
        // A refused blow leaves durability as it was and applies none of the effects below; the
        // shot flies on.
        if (!body.Hit(blow))
            return;

        UseDurability();
        if (_bulletData.freeze > 0)
            body.Freeze(_bulletData.freeze, _bulletData.frost);
        if (_bulletData.IceBlast)
            body.IceBlast();
        if (_bulletData.poison > 0)
            body.Poison(_bulletData.poison, _bulletData.toxin);
        if (_bulletData.palsy > 0)
            body.Palsy(_bulletData.palsy);
        if (_bulletData.knockbackTime > 0)
            body.BiologyBase.Repelled(_bulletData.knockbackTime);
        if (_bulletData.spore > 0)
            body.Spore(_bulletData.spore);

        StruckZombie(body.BiologyBase as ZombieBase);
        AfterStrike(body.BiologyBase);
    }

    private void StrikeShot()
    {
        UseDurability();
        StruckZombie();
        ImpactLook();
        RecycleIfSpent();
    }

    private void AfterStrike(BiologyBase target)
    {
        // The callback runs before the raise, so it sees the damage just dealt: with 20 and an
        // added 5, successive strikes deal 20, 25, 30. Init keeps the caller's record without
        // copying it, so the raise shows to anyone else holding that record.
        _onStruckCallback?.Invoke(this, target);
        if (_addDamage > 0)
            _bulletData.damage += _addDamage;
        ImpactLook();
        RecycleIfSpent();
    }

    /// <summary>The splash where it struck, and its sound.</summary>
    protected void ImpactLook()
    {
        if (_bulletData.effectName.Length > 0 && EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine(_bulletData.effectName, Node.Position, 0);
        if (_bulletData.audioName.Length > 0)
            Tool.PlaySound(_bulletData.audioName);
    }

    private void UseDurability()
    {
        if (_durability != -1)
            _durability--;
    }

    private void RecycleIfSpent()
    {
        if (_durability != -1 && _durability <= 0)
            Recycle();
    }

    /// <summary>
    /// A -1 on either side matches every row; otherwise a shot in row 2 strikes only row 2.
    /// </summary>
    private bool SameRow(int gridY) => gridY == -1 || _gridY == -1 || gridY == _gridY;

    private bool IsOpposingShot(Area other) =>
        (other.Layer == Layers.ZombieBullet && _collider.Layer == Layers.PlantBullet)
        || (other.Layer == Layers.PlantBullet && _collider.Layer == Layers.ZombieBullet);
}
