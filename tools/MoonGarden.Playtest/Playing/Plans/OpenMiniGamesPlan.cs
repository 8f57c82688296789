namespace MoonGarden.Playtest;

/// <summary>The mini-games that are open battles with a twist of weather or of their zombies.</summary>
public sealed class OpenMiniGamesPlan : FieldPlan
{
    public override IEnumerable<string> Stages =>
        ["SmallZombieBigTrouble", "AcidRain", "Thunderstorms", "Hurricane", "OvercomingTribulation"];
}
