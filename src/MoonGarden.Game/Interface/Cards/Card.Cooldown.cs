namespace MoonGarden.Game;

// The cooldown, and the life of a card that lasts only a while.
public sealed partial class Card
{
    /// <summary>A card with a limited life blinks for its last seconds.</summary>
    private const float BlinkFrom = 4.4f;

    private Tween? _fillTween;

    /// <summary>In game time: the overlay stops while the battle is paused.</summary>
    public void StartCooldown(float cooldownTime)
    {
        _fillTween?.Kill();
        if (cooldownTime <= 0 || _noCooldown)
        {
            _cooldownComplete = true;
            _coolDown.Fill = 0;
        }
        else
        {
            _cooldownComplete = false;
            _coolDown.Fill = 1;
            _fillTween = _coolDown.TweenFill(0, cooldownTime).Eased(Ease.Linear).OnComplete(CooldownComplete);
            if (IsMascot)
                _biologyImage.Node.Scale = Vector2.Zero;
        }

        SetCardColor();
    }

    public void CooldownComplete()
    {
        _cooldownComplete = true;
        SetCardColor();
        if (IsMascot)
        {
            _biologyImage.Node.TweenScale(MascotScale, 0.3f).Eased(Ease.OutBack);
            Tool.PlaySound("Prize");
        }
        else
        {
            // A ready card's figure gives a little hop, so that the eye finds it without reading the bar.
            _biologyImage.Node.TweenPunchScale(new Vector2(0.12f), 0.35f, swings: 1);
        }
    }

    public void CompleteCooldownImmediately()
    {
        if (_cooldownComplete)
            return;

        _fillTween?.Kill();
        _coolDown.Fill = 0;
        CooldownComplete();
    }

    public void HandleDurationTime()
    {
        if (_durationTime == -1)
            return;

        _durationTime -= Time.Delta;
        if (_durationTime <= BlinkFrom && !_isBlinking)
        {
            _isBlinking = true;
            _image.TweenAlpha(0.7f, 0.4f).Eased(Ease.OutQuad)
                .OnComplete(() => _image.TweenAlpha(1, 0.4f).Eased(Ease.OutQuad).OnComplete(() => _isBlinking = false));
            _biologyImage.TweenAlpha(0.7f, 0.4f).Eased(Ease.OutQuad)
                .OnComplete(() => _biologyImage.TweenAlpha(1, 0.4f).Eased(Ease.OutQuad));
        }

        if (_durationTime <= 0 && !_prePlanting && !Node.IsDoomed)
        {
            InvokeOnCardDestroyed();
            Node.Destroy();
        }
    }
}
