namespace MoonGarden.Playtest;

/// <summary>Counts the skills that every boss of a battle starts, from the frame in which it comes.</summary>
/// <remarks>Bosses live under the wave director, so a look at its children each tick is enough: the ghost's sweep starts a
/// tenth of a second after it rises, sooner than a player looks again.</remarks>
public sealed class BossWatch
{
    private readonly HashSet<BossBase> _watched = [];
    private readonly SortedDictionary<string, int[]> _uses = [];

    /// <summary>By boss kind, how often each skill started; skill n is entry n − 1.</summary>
    public IReadOnlyDictionary<string, int[]> Uses => _uses;

    public void Look()
    {
        if (!ZombieManager.Instance.Exists())
            return;
        foreach (Node child in ZombieManager.Instance.Node.Children)
        {
            if (child.Get<BossBase>() is not { } boss || !_watched.Add(boss))
                continue;
            int[] uses = _uses.TryGetValue(boss.ZombieName, out int[]? known) ? known : _uses[boss.ZombieName] = new int[boss.Skills.Count];
            boss.SkillStarted += skill => uses[skill - 1]++;
        }
    }

    /// <summary>Runs the game for that many real seconds, looking every tick.</summary>
    public void Run(HeadlessGame game, float seconds)
    {
        for (int ticks = (int)MathF.Round(seconds / Time.RealDelta); ticks > 0; ticks--)
        {
            Look();
            game.Tick();
        }
    }
}
