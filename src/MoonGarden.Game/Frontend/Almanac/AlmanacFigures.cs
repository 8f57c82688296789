namespace MoonGarden.Game;

/// <summary>
/// The almanac's pictures and live figures: every stage and kind stands as its own lifeless template and plays its own
/// clips in real time.
/// </summary>
public static class AlmanacFigures
{
    /// <summary>A still picture for a card.</summary>
    public static string? ZombiePicture(string zombieName) =>
        SandboxKit.FirstPicture("Figure/Zombie/Illustrated/" + zombieName, "Figure/Zombie/" + zombieName);

    public static string? PlantPicture(string plantName)
    {
        if (SandboxKit.FirstPicture($"Figure/Plant/Card/{plantName}00") is { } card)
            return card;
        string file = "Plant/" + plantName;
        if (!Assets.HasPicture(file))
            return null;
        return Assets.LooksOf(file).Contains("00") ? file + "#00" : file;
    }

    /// <summary>A zombie in a world inset, standing on the inset's origin.</summary>
    public static Node Zombie(Node parent, string zombieName, float x, float y, float scale)
    {
        Node inset = parent.WorldInset("Figure", x, y, scale: scale);
        KindFigures.Create(inset, KindFigures.Zombie(zombieName));
        return inset;
    }

    public static Node Plant(Node parent, string plantName, int path, int level, float x, float y, float scale)
    {
        Node inset = parent.WorldInset("Figure", x, y, scale: scale);
        KindFigures.CreatePlant(inset, plantName, path, level);
        return inset;
    }
}
