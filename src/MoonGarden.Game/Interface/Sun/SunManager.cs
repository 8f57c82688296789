using System.Globalization;

namespace MoonGarden.Game;

/// <summary>The battle's sun: the count in the card bar, the sun that falls from the sky, and the suns that others give.</summary>
public sealed class SunManager(Label? sunText = null) : Singleton<SunManager>
{
    /// <summary>Seconds between two suns from the sky, before the level's own change.</summary>
    public const float BasePeriod = 8.5f;

    /// <summary>The first sky sun comes sooner than the rest, so that an opening on little sun is possible.</summary>
    private const float FirstCountdown = 5f;

    private readonly Label? _sunText = sunText;
    private int _sunCount;
    private bool _produce;
    private float _cooldown = BasePeriod;
    private float _cooldownTime = FirstCountdown;
    private float _actualCooldown;
    private GameLevel _level = new();

    public int SunCount => _sunCount;

    public int GetSunCount() => _sunCount;

    /// <summary>Spends with a negative count. It checks nothing: whoever spends has checked first.</summary>
    public void ChangeSunCount(int count)
    {
        _sunCount += count;
        _sunText?.Text = _sunCount.ToString(CultureInfo.InvariantCulture);
        if (CardList.Instance.Exists())
            CardList.Instance.SetSunEnough();
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.SunChange();
    }

    public void ChangeProduce(bool produce) => _produce = produce;

    /// <summary>One sun from the sky, now.</summary>
    public void ProduceSun()
    {
        SunColorType color = _level.superSun ? SunColorType.Gold : SunColorType.Yellow;
        SunSizeType size = _level.map.isDusk ? SunSizeType.Small : SunSizeType.Standard;
        Take(color, size).Init();
    }

    public Sun PlantProduceSun(Vector2 position, SunColorType sunColorType, SunSizeType sunSizeType, SunAppearancesType appearancesType)
    {
        Sun sun = Take(sunColorType, sunSizeType);
        sun.PlantInit(position, appearancesType);
        return sun;
    }

    public static string TemplateName(SunColorType color, SunSizeType size) => $"Prop/Sun/{color}{size}";

    protected override void Start()
    {
        _level = GameLevelList.GetGameLevel();
        ChangeSunCount(_level.sun);
        _actualCooldown = _cooldown + _level.sunCooldown;
        _cooldownTime = MathF.Min(_cooldownTime, _actualCooldown);
    }

    protected override void Update()
    {
        if (!_produce)
            return;

        _cooldownTime -= Time.Delta;
        if (_cooldownTime > 0)
            return;

        _cooldownTime = _actualCooldown;
        ProduceSun();
    }

    private Sun Take(SunColorType color, SunSizeType size) =>
        Tool.ObjectPoolGet(Tool.PrefabGet(TemplateName(color, size)), Node).Require<Sun>();
}
