namespace MoonGarden.Game;

/// <summary>The line-up of the coming zombies, seen before the battle.</summary>
public sealed class ZombiePreviewManager : Singleton<ZombiePreviewManager>
{
    public void CreateZombie() { }
}
