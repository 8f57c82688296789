/*
 * Builds one pooled template per coin kind, under the names WalletManager asks for. Both clips
 * move the child named "Face", which leaves the root free for the wallet's own flight and shrink
 * tweens.
 */
namespace MoonGarden.Game;

/// <summary>The silver coin, the gold coin and the diamond, in canvas units. Coins spin, the diamond glints.</summary>
internal sealed class MoneyTemplates : IContent
{
    /// <summary>
    /// The width narrows to 0.08 at 0.225 s and 0.675 s, so a coin appears to turn edge-on twice
    /// per loop.
    /// </summary>
    private static readonly Clip Spin = Clip.Looping(0.9f)
        .Scale("Face", (0, 1, 1), (0.225f, 0.08f, 1), (0.45f, 1, 1), (0.675f, 0.08f, 1), (0.9f, 1, 1))
        .Bob("Face", 0, 3, cycles: 2);

    private static readonly Clip Glint = Clip.Looping(1.2f)
        .Turn("Face", (0, -6), (0.6f, 6), (1.2f, -6))
        .Pulse("Face", 0.06f, cycles: 2);

    public void Declare(Content content)
    {
        foreach (WalletManager.CoinType type in Enum.GetValues<WalletManager.CoinType>())
            content.Template(WalletManager.TemplateName(type), node => Build(node, type));
    }

    private static void Build(Node node, WalletManager.CoinType type)
    {
        // The name must match the one in the clips, or they have nothing to move.
        Node face = node.Child("Face");
        if (type == WalletManager.CoinType.Diamond)
            face.Image("Interface/Diamond", 0, 0, 66, 59);
        else
            face.Image(type == WalletManager.CoinType.GoldCoin ? "Interface/Coin" : "Interface/Coin#Silver", 0, 0, 56, 56);
        node.Animate(type == WalletManager.CoinType.Diamond ? Glint : Spin);
        node.Add(new Money { CoinType = type });
    }
}
