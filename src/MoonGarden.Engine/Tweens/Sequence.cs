namespace MoonGarden.Engine;

/// <summary>Tweens, pauses and calls, one after another or side by side. Its own clock drives them all.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    internal Sequence(object target) : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Plays it when everything so far has ended.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays it beside the step added last.</summary>
    public Sequence Join(Tween tween) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0, tween);

    public Sequence Pause(float seconds) => Then(Tweens.Timer(Target, seconds));

    public Sequence Call(Action action) => Then(Tweens.Timer(Target, 0).OnComplete(action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsAdopted = true;
        _steps.Add((at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalTime);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        foreach ((_, Tween tween) in _steps)
            tween.Rewind();
    }

    private protected override void NextPass()
    {
        Apply(1);
        foreach ((_, Tween tween) in _steps)
            tween.Rewind();
    }

    private protected override void Apply(float progress)
    {
        foreach ((float start, Tween tween) in _steps)
        {
            if (IsRunning)
                tween.Seek(progress * Duration - start);
        }
    }
}
