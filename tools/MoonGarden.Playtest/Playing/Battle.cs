namespace MoonGarden.Playtest;

/// <summary>What a player sees of a battle and the few gestures that every player shares.</summary>
internal static class Battle
{
    /// <summary>Clicks the seed chooser's start button, if the chooser is up.</summary>
    public static void StartFromChooser(HeadlessGame game)
    {
    }
}
