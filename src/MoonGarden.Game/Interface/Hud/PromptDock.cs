namespace MoonGarden.Game;

/// <summary>
/// Where the prompt box hangs. It hangs over the cottage's roof, left of the lawn; while the upgrade panel is out there, it
/// lies as a short scroll below the lawn between the purse and the clock buttons instead, so that neither hides the other.
/// Lying, the scroll is as wide as the room there allows: the longest guide line takes two lines in it, not below the least
/// size of the battle's texts.
/// </summary>
internal sealed class PromptDock(Node prompt, Image hanging, Image lying, Label line, Node teller) : Component
{
    // Canvas units about the screen's middle.
    private static readonly Vector2 HangingAt = new(-796, 196), LyingAt = new(-391, -494);
    private static readonly Vector2 HangingText = new(262, 160), LyingText = new(336, 78);

    protected override void Start()
    {
        Dock(false);
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.OnUpgradeStateChange += Dock;
    }

    protected override void OnDestroy()
    {
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.OnUpgradeStateChange -= Dock;
    }

    private void Dock(bool panelOpen)
    {
        prompt.LocalPosition = panelOpen ? LyingAt : HangingAt;
        hanging.Node.Active = !panelOpen;
        lying.Node.Active = panelOpen;
        teller.Active = !panelOpen;
        line.Size = panelOpen ? LyingText : HangingText;
        line.FontSize = panelOpen ? 24 : 30;
        line.LeastFontSize = panelOpen ? 22 : 24;
    }
}
