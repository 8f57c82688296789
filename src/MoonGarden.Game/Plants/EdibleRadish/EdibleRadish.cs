namespace MoonGarden.Game;

/// <summary>
/// A radish thrown onto the lawn by the moon rabbit: 15 s after it lands it charges the zombies about it with radish and is
/// gone. Eaten before then, it charges nobody.
/// </summary>
public class EdibleRadish : PlantBase
{
    /// <summary>Game seconds from landing to the charge.</summary>
    public const float Lifetime = 15;

    private float _remainingTime = -1;

    /// <summary>The zombies about the radish that its charge reaches.</summary>
    public RangeBiology Surroundings { init => _rangeZombieList = [value]; }

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0, 0, 0, AttackCondition.Rest, Vector2.Zero, 0);

    protected override void InitCallback() => _remainingTime = Lifetime;

    protected override void Update()
    {
        base.Update();
        RemainingTimeChange();
    }

    private void RemainingTimeChange()
    {
        if (!_isInit || _preview || _remainingTime <= 0)
            return;
        _remainingTime -= Time.Delta;
        if (_remainingTime > 0)
            return;

        int radish = _ability[0] switch { 1 => 10, 2 => 15, 3 => 20, _ => 5 };
        foreach (BiologyBody body in GetRangeZombieList(0))
        {
            if (!body.IsTypeTwo)
                body.BiologyBase.RadishValueChange(radish);
        }

        Tool.PlaySound("Strengthen");
        Death();
    }

    protected override void HealthChangeCallback() => ChangeDamage(_health <= _plantData.health * 0.5f ? 1 : 0);
}
