namespace MoonGarden.Game;

/// <summary>Takes every upgrade off the nearest plant in reach and pays one escalate card back for each level taken.</summary>
public sealed class Restore : PropCard
{
    /// <summary>Seconds that a paid-back card stays before it vanishes.</summary>
    private const float RefundSeconds = 120;

    /// <summary>World units to the card layer's units.</summary>
    private const float CardUnits = 100;

    protected override bool Qualifies(BiologyBase owner) => StandsInItsCell(owner);

    protected override void Apply(BiologyBase target) => RestorePlant((PlantBase)target);

    public void RestorePlant(PlantBase plantBase)
    {
        // A plant that cannot stand again as the base plant is left alone, rather than lost for the cards.
        int levels = plantBase.Ability.Sum();
        if (levels <= 0 || !CanReplant(plantBase, "00"))
            return;
        if (CardSupportList.Instance.Exists())
        {
            for (int i = 0; i < levels; i++)
                CardSupportList.Instance.AddCard(2, "Escalate", plantBase.BiologyBody.Center * CardUnits, null, "", CardType.Plant,
                    RefundSeconds);
        }

        Replant(plantBase, [0, 0, 0], plantBase.GridY);
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.PlantUpgrade(plantBase.PlantName);
    }
}
