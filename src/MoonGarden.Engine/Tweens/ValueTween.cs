namespace MoonGarden.Engine;

/// <summary>Carries one value from where it is to a goal.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T? _from;

    internal ValueTween(object target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
        : base(target, duration) => (_get, _set, _to, _blend) = (get, set, to, blend);

    /// <summary>Sets the value at once and starts from there.</summary>
    public Tween From(T value)
    {
        _from = value;
        _set(value);
        return this;
    }

    private protected override void Begin() => _from ??= _get();

    private protected override void Apply(float progress) => _set(_blend(_from!.Value, _to, progress));
}
