namespace MoonGarden.Game;

/// <summary>
/// The almanac's live figures: every stage and kind that is declared stands as its own lifeless template and plays its own
/// clips; one whose template is still to come stands as its drawing and breathes. Everything moves in real time.
/// </summary>
public static class AlmanacFigures
{
    // The drawing of each zombie family, for kinds that do not walk the lawn yet.
    private static readonly (string Prefix, string Rig)[] ZombieRigs =
    [
        ("Skeleton", "Zombie/Skeleton"), ("Ghost", "Zombie/Ghost"), ("Polevaulter", "Zombie/Polevaulter"),
        ("News", "Zombie/Newspaper"), ("Ordzom", "Zombie/Ordzom"),
    ];

    public static string? PlantRig(string plantName, int path, int level)
    {
        string file = "Plant/" + plantName;
        if (!Assets.HasPicture(file))
            return null;
        string look = $"{path}{level}";
        return Assets.LooksOf(file).Contains(look) ? file + "#" + look : file;
    }

    public static string? ZombieRig(string zombieName)
    {
        if (ZombieKinds.Find(zombieName) is { } kind)
            return kind.Look;
        string? rig = ZombieRigs.FirstOrDefault(family => zombieName.StartsWith(family.Prefix, StringComparison.Ordinal)).Rig;
        return rig is not null && Assets.HasPicture(rig) ? rig : null;
    }

    /// <summary>A still picture for a card.</summary>
    public static string? ZombiePicture(string zombieName) =>
        SandboxKit.FirstPicture("Figure/Zombie/Illustrated/" + zombieName, "Figure/Zombie/" + zombieName) ?? ZombieRig(zombieName);

    public static string? PlantPicture(string plantName, int path = 0, int level = 0) =>
        SandboxKit.FirstPicture($"Figure/Plant/Card/{plantName}{path}{level}") ?? PlantRig(plantName, path, level);

    /// <summary>A zombie in a world inset, standing on the inset's origin.</summary>
    public static Node Zombie(Node parent, string zombieName, float x, float y, float scale)
    {
        Node inset = parent.WorldInset("Figure", x, y, scale: scale);
        if (KindFigures.Create(inset, KindFigures.Zombie(zombieName)) is null)
            Drawing(parent, inset, ZombieRig(zombieName), x, y);
        return inset;
    }

    public static Node Plant(Node parent, string plantName, int path, int level, float x, float y, float scale)
    {
        Node inset = parent.WorldInset("Figure", x, y, scale: scale);
        if (KindFigures.CreatePlant(inset, plantName, path, level) is null)
            Drawing(parent, inset, PlantRig(plantName, path, level), x, y);
        return inset;
    }

    // A kind whose template is still to come stands as its drawing.
    private static void Drawing(Node parent, Node inset, string? rig, float x, float y)
    {
        if (rig is not null)
            Breathe(inset.Child("Shape").AddRig(rig));
        else
            Silhouette(parent, x, y);
    }

    // A figure still being drawn: a folded paper talisman where it will stand.
    private static void Silhouette(Node parent, float x, float y)
    {
        Image paper = parent.Image("Particle/Paper", x, y + 170, 140);
        paper.Color = Palette.Gold;
        paper.Node.TweenRotation(6, 1.4f).From(-6).Eased(Ease.InOutSine).Looped(-1, yoyo: true).InRealTime();
        parent.Text("画师正在描绘", 26, x, y + 50, 260);
    }

    private static void Breathe(Node shape)
    {
        shape.TweenScale(new Vector2(1.02f, 0.97f), 1.1f).From(Vector2.One).Eased(Ease.InOutSine).Looped(-1, yoyo: true).InRealTime();
    }
}
