namespace MoonGarden.Tests;

/// <summary>A bare lawn with a wave director, and zombies put on it by hand.</summary>
public abstract class ZombieTest : EngineTest, IDisposable
{
    protected ZombieTest(string level = "Venture1_1", GameplayType gameplay = GameplayType.Normal)
    {
        GameLevelList.SetCurrentLevel(level, gameplay);
        Director = Root.Child("Zombies").Add(new ZombieManager { WaveCooldown = 2, WaveTake = 0.5f });
    }

    /// <summary>A battle manager that runs no states of its own, switched off, and still answers the zombies.</summary>
    protected GameManager AddBattle()
    {
        Node battle = Root.Child("Battle");
        battle.Active = false;
        return battle.Add(new GameManager());
    }

    protected bool TrophyThrown => Director.TrophyPoint is not null;

    protected ZombieManager Director { get; }

    /// <summary>A zombie standing in a row at x, walking unless told otherwise.</summary>
    protected ZombieBase Spawn(string kind = "Ordzom", float x = 4, int row = 2, ZombieState state = ZombieState.Walk,
        bool registered = false)
    {
        ZombieBase zombie = Assets.Template($"Zombie/{kind}")!.Create(Director.Node).Require<ZombieBase>();
        zombie.Init(kind, new Vector2(x, GameLevelList.GetZombiePosition(row)), state, row, registered ? 0 : -1, registered ? 0 : -1, 2);
        if (registered)
            Director.AddZombie(zombie);
        return zombie;
    }

    void IDisposable.Dispose()
    {
        CustomCache.DeleteData();
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Dispose();
    }
}
