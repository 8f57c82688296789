namespace MoonGarden.Game;

/// <summary>What the zombies bring to the battle scene.</summary>
internal static class ZombiesInBattle
{
    public static void Build(Node battle)
    {
        battle.Child("Zombies").Add(new ZombieManager());
        battle.Child("ZombiePreview").Add(new ZombiePreviewManager());
    }
}
