/*
 * Keeps the tweens in order of creation. Step first lets each read its starting value, then
 * advances them by game or real time, then drops the finished ones and those a sequence has
 * adopted.
 */
namespace MoonGarden.Engine;

/// <summary>Advances the tweens oldest first, so that of two on one property the later wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object target)
    {
        foreach (Tween tween in _tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Step()
    {
        foreach (Tween tween in _tweens)
            tween.Prepare();

        // The count is taken beforehand, so a tween made by a callback waits for the next Step and
        // is prepared first.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Tween tween = _tweens[i];
            float delta = tween.IsRealTime ? Time.RealDelta : Time.Delta;
            if (delta > 0 && !tween.IsAdopted)
                tween.Advance(delta);
        }

        _tweens.RemoveAll(static tween => tween.IsAdopted || !tween.IsRunning);
    }
}
