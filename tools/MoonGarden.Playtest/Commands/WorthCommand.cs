using System.Globalization;

namespace MoonGarden.Playtest;

/// <summary>
/// Weighs every upgrade stage against the stage before it: one plant of the stage on day 1's lawn meets the same three rows
/// of walkers, and the damage it deals, the sun it makes and how long it stands are set against the sun it cost.
/// </summary>
/// <remarks>
/// The walkers, plain, coned and bucketed in turn, come in rows 1 to 3: three of them standing at columns 7, 8 and 9 from the start, then one a row every
/// two seconds for forty seconds. Whoever gets past the plant is taken off the lawn at the house, counted by what it lost,
/// so no mower and no lost battle clouds the sum. A skill is released by its button whenever it is ready.
/// A plant that makes sun stands behind the fire, as a player grows it. Its sun is what it makes while the walkers come, and
/// what it adds over 200 quiet seconds to a garden of eight plain sunflowers with no walker on the lawn: a garden that holds
/// lets it make sun all day, and a song that quickens every sunflower is worth what the garden gains.
/// A plain pea shooter stands by the house in the plant's row in every measure (in front of a maker), and the damage is what the row deals beyond what that shooter deals alone: a stage that shields or quickens its row is paid for what its row gains, as a player sees
/// it, and not only for its own blows. A walker slowed, stunned, held or sent back is held for a while: each second held
/// counts as a second more of the row's fire, which a real battle spends on it after the minute. A zombie raised on the
/// garden's side counts as its health, the body it puts between the walkers and the house.
/// </remarks>
internal static class WorthCommand
{
    private const float Seconds = 60, StreamUntil = 40, StreamEvery = 2;
    private const int Column = 1, Row = 2;

    /// <summary>The shooter that stands by the house in every measure, behind the plant weighed.</summary>
    private const string Companion = "PeaShooter";
    private static readonly int[] Rows = [1, 2, 3];

    /// <summary>The walkers in turn: the plain one, the coned one and the bucketed one, unless others are asked for.</summary>
    private static string[] Walking = ["Ordzom", "Roadblock", "Drums"];

    /// <summary>Plants that make sun: they stand behind the shooter, as a player grows them.</summary>
    private static readonly string[] Makers = ["SunFlower", "SunShroom"];

    /// <summary>The plants whose stages are weighed; the gift box opens into chance and is left out.</summary>
    private static readonly string[] Kinds =
        ["PeaShooter", "SunFlower", "CherryBomb", "WallNut", "PotatoMine", "SnowShooter", "Chomper", "StarfruitGod", "SunShroom"];

