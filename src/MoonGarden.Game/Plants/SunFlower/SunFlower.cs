namespace MoonGarden.Game;

/// <summary>The sun maker: its attack cycle makes sun at a fixed period, whatever is on the lawn.</summary>
/// <remarks>
/// By day the first sun comes 6 s + 0.65 s after planting and then one every 25 s; at night 10 s + 0.65 s and 45 s. The glow
/// and the 0.65 s before the sun are not part of the period: the next cooldown starts as the glow does.
/// </remarks>
public class SunFlower : PlantBase
{
    private const float DayCooldown = 25, DayFirstCooldown = 6;
    private const float NightCooldown = 45, NightFirstCooldown = 10;

    /// <summary>Game seconds from the start of the glow to the sun.</summary>
    private const float SunDelay = 0.65f;

    protected SunFlowerShape FlowerShape => (SunFlowerShape)_shape;

    protected override void SetPlantData()
    {
        bool night = GameLevelList.Level.map.isNight;
        _plantData = new PlantData(
            IllustratedPlantDataList.GetPlantHealth(_plantName, _ability),
            night ? NightCooldown : DayCooldown,
            night ? NightFirstCooldown : DayFirstCooldown,
            1,
            AttackCondition.Automatic,
            Vector2.Zero,
            0);
    }

    /// <summary>Starts the sun and frees the cycle at once, so that the period is not lengthened by the glow.</summary>
    protected override void AttackCallback()
    {
        Run(ProduceSun());
        _isAttack = false;
    }

    private IEnumerable<Wait> ProduceSun()
    {
        FlowerShape.Offer();
        yield return Tool.waitForSecondsGet(SunDelay);
        for (int i = 0; i < SunsEach(); i++)
            SunManager.Instance.PlantProduceSun(AttackAnchor(), GetSunColorType(), SunSizeType.Standard, SunAppearancesType.Jump);
    }

    /// <summary>Suns of one period; the base stage makes one.</summary>
    protected virtual int SunsEach() => 1;

    public virtual SunColorType GetSunColorType() => SunColorType.Yellow;
}
