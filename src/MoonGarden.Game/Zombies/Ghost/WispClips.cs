namespace MoonGarden.Game;

/// <summary>A wisp's flame licks and flickers, each of a ghost's wisps a little out of step with the others.</summary>
internal static class WispClips
{
    private static readonly AnimationGraph[] Flames = [Make(0), Make(1), Make(2)];

    public static AnimationGraph Flame(int index) => Flames[index % Flames.Length];

    private static AnimationGraph Make(int index) => AnimationGraph.Of(Clip.Looping(0.9f + 0.15f * index)
        .Sway("flame", 10, cycles: 2, phase: 0.3f * index)
        .Scale("flame", (0, 1, 1), (0.3f, 0.9f, 1.15f), (0.6f, 1.05f, 0.92f), (0.9f + 0.15f * index, 1, 1))
        .Flicker("glow", 0.55f, 1, cycles: 2, phase: 0.2f * index));
}
