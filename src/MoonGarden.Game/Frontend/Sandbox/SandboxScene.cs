namespace MoonGarden.Game;

/// <summary>The rabbits' potting shed, where a player sets a battle of their own.</summary>
internal sealed class SandboxScene : IContent
{
    public void Declare(Content content) => content.Scene(SandboxManager.SceneName, root =>
    {
        SandboxManager manager = root.Add(new SandboxManager());
        Node canvas = Screen.Place(root, "Sandbox/Shed");
        Screen.Lantern(canvas, -560, 545, 0.34f);
        Screen.Lantern(canvas, 560, 545, 0.34f);
        Screen.Heading(canvas, "沙盒");
        Screen.Back(canvas, () => ButtonJump.ToSceneButtonClick(HomeManager.SceneName));
        Screen.Sign(canvas, "自定义模式", "Sandbox", -300, -50, manager.OnClickCustom, look: "Red", width: 440);
        Screen.Sign(canvas, "自由模式", "Sandbox", 300, -50, manager.OnClickFree, look: "Green", width: 440);
        canvas.Caption("自己定下规则，摆一场月下的战斗。", 34, 0, -300, 1000);
        // The moon rabbit's festival show, which plays a path of its stages and then starts the custom battle.
        Screen.Medallion(canvas, "中秋赏月", "DefendMoonRabbit", 700, -390,
            () => ButtonJump.ToSceneButtonClick(Introduce.SceneName), 110);
    });
}
