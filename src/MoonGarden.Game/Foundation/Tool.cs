namespace MoonGarden.Game;

/// <summary>The services that the whole game calls: resources, the object pool, scenes, keys, sound, lists and saves.</summary>
public static partial class Tool
{
    // The figures' material: a status colour tints a plant or a zombie part of the way, so that its ink and shading show
    // through.
    private const float FigureTintShare = 0.4f;

    private static readonly Dictionary<string, Material> Materials = new()
    {
        [PlantShapeBase.MaterialName] = new Material { TintShare = FigureTintShare },
    };

    public static Picture? SpriteGet(string name) => Assets.Picture(name);

    public static AudioClip? AudioClipGet(string name) => Assets.Audio(name);

    /// <summary>A missing template is reported to the host, and an empty object stands in for it.</summary>
    public static Template PrefabGet(string name) => Assets.Template(name) ?? new Template(name, _ => { });

    /// <summary>Shared by all who ask for it: copy it before changing it.</summary>
    public static Material MaterialGet(string name) =>
        Materials.TryGetValue(name, out var material) ? material : Materials[name] = new Material();

    public static Wait waitForSecondsGet(float seconds) => Wait.Seconds(seconds);

    /// <summary>The path and level of the highest upgrade, such as "21", or "00". Chance settles a tie each time.</summary>
    public static string GetAbilityShape(List<int>? ability)
    {
        int top = ability is { Count: > 0 } ? ability.Max() : 0;
        if (top == 0)
            return "00";

        var tiedPaths = Enumerable.Range(1, ability!.Count).Where(path => ability[path - 1] == top).ToList();
        return $"{Rng.Pick(tiedPaths)}{top}";
    }
}
