namespace MoonGarden.Game;

/// <summary>The battle controller's own buttons and its defeat overlay, on the interface canvases.</summary>
internal static class BattleControls
{
    // Canvas units, from the centre of the 1920 x 1080 view: a row of three buttons in the upper right corner.
    private const float ButtonY = 482;
    private const float ButtonWidth = 190;
    private const float ButtonHeight = 80;
    private static readonly float[] ButtonX = [840, 636, 432];

    public static GameManager Build(Node hud, Node windows)
    {
        Node controls = hud.Child("BattleControls");
        GameManager manager = null!;
        Button menu = controls.Button("菜单", ButtonX[0], ButtonY, () => manager.ClickMenu(), ButtonWidth, ButtonHeight);
        Button speedUp = controls.Button("加速", ButtonX[1], ButtonY, () => manager.ClickSpeedUp(), ButtonWidth, ButtonHeight);
        Button timeStop = controls.Button("时停", ButtonX[2], ButtonY, () => manager.ClickTimeStop(), ButtonWidth, ButtonHeight);
        foreach (Button button in new[] { menu, speedUp, timeStop })
            button.Node.Active = false;

        Node overlay = windows.Child("EatBrainOverlay");
        overlay.Shade(Palette.Shade with { A = 1 }).Named("Mask");
        overlay.Image("Interface/Defeat", 0, 60).Named("EatBrain");
        overlay.Active = false;

        manager = new GameManager
        {
            MenuButton = menu.Node,
            TimeStopButton = timeStop.Node,
            TimeStopText = timeStop.Caption(),
            SpeedUpButton = speedUp.Node,
            SpeedUpText = speedUp.Caption(),
            EatBrainOverlay = overlay,
            CanvasTransform = windows,
        };
        return manager;
    }
}
