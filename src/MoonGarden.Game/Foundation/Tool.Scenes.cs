namespace MoonGarden.Game;

// Scene changes, and the windows that lie over a scene.
public static partial class Tool
{
    private const string AlmanacScene = "IllustratedIndex";

    public static bool IsOpenAlmanac { get; set; }

    public static bool IsOpenHelp { get; set; }

    /// <summary>Replaces every loaded scene at the end of this tick. Music and weather loops play on.</summary>
    public static void SceneChange(string sceneName)
    {
        ForgetScene();
        Time.Scale = 1;
        StopSound();
        if (Audio is { IsAllPaused: true })
            ResumeAllAudio();
        Scenes.Load(sceneName);
    }

    public static void SceneAdd(string sceneName)
    {
        if (sceneName == AlmanacScene)
        {
            // A second press before the first almanac is up would stack another over it.
            if (IsOpenAlmanac)
                return;
            IsOpenAlmanac = true;
        }
        Scenes.LoadOnTop(sceneName);
    }

    public static void SceneUnload(string sceneName)
    {
        if (sceneName == AlmanacScene)
            IsOpenAlmanac = false;
        Scenes.Unload(sceneName);
    }

    /// <summary>Called once at start-up. There is nothing to do: the host has set the window up by then.</summary>
    public static void ToggleWindow()
    {
    }

    public static void ClearChild(Node parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    /// <summary>The active canvas that is drawn last, which is where a pop-up window belongs.</summary>
    public static Canvas? GetLastCanvas() => Scenes.Loaded
        .SelectMany(scene => scene.Root.GetAll<Canvas>().OrderBy(canvas => (canvas.Layer, canvas.Order)))
        .LastOrDefault();

    /// <summary>Drops what this class knows of the scene that is being left.</summary>
    internal static void ForgetScene()
    {
        ClearObjectPool();
        IsOpenAlmanac = IsOpenHelp = false;
    }
}
