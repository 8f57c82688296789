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

    /// <summary>Day 1: a stage bought for $580 and coins picked up, the battle lost, home by the dialog. Home and the next
    /// battle show what the purse last held.</summary>
    [Fact]
    public void AfterALostBattleEveryReadSeesThePursesLastCount()
    {
        Fight("SunFlower", "PeaShooter");
        PlantBase sunflower = PlantManager.Instance.Planting("SunFlower", GameLevelList.GetPlantPosition(2, 2), 2, 2,
            PlantType.Normal, [0, 0, 0], "00", 0)!;
        Game.Tick();
        WalletManager.Instance.GenerateMoneyGroup(WalletManager.CoinType.SilverCoin, 7, Vector2.Zero);
        Game.Click(sunflower.Node.Find("Body")!);
        Game.Run(0.5f);
        Game.Press(Key.E);
        Assert.True(Game.RunUntil(() => WalletManager.Instance.CurrentMoney == 5000 - 580 + 70, 10));

        Battle.Defeat();
        Battle.EatBrain();
        Assert.True(Game.RunUntil(() => Game.Find("主菜单") is not null, 10));
        Game.Click("主菜单");
        Game.Run(1);

        Assert.Equal(HomeManager.SceneName, Scenes.Top.Name);
        Assert.Contains(Scenes.Top.Root.GetAll<Label>(), label => label.Text == "4490");
        Assert.Equal(4490, GeneralCache.GetCoin());
        Tool.SceneChange("Fight");
        Game.Run(1);
        Assert.Equal(4490, WalletManager.Instance.CurrentMoney);
    }
}
