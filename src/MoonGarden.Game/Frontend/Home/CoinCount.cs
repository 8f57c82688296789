namespace MoonGarden.Game;

/// <summary>Shows the coins of the profile as the screen opens.</summary>
internal sealed class CoinCount(Label label) : Component
{
    protected override void Start() => label.Text = GeneralCache.GetCoin().ToString(System.Globalization.CultureInfo.InvariantCulture);
}
