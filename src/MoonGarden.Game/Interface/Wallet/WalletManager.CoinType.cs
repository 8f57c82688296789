namespace MoonGarden.Game;

public partial class WalletManager
{
    /// <summary>The kinds of money that drop on the lawn.</summary>
    public enum CoinType
    {
        SilverCoin = 0,
        GoldCoin = 1,
        Diamond = 2,
    }
}
