/*
 * Turns pointer events on a card into a click or a long press, and eases the card's look to match.
 * The event methods record hover and press state; Update times the press in real time and calls
 * OnLongPress once when it has lasted _longPressTime. A release before that goes to OnClickDown
 * instead, so one press does not do both. Each Update ends with Answer, which reads the same flags
 * to lift, shrink and brighten the card.
 */
namespace MoonGarden.Game;

// Clicks, long presses, and the answer to the pointer.
public sealed partial class Card
{
    private const float HoverLift = 6;
    private const float PressedScale = 0.95f;

    private bool _hovered;

    void IPointerTarget.OnPointerEnter() => _hovered = true;

    void IPointerTarget.OnPointerExit() => _hovered = false;

    void IPointerTarget.OnPointerDown(PointerButton button)
    {
        _pointerDownTimer = 0;
        _isPointerDown = true;
        _longPressTriggered = false;
        if (_clickEndEasing)
            Node.KillTweens();
    }

    void IPointerTarget.OnPointerUp(PointerButton button)
    {
        if (_isPointerDown && !_longPressTriggered)
            OnClickDown(button != PointerButton.Secondary);
        _isPointerDown = false;
    }

    /// <param name="aggressive">False for the secondary button, which does nothing.</param>
    public void OnClickDown(bool aggressive = false)
    {
        if (!aggressive)
            return;

        if (_cooldownComplete && _sunEnough)
        {
            if (HandheldManager.Instance.Exists())
                HandheldManager.Instance.SetHandheldCard(this);
        }
        else
        {
            Tool.PlaySound("Buzzer");
            _face.TweenShake(5, 0.25f).InRealTime();
        }
    }

    public void OnLongPress()
    {
        if (_cardType == CardType.Zombie || _isProp || !Upgrade.Instance.Exists())
            return;

        // A second long press on the same card closes the panel that the first one opened.
        if (Upgrade.Instance.IsOpenFor(this))
            Upgrade.Instance.Close();
        else
            Upgrade.Instance.Unfold(null, this);
        Tool.PlaySound("Tap");
    }

    protected override void Update()
    {
        if (_isPointerDown)
        {
            _pointerDownTimer += Time.RealDelta;
            if (_pointerDownTimer >= _longPressTime && !_longPressTriggered)
            {
                _longPressTriggered = true;
                OnLongPress();
            }
        }

        HandleDurationTime();
        Answer();
    }

    private void Answer()
    {
        // The mascot neither rises nor brightens under the pointer, though it still shrinks when
        // pressed.
        bool lit = _hovered && !IsMascot;
        float lift = lit && !_isPointerDown ? HoverLift : 0;
        float scale = _isPointerDown && _hovered ? PressedScale : 1;
        // Each update closes 40% of the gap that is left: from 0 towards 6 the face goes to 2.4,
        // then 3.84.
        _face.LocalPosition = _face.LocalPosition with { Y = float.Lerp(_face.LocalPosition.Y, lift, 0.4f) };
        _face.Scale = new Vector2(float.Lerp(_face.Scale.X, scale, 0.4f));
        _image.Exposure = lit ? 1.12f : 1;
        _biologyImage.Exposure = lit ? 1.12f : 1;
    }
}
