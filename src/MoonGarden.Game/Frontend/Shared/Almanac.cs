namespace MoonGarden.Game;

/// <summary>The ways into the almanac and the sandbox, from every screen that has a button for them.</summary>
public static class Almanac
{
    public const string Scene = "IllustratedIndex";
    public const string SandboxScene = "Sandbox";

    public static void Open() => Tool.SceneAdd(Scene);

    public static void OpenSandbox() => Tool.SceneChange(SandboxScene);
}
