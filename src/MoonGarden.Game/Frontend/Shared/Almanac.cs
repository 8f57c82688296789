namespace MoonGarden.Game;

/// <summary>The ways into the almanac and the sandbox, which may not be in this build yet.</summary>
public static class Almanac
{
    public const string Scene = "IllustratedIndex";
    public const string SandboxScene = "Sandbox";

    public static void Open()
    {
        if (Assets.SceneNames.Contains(Scene))
            Tool.SceneAdd(Scene);
        else
            PromptWindow.Show("图鉴还在整理中，敬请期待！");
    }

    public static void OpenSandbox()
    {
        if (Assets.SceneNames.Contains(SandboxScene))
            Tool.SceneChange(SandboxScene);
        else
            PromptWindow.Show("沙盒还在搭建中，敬请期待！");
    }
}
