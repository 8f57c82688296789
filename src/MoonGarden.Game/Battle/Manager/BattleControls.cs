namespace MoonGarden.Game;

/// <summary>The battle controller's own buttons and its defeat overlay, on the interface canvases.</summary>
internal static class BattleControls
{
    // Canvas units, from the centre of the 1920 x 1080 view. The menu sits in the upper right corner, right of the card bar
    // and the tool racks; the two clock buttons sit below the lawn, left of the wave meter and clear of the purse.
    private static readonly Vector2 MenuAt = new(872, 486);
    private static readonly Vector2 TimeStopAt = new(-116, -496);
    private static readonly Vector2 SpeedUpAt = new(44, -496);
    private static readonly Vector2 ButtonSize = new(150, 70);

    public static GameManager Build(Node hud, Node windows)
    {
        Node controls = hud.Child("BattleControls");
        GameManager manager = null!;
        Button menu = controls.Button("菜单", MenuAt.X, MenuAt.Y, () => manager.ClickMenu(), ButtonSize.X, ButtonSize.Y);
        Button timeStop = controls.Button(
            "时停", TimeStopAt.X, TimeStopAt.Y, () => manager.ClickTimeStop(), ButtonSize.X, ButtonSize.Y, look: "Wood");
        Button speedUp = controls.Button(
            "加速", SpeedUpAt.X, SpeedUpAt.Y, () => manager.ClickSpeedUp(), ButtonSize.X, ButtonSize.Y, look: "Wood");
        foreach (Button button in new[] { menu, speedUp, timeStop })
            button.Node.Active = false;

        Node overlay = windows.Child("EatBrainOverlay");
        overlay.Shade(Palette.Shade with { A = 1 }).Named("Mask");
        Image brain = overlay.Image("Interface/Defeat", 0, 60).Named("EatBrain");

        // On the picture's ribbon, so that it grows with it.
        brain.Node.Caption("僵尸吃掉了你的脑子！", 26, 0, -107, 330, 44);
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
