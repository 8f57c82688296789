namespace MoonGarden.Game;

/// <summary>The names of a level tile's frame.</summary>
public static class LevelFrame
{
    public const string Prefix = "ModelLevel/Frame/Frame";

    /// <param name="boss">"BOSS" or empty.</param>
    /// <param name="cleared">"Gold" for a cleared level, "Blue" for one cleared in every tier, or empty.</param>
    /// <param name="selected">"Selected" under the pointer, or empty.</param>
    public static string Name(string boss, string cleared, string selected) => Prefix + boss + cleared + selected;
}
