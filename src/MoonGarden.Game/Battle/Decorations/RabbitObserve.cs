namespace MoonGarden.Game;

/// <summary>
/// Two rabbits that now and then rise one after the other from the flowerbed at the lawn's foot, breathe as they look
/// about, and sink again, the first one first.
/// </summary>
public sealed class RabbitObserve(Node rabbit1, Node rabbit2) : RainShy
{
    public (float Min, float Max) X { get; init; } = (-5.0f, -3.6f);
    public (float Hidden, float Shown) Y { get; init; } = (-6.4f, -5.05f);
    public float AppearHideTime { get; init; } = 0.5f;
    public (float Min, float Max) AppearDuration { get; init; } = (3, 6);
    public (float Min, float Max) HideDuration { get; init; } = (8, 20);
    public float RabbitSpacing { get; init; } = 0.6f;

    // Seconds the pair waits at the start, and once the rain is over, before it dares to look out.
    private const float FirstLook = 10;

    private static readonly Vector2 Breath = new(0.05f);

    private readonly Node _rabbit1 = rabbit1;
    private readonly Node _rabbit2 = rabbit2;
    private readonly Tween?[] _moves = new Tween?[2];
    private float _rabbitAppearTime = FirstLook;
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
            _rabbitHideTime = 0;
        else if (noThreatened && !IsRabbitVisible)
            _rabbitAppearTime = FirstLook;
    }

    protected override void Update()
    {
        if (!IsRabbitVisible && noThreatened)
        {
            _rabbitAppearTime -= Time.Delta;
            if (_rabbitAppearTime <= 0)
                Rise();
        }

        if (IsRabbitVisible)
        {
            _rabbitHideTime -= Time.Delta;
            if (_rabbitHideTime <= 0)
                Sink();
        }
    }

    private void Rise()
    {
        IsRabbitVisible = true;
        _rabbitHideTime = Range(AppearDuration.Min, AppearDuration.Max);
        float middle = Range(X.Min, X.Max);
        _rabbit1.X = middle - RabbitSpacing * 0.5f;
        _rabbit2.X = middle + RabbitSpacing * 0.5f;
        Move(0, Y.Shown, Ease.OutBack, () =>
        {
            Breathe(_rabbit1);
            Move(1, Y.Shown, Ease.OutBack, () => Breathe(_rabbit2));
        });
    }

    private void Sink()
    {
        IsRabbitVisible = false;
        _rabbitAppearTime = Range(HideDuration.Min, HideDuration.Max);
        Move(0, Y.Hidden, Ease.InQuad, () => Move(1, Y.Hidden, Ease.InQuad, null));
    }

    // One rabbit's rise or sinking; a new one takes over from the last, which then never finishes.
    private void Move(int which, float y, Ease ease, Action? then)
    {
        _moves[which]?.Kill();
        Tween move = (which == 0 ? _rabbit1 : _rabbit2).TweenY(y, AppearHideTime).Eased(ease);
        if (then is not null)
            move.OnComplete(then);
        _moves[which] = move;
    }

    // A slow swell and settle of its scale while it stays up, ending as it is due to sink.
    private void Breathe(Node rabbit)
    {
        float seconds = _rabbitHideTime - AppearHideTime;
        if (seconds > 0)
            rabbit.TweenPunchScale(Breath, seconds, swings: Math.Max(2, (int)seconds));
    }
}
