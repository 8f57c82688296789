using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MoonGarden.Playtest;

/// <summary>One stage played to its end by one player, with no window, on a profile of its own.</summary>
/// <param name="stranger">Plays in place of the player named, on that player's profile.</param>
/// <param name="bossLog">Tells each boss's skills, health and fall on the error stream as the battle goes, and with
/// pictures asked for, takes one of each skill.</param>
public sealed class Match(string stage, string playerName, int seed, int difficulty, string? shots, bool guides = false, Player? stranger = null,
    bool bossLog = false)
{
    /// <summary>Game seconds after which a battle that has not ended counts as never ending.</summary>
    public const float MostGameSeconds = 1800;

    /// <summary>Game seconds between two pictures, when pictures are asked for.</summary>
    private const float ShotEvery = 15;

    public string Stage => stage;

    /// <summary>Plays, and says how it went as one line of JSON.</summary>
    public string Play()
    {
        var clock = Stopwatch.StartNew();
        string outcome, hash = "";
        string? wave = null;
        double gameSeconds = 0;
        var watch = new BossWatch(bossLog ? Console.Error : null, $"{stage} seed {seed}", bossLog ? shots : null);
        try
        {
            using var game = new HeadlessGame(seed);
            outcome = Run(game, watch);
            watch.End();
            gameSeconds = Time.Now;
            wave = WaveReached();
            hash = WorldHash.Of(game.World);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{stage}: {error}");
            outcome = "error";
        }

        return JsonSerializer.Serialize(new Result(stage, outcome, Math.Round(gameSeconds, 2), Math.Round(clock.Elapsed.TotalSeconds, 2), hash, wave,
            watch.Uses.Count > 0 ? watch.Uses : null), Options);
    }

    private string Run(HeadlessGame game, BossWatch watch)
    {
        if (guides)
            Profiles.AsNewcomer(stage, difficulty);
        else if (Player.PlaysFair(playerName))
            Profiles.Fair(stage, difficulty, stranger is null && playerName == "best" ? StagePlan.For(stage)?.Purchases : null);
        else
            Profiles.ForPlaying(difficulty);
        Places.Open(game.World, stage);
        Player player = stranger ?? Player.Named(playerName, seed, stage);
        double nextShot = 0;
        int shotCount = 0;

        while (true)
        {
            if (Trophy.Claimed)
                return "won";
            if (GameManager.Instance.Exists() && GameManager.Instance.GameState == GameState.Death)
                return "lost";
            if (Time.Now > MostGameSeconds || Time.RealNow > MostGameSeconds * 2)
                return "timeout";
            if (OutOfReach())
                return "stuck";
            if (LeftTheStage())
                return "left";

            if (shots is not null && Time.Now >= nextShot)
            {
                game.SaveShot(Path.Combine(shots, $"{stage}-{shotCount++:000}.png"), 540);
                nextShot = Time.Now + ShotEvery;
            }

            player.Act(game);
            watch.Run(game, player.Pause);
        }
    }

    /// <summary>A player who goes back to the menus, or on into another stage, has left this one: that is neither a win
    /// nor a defeat, and the battle's clock would stand still until the real-time limit.</summary>
    private bool LeftTheStage() =>
        Scenes.Loaded.Count > 0 && (Scenes.Main.Name != "Fight" || GameLevelList.currentLevel != stage);

    /// <summary>
    /// A puzzle in which the player sends the zombies has no defeat: once no card can be paid for, no free card is left and
    /// no zombie walks, while a brain still stands, it can no longer be won and stays open until the player leaves it.
    /// </summary>
    private static bool OutOfReach()
    {
        if (GameLevelList.gameplayType != GameplayType.Zombie || !GameManager.Instance.Exists() || GameManager.Instance.GameState != GameState.Fight
            || GameManager.Instance.BrainCount <= 0 || !CardList.Instance.Exists())
            return false;
        Node lawn = Scenes.Top.Root;
        int sun = SunManager.Instance.Exists() ? SunManager.Instance.SunCount : 0;
        bool payable = CardList.Instance.Cards.Any(card => card.GetFreeSun() || card.GetSun() <= sun);
        bool walking = lawn.GetAll<ZombieBase>().Any(zombie => zombie.IsRunning && zombie.Health > 0 && !zombie.IsCorpse);
        bool sunOnItsWay = lawn.GetAll<Sun>().Any(flying => flying.IsRunning);
        return !payable && !walking && !sunOnItsWay;
    }

    /// <summary>The wave under way, as round.wave; "last" once the last wave has come, which stops the waves and clears
    /// the count.</summary>
    private static string? WaveReached()
    {
        if (!ZombieManager.Instance.Exists())
            return null;
        ZombieManager waves = ZombieManager.Instance;
        return waves.CurrentRound >= 0 ? $"{waves.CurrentRound + 1}.{waves.CurrentWave + 1}" : waves.IsComing ? null : "last";
    }

    private static readonly JsonSerializerOptions Options = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <param name="skills">By boss kind, how often each of its skills started; left out where no boss came.</param>
    /// <param name="wave">The wave the battle had reached, as round.wave counted from 1, or "last"; left out where no wave came.</param>
    private sealed record Result(string stage, string outcome, double gameSeconds, double wallSeconds, string hash, string? wave,
        IReadOnlyDictionary<string, int[]>? skills);
}
