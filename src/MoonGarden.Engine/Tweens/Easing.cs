/*
 * Derives each out and in-out curve from its family's in curve, by mirroring it or by joining two
 * half-size copies.
 */
namespace MoonGarden.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return t;

        // Relies on the enum's order: InOutSine is 6, so form is 5 % 3 = 2 and family is 6 - 2 =
        // InSine.
        int form = ((int)ease - 1) % 3;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        _ => t * t * ((Overshoot + 1) * t - Overshoot),
    };
}
