namespace MoonGarden.Game;

/// <summary>A flower in a vase that sheds its petals when pressed, and ignores presses until it stands again.</summary>
public sealed class VaseFlower(Animator animator, string animationEventName) : Component, IPointerTarget
{
    public const string FallTrigger = "Fall";

    public bool IsFalling { get; private set; }

    /// <summary>How the fall ends, for the clip's last event.</summary>
    public Action? Finished { get; set; }

    public void Press()
    {
        if (IsFalling)
            return;
        animator.SetTrigger(animationEventName);
        IsFalling = true;
        FrontSound.Tap();
    }

    public void ResetFlower() => IsFalling = false;

    void IPointerTarget.OnPointerDown(PointerButton button)
    {
        if (button == PointerButton.Primary)
            Press();
    }
}
