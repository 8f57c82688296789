namespace MoonGarden.Tests;

/// <summary>Day 1's lawn in the fight, with no waves coming and no sun from the sky: plants and zombies are set down by hand.</summary>
public abstract class FightingLawnTest : IDisposable
{
    protected FightingLawnTest(int seed)
    {
        Game = new HeadlessGame(seed);
        Places.Open(Game.World, "Venture1_1");
        Game.Run(2);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);
        Game.Tick();
        SunManager.Instance.ChangeProduce(false);
    }

    protected HeadlessGame Game { get; }

    public void Dispose() => Game.Dispose();
}
