/*
 * Keeps the state that outside effects leave on a plant, for the attack and health code to use.
 * SetBuff turns the active buff names into two flags, and AttackCycle speeds up the cooldown when
 * either is set. Update runs CountDownSilence before AttackCycle, so a silence that runs out lets
 * the plant attack in the same frame. Hit reads the transfer targets stored here.
 */
namespace MoonGarden.Game;

// What others do to a plant: buffs, light sources, silence, acid rain and damage passed on to others.
public partial class PlantBase
{
    private const string ProduceSpeed = "ProduceSpeed", AttackSpeed = "AttackSpeed", LightSource = "LightSource";
    private const int LightSourceIcons = 20;
    private const float TwoIconsApart = 0.2f;
    private const float AcidRainShare = 0.01f;

    /// <summary>Rebuilds the speed flags and the buff icons. Only buff changes call it, never a frame.</summary>
    public void SetBuff()
    {
        if (!Node.Exists() || Node.IsDoomed || _preview || _buffList is null)
            return;

        _haveProduceSpeed = _haveAttackSpeed = false;
        Tool.ClearChild(_buffList);
        List<string> icons = [];
        List<string> active = GameManager.Instance.Exists() ? GameManager.Instance.GetBuffNameList() : [];
        if (_plantName == "SunFlower" && active.Contains(ProduceSpeed))
        {
            _haveProduceSpeed = true;
            icons.Add(ProduceSpeed);
        }
        else if (_plantName != "SunFlower" && active.Contains(AttackSpeed))
        {
            _haveAttackSpeed = true;
            icons.Add(ProduceSpeed);
        }

        // The icon stops at 20 while the count runs on: 25 sources show "LightSource20".
        if (_lightSourceCount > 0)
            icons.Add(LightSource + Math.Min(_lightSourceCount, LightSourceIcons));

        // At most one speed icon and one light icon get here: two stand at -0.2 and 0.2, a single
        // one in the centre.
        for (int i = 0; i < icons.Count; i++)
        {
            Node icon = Tool.ObjectPoolGet(Tool.PrefabGet("Buff/" + icons[i]), _buffList);
            icon.LocalPosition = icons.Count == 2 ? new Vector2(i == 0 ? -TwoIconsApart : TwoIconsApart, 0) : Vector2.Zero;
        }
    }

    public void AddLightSource(int count)
    {
        _lightSourceCount += count;
        SetBuff();
    }

    /// <summary>A later call replaces the time left.</summary>
    public void Silent(float silentTime)
    {
        // While time is left AttackCycle returns early, so the cooldown stands still too.
        _silentRemainingTime = silentTime;
        if (silentTime > 0 && !_silentForbid.Exists() && EffectManager.Instance.Exists())
            _silentForbid = EffectManager.Instance.CreateRoutine("SilentForbid", _biologyBody.Collider.Bounds.Center, _sortingGroup!.Order + 1, Node);
    }

    private void CountDownSilence()
    {
        if (_silentRemainingTime <= 0)
            return;
        _silentRemainingTime -= Time.Delta;
        if (_silentRemainingTime > 0)
            return;
        _silentForbid?.Destroy();
        _silentForbid = null;
        _silentRemainingTime = 0;
    }

    private void AcidRain()
    {
        if (!_acidRain)
            return;
        _acidRainRemainingCooldown -= Time.Delta;
        if (_acidRainRemainingCooldown > 0)
            return;
        _acidRainRemainingCooldown = _acidRainCooldown;
        // Rounding up keeps small plants from taking 0: a full health of 150 gives 1.5, so 2.
        // Going through Hit lets transfer targets take it instead.
        if (_health > 0)
            Hit(new DamageData { damage = (int)MathF.Ceiling(_plantData.health * AcidRainShare) });
    }

    public void AddTransferTarget(BiologyBase biology)
    {
        // Hit deals the full damage to each entry, so a duplicate would be struck twice.
        if (!_transferTarget.Contains(biology))
            _transferTarget.Add(biology);
    }

    public void DelTransferTarget(BiologyBase biology) => _transferTarget.Remove(biology);

    public void ClearTransferTarget() => _transferTarget.Clear();
}
