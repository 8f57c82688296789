namespace MoonGarden.Game;

/// <summary>What the battle interface brings to the battle scene.</summary>
internal static class HudInBattle
{
    /// <param name="battle">The scene's world objects.</param>
    /// <param name="hud">The canvas that follows the camera.</param>
    public static void Build(Node battle, Node hud)
    {
        battle.Child("Sun").Add(new SunManager());
        battle.Child("Wallet").Add(new WalletManager());
        battle.Child("CardSupport").Add(new CardSupportList());
        hud.Child("CardList").Add(new CardList());
        hud.Child("CardListUp").Add(new CardListUp());
        hud.Child("CardListDown").Add(new CardListDown());
        hud.Child("Conveyor").Add(new Conveyor());
        hud.Child("Progress").Add(new Progress());
        hud.Child("Prompt").Add(new PromptText());
        hud.Child("Remind").Add(new RemindText());
        hud.Child("StageName").Add(new StageName());
        hud.Child("NumericBars").Add(new NumericBarList());
        hud.Child("Skills").Add(new SkillList());
        hud.Child("Upgrade").Add(new Upgrade());
        hud.Child("Glove").Add(new Glove());
        hud.Child("Shovel").Add(new Shovel());
    }
}
