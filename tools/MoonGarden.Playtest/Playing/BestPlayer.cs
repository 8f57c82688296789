namespace MoonGarden.Playtest;

/// <summary>Plays as well as it knows: sunflowers behind, pea shooters where zombies come, every sun picked up.</summary>
public sealed class BestPlayer : Player
{
    public override void Act(HeadlessGame game)
    {
        if (CollectTrophy(game))
            return;
        Battle.StartFromChooser(game);
    }
}
