namespace MoonGarden.Engine;

/// <summary>A state of an <see cref="AnimationGraph"/>: one clip, or variants chosen by a float parameter.</summary>
public sealed record AnimationState(string Name, IReadOnlyList<Clip> Variants, string? Parameter, string? Then)
{
    internal Clip ClipFor(Animator animator) =>
        Variants[Parameter is null ? 0 : Math.Clamp((int)MathF.Round(animator.GetFloat(Parameter)), 0, Variants.Count - 1)];
}
