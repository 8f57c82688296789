namespace MoonGarden.Engine;

/// <summary>The loaded scenes, bottom first. Every change waits for the end of the tick.</summary>
public static class Scenes
{
    public static IReadOnlyList<Scene> Loaded => World.Current.Stack;

    public static Scene Main => Loaded[0];

    /// <summary>The scene that has the input.</summary>
    public static Scene Top => Loaded[^1];

    /// <summary>The parent of what no scene change reaches.</summary>
    public static Node Lasting => World.Current.Lasting.Root;

    /// <summary>Replaces every loaded scene. Of several calls in one tick the last counts.</summary>
    public static void Load(string name) => World.Current.RequestLoad(name);

    /// <summary>Loads a scene over the others, unless it is loaded already.</summary>
    public static void LoadOnTop(string name) => World.Current.RequestLoadOnTop(name);

    public static void Unload(string name) => World.Current.RequestUnload(name);
}
