namespace MoonGarden.Tests;

/// <summary>Coins are paid into the profile once each, whether they arrive or the battle is left while they fly.</summary>
public sealed class WalletTests : HudTest
{
    [Theory]
    // real seconds between the award and leaving the battle
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    [InlineData(6)]
    public void AnAwardIsPaidOnceHoweverSoonTheBattleIsLeft(float seconds)
    {
        Game.Tick();
        int before = GeneralCache.GetCoin();
        WalletManager.Instance.GenerateMoneyGroup(WalletManager.CoinType.GoldCoin, 3, Vector2.Zero);
        Game.Run(seconds);

        Tool.SceneChange("Home");
        Game.Run(0.5f);

        Assert.Equal(before + 3 * 50, GeneralCache.GetCoin());
    }

    [Fact]
    public void PausingHoldsTheCoinsAndLosesNone()
    {
        Game.Tick();
        int before = WalletManager.Instance.CurrentMoney;
        WalletManager.Instance.GenerateMoneyGroup(WalletManager.CoinType.Diamond, 2, Vector2.Zero);
        Battle.Pause(true);
        Game.Run(5);
        Assert.Equal(before, WalletManager.Instance.CurrentMoney);

        Battle.Pause(false);
        Game.Run(5);
        Assert.Equal(before + 2 * 500, WalletManager.Instance.CurrentMoney);
        Assert.Equal(before + 2 * 500, GeneralCache.GetCoin());
    }
}
