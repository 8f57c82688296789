namespace MoonGarden.Tests;

/// <summary>Once the fight is on, its ticks never wait for the disk: not for a kind's art or sounds, nor for the coins.</summary>
public sealed class SteadyTickTests : HudTest
{
    [Fact]
    public void AKindNewToTheBattleWalksOnAndCoinsAreSavedWithoutAReadOrAWrite()
    {
        Fight("SunFlower", "PeaShooter");
        Game.Run(1);
        ThreadIo before = ThreadIo.Now();

        foreach (string kind in (string[])["Roadblock", "Newspaper"])
            ZombieManager.Instance.CreateZombie(kind, GameLevelList.GetZombiePosition(9, 2), 9, 2);
        Game.Run(3);
        WalletManager.Instance.ChangeMoney(10);
        Game.Run(3);

        Assert.Equal(0, (ThreadIo.Now() - before).Calls);
    }
}
