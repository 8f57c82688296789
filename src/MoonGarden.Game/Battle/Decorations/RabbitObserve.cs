namespace MoonGarden.Game;

/// <summary>Two rabbits that now and then rise side by side from the flowerbed at the lawn's foot, look about and sink again.</summary>
public sealed class RabbitObserve(Node rabbit1, Node rabbit2) : RainShy
{
    public (float Min, float Max) X { get; init; } = (-5.0f, -3.6f);
    public (float Hidden, float Shown) Y { get; init; } = (-6.4f, -5.05f);
    public float AppearHideTime { get; init; } = 0.5f;
    public (float Min, float Max) AppearDuration { get; init; } = (3, 6);
    public (float Min, float Max) HideDuration { get; init; } = (8, 20);
    public float RabbitSpacing { get; init; } = 0.6f;

    // Seconds the pair waits, once the rain is over, before it dares to look out again.
    private const float AfterRain = 10;

    private readonly Node _rabbit1 = rabbit1;
    private readonly Node _rabbit2 = rabbit2;
    private float _rabbitAppearTime = 6;
    private float _rabbitHideTime;

    public bool IsRabbitVisible { get; private set; }

    protected override void Start()
    {
        base.Start();
        _rabbit1.Position = _rabbit1.Position with { Y = Y.Hidden };
        _rabbit2.Position = _rabbit2.Position with { Y = Y.Hidden };
    }

    protected override void Changed()
    {
        if (!noThreatened && IsRabbitVisible)
            Sink();
        else if (noThreatened && !IsRabbitVisible)
            _rabbitAppearTime = AfterRain;
    }

    protected override void Update()
    {
        if (IsRabbitVisible)
        {
            _rabbitHideTime -= Time.Delta;
            if (_rabbitHideTime <= 0)
                Sink();
            return;
        }

        _rabbitAppearTime -= Time.Delta;
        if (_rabbitAppearTime <= 0 && noThreatened)
            Rise();
    }

    private void Rise()
    {
        IsRabbitVisible = true;
        _rabbitHideTime = Range(AppearDuration.Min, AppearDuration.Max);
        float middle = Range(X.Min, X.Max);
        _rabbit1.Position = new Vector2(middle - RabbitSpacing / 2, Y.Hidden);
        _rabbit2.Position = new Vector2(middle + RabbitSpacing / 2, Y.Hidden);
        _rabbit1.TweenY(Y.Shown, AppearHideTime).Eased(Ease.OutBack);
        _rabbit2.TweenY(Y.Shown, AppearHideTime).Eased(Ease.OutBack).Delayed(AppearHideTime * 0.6f);
    }

    private void Sink()
    {
        IsRabbitVisible = false;
        _rabbitAppearTime = Range(HideDuration.Min, HideDuration.Max);
        _rabbit2.TweenY(Y.Hidden, AppearHideTime).Eased(Ease.InQuad);
        _rabbit1.TweenY(Y.Hidden, AppearHideTime).Eased(Ease.InQuad).Delayed(AppearHideTime * 0.4f);
    }
}
