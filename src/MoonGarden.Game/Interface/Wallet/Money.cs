namespace MoonGarden.Game;

/// <summary>A coin or a diamond on its way to the wallet. It knows whether it has paid, so that none is paid twice.</summary>
public sealed class Money : Component
{
    public WalletManager.CoinType CoinType { get; set; }

    /// <summary>Out of the pool and not yet paid into the wallet.</summary>
    public bool InFlight { get; set; }
}
