namespace MoonGarden.Game;

/// <summary>What the battle interface brings to the battle scene.</summary>
internal static class HudInBattle
{
    /// <param name="battle">The scene's world objects.</param>
    /// <param name="hud">The canvas that follows the camera.</param>
    public static void Build(Node battle, Node hud)
    {
        battle.Canvas("CardSupport", SortingLayer.Interface, 6).Add(new CardSupportList());
        UpgradeLayout.Build(hud);
        battle.Child("PlantPreview").Add(new PlantPreviewManager());
        BattleHud.Build(battle, hud);
        ConveyorLayout.Build(hud);
    }
}
