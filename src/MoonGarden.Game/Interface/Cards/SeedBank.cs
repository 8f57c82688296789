/*
 * Shows the reopening button only in the Free gameplay, and on a click turns the fight's interface
 * back to choosing: the cabinet unfolds, the button hides, the chosen row is enabled and the card
 * bar is emptied.
 */
namespace MoonGarden.Game;

/// <summary>In the Free gameplay, the button that opens the seed cabinet again during the fight.</summary>
public sealed class SeedBank(Node openSeedBank) : Singleton<SeedBank>
{
    private readonly Node _openSeedBank = openSeedBank;

    public void SetSeedBankActive(bool isActive) => _openSeedBank.Active = isActive;

    public void OnClickOpenSeedBank()
    {
        Tool.PlaySound("Tap", pause: true);
        CardListDown.Instance.Unfold(true);
        SetSeedBankActive(false);
        // The upgrade panel and the held object are optional here, while the cabinet, row and bar
        // must exist.
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.Close();
        CardListUp.Instance.EnableAll();
        CardList.Instance.ClearCards();
        if (HandheldManager.Instance.Exists())
            HandheldManager.Instance.CloseHandheldObject();
    }

    protected override void Start() => SetSeedBankActive(GameLevelList.gameplayType == GameplayType.Free);
}
