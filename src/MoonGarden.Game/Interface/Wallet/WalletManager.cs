namespace MoonGarden.Game;

/// <summary>The coins the player keeps from one battle to the next.</summary>
public sealed partial class WalletManager : Singleton<WalletManager>
{
    public void ProbabilityGenerate(ZombieBase zombie) { }
}
