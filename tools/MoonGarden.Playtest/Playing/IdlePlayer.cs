namespace MoonGarden.Playtest;

/// <summary>Starts the battle and then does nothing but pick up a trophy: the zombies must win against it.</summary>
public sealed class IdlePlayer : Player
{
    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;

        // The cabinet starts nothing with an empty hand, so it takes whatever card comes first.
        if (Battle.ChooserIsOpen)
            Battle.Choose(game, Battle.Offered.Take(1));
    }
}
