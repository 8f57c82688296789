namespace MoonGarden.Playtest;

/// <summary>Counts the skills that every boss of a battle starts, from the frame in which it comes, and on request tells
/// the story of its fight, each skill with the health it started on and the scarecrows of its own standing then, and takes
/// a picture of each skill.</summary>
/// <remarks>Bosses live under the wave director, so a look at its children each tick is enough: the ghost's sweep starts a
/// tenth of a second after it rises, sooner than a player looks again.</remarks>
/// <param name="log">Where the story goes, one line an event; none keeps only the counts.</param>
/// <param name="shots">Where a picture of each skill goes, taken while its work shows; none takes none.</param>
public sealed class BossWatch(TextWriter? log = null, string label = "", string? shots = null)
{
    /// <summary>Game seconds from a skill's start to its picture: the leap is in the air, a circle glows on the lawn.</summary>
    private const float ShotDelay = 1.8f;

    /// <summary>The share of health at or below which the lord of the rice field may heal.</summary>
    private const float HealShare = 0.35f;

    private readonly HashSet<BossBase> _watched = [];
    private readonly SortedDictionary<string, int[]> _uses = [];
    private readonly List<(BossBase Boss, double Came)> _story = [];
    private readonly HashSet<BossBase> _lowTold = [];
    private readonly HashSet<BossBase> _gone = [];
    private readonly Queue<(double Due, string Name)> _shotsDue = [];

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
            if (shots is not null)
                boss.SkillStarted += skill => _shotsDue.Enqueue((Time.Now + ShotDelay, $"{label.Replace(' ', '-')}-{boss.ZombieName}-{Time.Now:000.0}s-skill{skill}"));
            if (log is null)
                continue;
            _story.Add((boss, Time.Now));
            Tell(boss, "comes");
            boss.SkillStarted += skill => Tell(boss, $"skill {skill}");
        }

        if (log is not null)
            Follow();
    }

    /// <summary>Tells when the lord first stands low enough to heal, and when any boss falls.</summary>
    private void Follow()
    {
        foreach ((BossBase boss, _) in _story)
        {
            if (_gone.Contains(boss))
                continue;
            if (!boss.Exists() || boss.IsDead || boss.GetZombieState() == ZombieState.Death)
            {
                _gone.Add(boss);
                Tell(boss, "falls");
                continue;
            }
            if (boss is RiceDisaster && Share(boss) <= HealShare && _lowTold.Add(boss))
                Tell(boss, "low enough to heal");
        }
    }

    /// <summary>How each watched boss stood when the battle ended.</summary>
    public void End()
    {
        foreach ((BossBase boss, _) in _story.Where(s => !_gone.Contains(s.Boss)))
            Tell(boss, "stands at the end");
        if (log is not null && ZombieManager.Instance.Exists()
            && ZombieManager.Instance.Node.GetAll<ZombieBase>().Where(z => z.Health > 0 && !z.IsCorpse).MinBy(z => z.Position.X) is { } nearest)
            log.WriteLine($"{label} {Time.Now,6:0.0}s nearest the house: {nearest.ZombieName} at x {nearest.Position.X:0.0}, row {nearest.GridY}");
    }

    private void Tell(BossBase boss, string what)
    {
        double came = _story.FirstOrDefault(s => s.Boss == boss).Came;
        string own = boss is RiceDisaster lord
            ? $" own scarecrows {lord.GeneratedScarecrows.Count(s => s.Exists() && !s.IsDead && s.GetZombieState() != ZombieState.Death)}"
              + (lord.IsChangeForm ? " changed" : "")
            : "";
        log!.WriteLine($"{label} {Time.Now,6:0.0}s (+{Time.Now - came,5:0.0}) {boss.ZombieName} {what}: health {Share(boss):P0}{own}");
    }

    private static float Share(BossBase boss) =>
        boss.ZombieData is { health: > 0 } data ? (float)boss.Health / data.health : 0;

    /// <summary>Runs the game for that many real seconds, looking every tick.</summary>
    public void Run(HeadlessGame game, float seconds)
    {
        for (int ticks = (int)MathF.Round(seconds / Time.RealDelta); ticks > 0; ticks--)
        {
            Look();
            game.Tick();
            while (shots is not null && _shotsDue.TryPeek(out var due) && Time.Now >= due.Due)
                game.SaveShot(Path.Combine(shots, $"{_shotsDue.Dequeue().Name}.png"), 540);
        }
    }
}
