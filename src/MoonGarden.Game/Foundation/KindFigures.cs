namespace MoonGarden.Game;

/// <summary>
/// A kind's figure for the menus: its own template made lifeless, so that it wears its own rig and plays its own idle
/// clips with no game component, trigger area or clip event. It moves in real time, so it lives over a paused battle too.
/// </summary>
/// <remarks>
/// Any kind whose template is declared has a figure. A plant whose stages stand in idles of their own names here the
/// shape's own choice of variant, which its shape reads too.
/// </remarks>
public static class KindFigures
{
    private static readonly Dictionary<string, Func<string, float>> StageIdles = new()
    {
        ["PeaShooter"] = PeaShooterShape.IdleOf, ["SunFlower"] = SunFlowerShape.IdleOf,
        ["SnowShooter"] = SnowShooterShape.IdleOf, ["SunShroom"] = SunShroomShape.IdleOf,
    };

    public static string Plant(string plantName, int path, int level) => $"Plant/{plantName}/{path}{level}";

    /// <summary>The variant of "IdleType" that a plant's stage stands in.</summary>
    public static float PlantIdle(string plantName, int path, int level) =>
        StageIdles.TryGetValue(plantName, out var idleOf) ? idleOf($"{path}{level}") : 0;

    public static Node? CreatePlant(Node parent, string plantName, int path, int level) =>
        Create(parent, Plant(plantName, path, level), PlantIdle(plantName, path, level));

    public static string Zombie(string zombieName) => "Zombie/" + zombieName;

    /// <summary>Stands the figure of a template on the parent's origin, or makes nothing if the template is not declared.</summary>
    /// <param name="idle">The variant of "IdleType" (and of "BigIdleType", for a plant that grows) that the figure stands in.</param>
    public static Node? Create(Node parent, string template, float idle = 0)
    {
        if (!Assets.HasTemplate(template))
            return null;
        Node figure = Assets.Template(template)!.CreateLifeless(parent);
        figure.LocalPosition = Vector2.Zero;
        foreach (Animator animator in figure.GetAll<Animator>(includeInactive: true))
        {
            animator.InRealTime = true;
            animator.SetFloat("IdleType", idle);
            animator.SetFloat("BigIdleType", idle);
        }
        return figure;
    }
}