    public static int Run(Arguments arguments)
    {
        string[] kinds = arguments.Words.Count > 0 ? [.. arguments.Words] : Kinds;
        if (arguments["--walkers"] is { } walking)
            Walking = walking.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The shooter alone, at the house and a cell out, where it stands before a maker.
        float[] alone = [Measure(null, "00", [0, 0, 0], 0).Damage, Measure(null, "00", [0, 0, 0], 1).Damage];
        _gardenAlone = Measure(null, "00", [0, 0, 0], 1, walking: false).SunMade;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Walkers {string.Join(", ", Walking)}. The shooter alone deals {alone[0]:0} by the house, {alone[1]:0} a cell out; the damage below is what the row deals beyond it."));
        Console.WriteLine();
        Console.WriteLine("| stage | sun | damage | held (s) | raised | worth/100 sun | sun made | quiet garden's sun | stands (s) | got through | over the stage before |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (string kind in kinds)
        {
            int baseSun = IllustratedPlantDataList.GetIllustratedPlantData(kind).sun;
            int at = Makers.Contains(kind) ? 1 : 0;
            Outcome plain = Weigh(kind, "00", [0, 0, 0], at, alone[at]);
            Print(kind, "00", baseSun, plain, null);
            List<List<IllustratedPlantData>> paths = IllustratedPlantDataList.GetUpgradePath(kind);
            for (int path = 0; path < paths.Count; path++)
            {
                (int Sun, Outcome Outcome) before = (baseSun, plain);
                for (int level = 1; level <= paths[path].Count; level++)
                {
                    List<int> ability = [0, 0, 0];
                    ability[path] = level;
                    int sun = before.Sun + paths[path][level - 1].sun;
                    Outcome outcome = Weigh(kind, $"{path + 1}{level}", ability, at, alone[at]);
                    Print(kind, $"{path + 1}{level}", sun, outcome, before);
                    before = (sun, outcome);
                }
            }
        }
        return 0;
    }

    private sealed record Outcome(float Damage, float Held, int Raised, int SunMade, float Stands, int Through, bool Skill, int Quiet = 0)
    {
        /// <summary>The row's damage beyond what the shooter by the house deals alone.</summary>
        public Outcome Beyond(float alone) => this with { Damage = Damage - alone };
    }

    /// <summary>Damage within this of none is a maker's row being bitten a little longer or shorter, not a blow of its own.</summary>
    private const float NoDamage = 100;

    private static void Print(string kind, string stage, int sun, Outcome outcome, (int Sun, Outcome Outcome)? before)
    {
        string verdict = "";
        if (before is { } earlier)
        {
            // A sunflower's sun keeps coming after the minute; it is weighed by its sun alone.
            bool maker = outcome.Damage < NoDamage && earlier.Outcome.Damage < NoDamage && outcome.SunMade + outcome.Quiet > 0;
            float perSun = (maker ? outcome.SunMade + outcome.Quiet : Worth(outcome)) / sun;
            float earlierPerSun = (maker ? earlier.Outcome.SunMade + earlier.Outcome.Quiet : Worth(earlier.Outcome)) / earlier.Sun;
            var brings = new List<string>();
            if (outcome.Damage > earlier.Outcome.Damage * 1.05f)
                brings.Add("more damage");
            if (outcome.Held > earlier.Outcome.Held * 1.05f + 1)
                brings.Add("holds longer");
            if (outcome.Raised > earlier.Outcome.Raised)
                brings.Add("raises more");
            if (outcome.SunMade > earlier.Outcome.SunMade || outcome.Quiet > earlier.Outcome.Quiet)
                brings.Add("more sun");
            if (outcome.Stands > earlier.Outcome.Stands + 1)
                brings.Add("stands longer");
            if (outcome.Through < earlier.Outcome.Through)
                brings.Add("fewer get through");
            if (outcome.Skill && !earlier.Outcome.Skill)
                brings.Add("a skill");
            verdict = perSun >= earlierPerSun ? "worth more per sun" : brings.Count > 0 ? string.Join(", ", brings) : "NOT WORTH IT";
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {kind}{stage} | {sun} | {outcome.Damage:0} | {outcome.Held:0.0} | {outcome.Raised} | {100 * Worth(outcome) / sun:0} | {outcome.SunMade} | {outcome.Quiet} | {outcome.Stands:0} | {outcome.Through} | {verdict} |"));
    }

    /// <summary>
    /// One number for a stage: the damage dealt, every second a walker is held as the shooter's fire of a second, what it
    /// raised on the garden's side, a sun made as worth four damage (what a sun buys in a plain pea shooter here), and every
    /// walker kept from the house as worth fifty.
    /// </summary>
    private static float Worth(Outcome outcome) =>
        outcome.Damage + (outcome.Held * RowFire) + outcome.Raised + (outcome.SunMade * 4) + ((Walkers - outcome.Through) * 50);

    /// <summary>The shooter by the house: a pea of 20 every 1.666 s.</summary>
    private const float RowFire = 20 / 1.666f;

    /// <summary>Every walker that one measure sends.</summary>
    private static readonly int Walkers = Rows.Length * (3 + (int)(StreamUntil / StreamEvery));

    /// <summary>A stage's minute against the walkers, beyond the shooter alone; a maker's sun from a quiet minute.</summary>
    private static Outcome Weigh(string kind, string stage, List<int> ability, int shooterColumn, float alone)
    {
        Outcome outcome = Measure(kind, stage, ability, shooterColumn).Beyond(alone);
        return Makers.Contains(kind) ? outcome with { Quiet = Measure(kind, stage, ability, shooterColumn, walking: false).SunMade - _gardenAlone } : outcome;
    }

    /// <summary>What the quiet garden makes without the plant weighed.</summary>
    private static int _gardenAlone;

    /// <summary>Seconds of the quiet garden: long enough for a song to come three times.</summary>
    private const float QuietSeconds = 200;

    /// <summary>One minute of walkers, unless the lawn is to be quiet, against the shooter in that column and, unless none is named, one plant of the stage.</summary>
    private static Outcome Measure(string? kind, string stage, List<int> ability, int shooterColumn, bool walking = true)
    {
        using var game = new HeadlessGame(seed: 1);
        Profiles.UnlockEverything();
        Places.Open(game.World, "Venture1_1");
        game.Run(2);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        ZombieManager.Instance.SetWaveCooldownTime(-1);
        SunManager.Instance.ChangeProduce(false);
        game.Tick();

        float start = (float)Time.Now;
        Dictionary<ZombieBase, int> walkers = [];
        Dictionary<ZombieBase, (float Pace, float X)> paces = [];
        Dictionary<ZombieBase, int> raised = [];
        float held = 0;
        foreach (int row in walking ? Rows : [])
        {
            foreach (float x in new[] { 7f, 8f, 9f })
                Walker(walkers, x, row);
        }

        // A bomb goes off as it lands, so it is planted when the first walker of its row is a column away; a mine waits
        // where the walkers will have reached as it arms; anything else stands near the house.
        int column = kind switch { "CherryBomb" => 5, "PotatoMine" => 2, _ when kind is not null && Makers.Contains(kind) => 0, _ => Column };
        PlantManager.Instance.Planting(Companion, GameLevelList.GetPlantPosition(shooterColumn, Row), shooterColumn, Row, PlantType.Normal,
            [0, 0, 0], "00", 0);
        if (kind == "CherryBomb")
            game.RunUntil(() => walkers.Keys.Any(z => z.Exists() && z.GridY == Row && z.Position.X < Battle.CellCenter(column + 1, Row).X), 30);
        PlantBase? plant = kind is null ? null
            : PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(column, Row), column, Row, PlantType.Normal, ability, stage, 0)!;

        HashSet<Sun> seen = [];
        int sunMade = 0;
        float stands = Seconds, nextStream = start + StreamEvery, seconds = walking ? Seconds : QuietSeconds;
        if (!walking)
        {
            // The garden: two columns of plain sunflowers by the house, about the maker's cell and the shooter's.
            foreach ((int x, int y) in Enumerable.Range(0, 2).SelectMany(x => Enumerable.Range(0, Battle.Rows).Select(y => (x, y))))
            {
                if ((x, y) != (0, Row) && (x, y) != (shooterColumn, Row))
                    PlantManager.Instance.Planting("SunFlower", GameLevelList.GetPlantPosition(x, y), x, y, PlantType.Normal, [0, 0, 0], "00", 0);
            }
        }
        bool skill = false;
        int through = 0;
        float banked = 0;
        float houseX = GameLevelList.Level.map.lawnListX[0];
        while (Time.Now - start < seconds)
        {
            game.Run(0.1f);
            if (walking && Time.Now >= nextStream && Time.Now - start <= StreamUntil)
            {
                foreach (int row in Rows)
                    Walker(walkers, 9, row);
                nextStream += StreamEvery;
            }

            foreach (Sun sun in Scenes.Top.Root.GetAll<Sun>().Where(sun => sun.IsRunning && sun.Node.Active))
            {
                if (seen.Add(sun))
                    sunMade += sun.SunValue;
            }
            seen.IntersectWith(Scenes.Top.Root.GetAll<Sun>().Where(sun => sun.IsRunning && sun.Node.Active));

            // A walker's armour may be put on after it is made: its whole health is the most it has shown. A walker that is
            // gone counts whole; one that got past counts by what it lost.
            foreach (ZombieBase walker in walkers.Keys.ToList())
            {
                if (!Alive(walker))
                {
                    banked += walkers[walker];
                    walkers.Remove(walker);
                }
                else if (walker.Position.X < houseX + 0.3f)
                {
                    banked += Math.Max(walkers[walker], Left(walker)) - Left(walker);
                    walkers.Remove(walker);
                    walker.Node.Destroy();
                    through++;
                }
                else
                {
                    walkers[walker] = Math.Max(walkers[walker], Left(walker));
                    held += Held(paces, walker, 0.1f);
                }
            }

            foreach (ZombieBase zombie in Scenes.Top.Root.GetAll<ZombieBase>().Where(z => Alive(z) && !Walking.Contains(z.ZombieName)))
                raised[zombie] = Math.Max(raised.GetValueOrDefault(zombie), Left(zombie));

            if (plant is not null && plant.Exists() && !plant.IsInvalid && plant.Skill is { Available: true } button)
            {
                skill = true;
                game.Click(button.Node);
            }

            if (plant is not null && (!plant.Exists() || plant.IsInvalid) && stands == Seconds)
                stands = (float)(Time.Now - start);
        }

        float damage = banked + walkers.Sum(pair => pair.Value - Left(pair.Key));
        return new Outcome(damage, held, raised.Values.Sum(), sunMade, stands, through, skill || plant?.PlantData.skillCooldown > 0);
    }

    /// <summary>
    /// Seconds of a step that a walker lost: the share of its own pace that slowing or stunning took, and the way it was sent
    /// back, in seconds of its pace. Its pace is the quickest it has gone, which it goes when nothing holds it.
    /// </summary>
    private static float Held(Dictionary<ZombieBase, (float Pace, float X)> paces, ZombieBase walker, float step)
    {
        (float pace, float x) = paces.GetValueOrDefault(walker, (walker.MoveSpeed, walker.Position.X));
        pace = MathF.Max(pace, walker.MoveSpeed);
        paces[walker] = (pace, walker.Position.X);
        if (pace <= 0)
            return 0;
        return (step * (1 - (walker.MoveSpeed / pace))) + (MathF.Max(walker.Position.X - x, 0) / pace);
    }

    private static int Left(ZombieBase zombie) => zombie.Health + zombie.HealthOne + zombie.HealthTwo;

    /// <summary>Zombies come from a pool: one that is gone may be standing in it, inactive, with its old numbers.</summary>
    private static bool Alive(ZombieBase zombie) =>
        zombie.Exists() && zombie.IsRunning && zombie.Node.Active && zombie.Health > 0 && !zombie.IsCorpse;

    /// <remarks>A walker that the pool hands out again was counted as gone when it went, so its entry starts afresh.</remarks>
    private static void Walker(Dictionary<ZombieBase, int> walkers, float column, int row)
    {
        float x = GameLevelList.Level.map.lawnListX[0] + (column + 0.5f) * (GameLevelList.Level.map.lawnListX[1] - GameLevelList.Level.map.lawnListX[0]);
        string kind = Walking[(row + (int)(Time.Now * 10)) % Walking.Length];
        if (ZombieManager.Instance.CreateZombie(kind, new Vector2(x, GameLevelList.GetZombiePosition(row)), -1, row) is { } zombie)
            walkers[zombie] = Left(zombie);
    }
}
