namespace MoonGarden.Game;

/// <summary>The wave director: builds each wave from the level's rounds and power budget, and decides the end.</summary>
public sealed class ZombieManager : Singleton<ZombieManager>
{
    public bool isExtraSessions;

    public bool IsExtraSessions => isExtraSessions;

    public void SetComing(bool coming) { }

    public void AddDeath(BiologyBase zombie) { }

    public void SmashingJarZombieCountChange(int changeAmount, BiologyBase? zombie) { }

    public ZombieBase? CreateZombie(string zombieName, Vector2 position, int gridX, int gridY) => null;

    public void AddZombie(ZombieBase zombie) { }

    public void PlantingZombie(string zombieName, int gridX, int gridY) { }

    public void ZombiePartDrop(ZombieBase zombie, string effectName, float offsetX, float offsetY, int orderOffset) { }

    public void DeathBossCountChange(int count) { }
}
