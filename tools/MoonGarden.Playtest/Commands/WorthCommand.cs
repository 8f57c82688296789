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
/// </remarks>
internal static class WorthCommand
{
    private const float Seconds = 60, StreamUntil = 40, StreamEvery = 2;
    private const int Column = 1, Row = 2;
    private static readonly int[] Rows = [1, 2, 3];

    /// <summary>The walkers in turn: the plain one, the coned one and the bucketed one.</summary>
    private static readonly string[] Walking = ["Ordzom", "Roadblock", "Drums"];

    /// <summary>The plants whose stages are weighed; the gift box opens into chance and is left out.</summary>
    private static readonly string[] Kinds =
        ["PeaShooter", "SunFlower", "CherryBomb", "WallNut", "PotatoMine", "SnowShooter", "Chomper", "StarfruitGod"];

    public static int Run(Arguments arguments)
    {
        string[] kinds = arguments.Words.Count > 0 ? [.. arguments.Words] : Kinds;
        Console.WriteLine("| stage | sun | damage | damage/100 sun | sun made | stands (s) | got through | over the stage before |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|");
        foreach (string kind in kinds)
        {
            int baseSun = IllustratedPlantDataList.GetIllustratedPlantData(kind).sun;
            Outcome plain = Measure(kind, "00", [0, 0, 0]);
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
                    Outcome outcome = Measure(kind, $"{path + 1}{level}", ability);
                    Print(kind, $"{path + 1}{level}", sun, outcome, before);
                    before = (sun, outcome);
                }
            }
        }
        return 0;
    }

    private sealed record Outcome(float Damage, int SunMade, float Stands, int Through, bool Skill);

    private static void Print(string kind, string stage, int sun, Outcome outcome, (int Sun, Outcome Outcome)? before)
    {
        string verdict = "";
        if (before is { } earlier)
        {
            // A sunflower's sun keeps coming after the minute; it is weighed by its sun alone.
            bool maker = outcome.Damage == 0 && earlier.Outcome.Damage == 0 && outcome.SunMade > 0;
            float perSun = (maker ? outcome.SunMade : Worth(outcome)) / sun;
            float earlierPerSun = (maker ? earlier.Outcome.SunMade : Worth(earlier.Outcome)) / earlier.Sun;
            var brings = new List<string>();
            if (outcome.Damage > earlier.Outcome.Damage * 1.05f)
                brings.Add("more damage");
            if (outcome.SunMade > earlier.Outcome.SunMade)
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
            $"| {kind}{stage} | {sun} | {outcome.Damage:0} | {100 * outcome.Damage / sun:0} | {outcome.SunMade} | {outcome.Stands:0} | {outcome.Through} | {verdict} |"));
    }

    /// <summary>
    /// One number for a stage: the damage dealt, a sun made as worth four damage (what a sun buys in a plain pea shooter
    /// here), and every walker kept from the house as worth fifty.
    /// </summary>
    private static float Worth(Outcome outcome) => outcome.Damage + (outcome.SunMade * 4) + ((Walkers - outcome.Through) * 50);

    /// <summary>Every walker that one measure sends.</summary>
    private static readonly int Walkers = Rows.Length * (3 + (int)(StreamUntil / StreamEvery));

    private static Outcome Measure(string kind, string stage, List<int> ability)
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
        foreach (int row in Rows)
        {
            foreach (float x in new[] { 7f, 8f, 9f })
                Walker(walkers, x, row);
        }

        // A bomb goes off as it lands, so it is planted when the first walker of its row is a column away; a mine waits
        // where the walkers will have reached as it arms; anything else stands near the house.
        int column = kind switch { "CherryBomb" => 5, "PotatoMine" => 2, _ => Column };
        if (kind == "CherryBomb")
            game.RunUntil(() => walkers.Keys.Any(z => z.Exists() && z.GridY == Row && z.Position.X < Battle.CellCenter(column + 1, Row).X), 30);
        PlantBase plant = PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(column, Row), column, Row, PlantType.Normal,
            ability, stage, 0)!;

        HashSet<Sun> seen = [];
        int sunMade = 0;
        float stands = Seconds, nextStream = start + StreamEvery;
        bool skill = false;
        int through = 0;
        float banked = 0;
        float houseX = GameLevelList.Level.map.lawnListX[0];
        while (Time.Now - start < Seconds)
        {
            game.Run(0.1f);
            if (Time.Now >= nextStream && Time.Now - start <= StreamUntil)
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
                }
            }

            if (plant.Exists() && !plant.IsInvalid && plant.Skill is { Available: true } button)
            {
                skill = true;
                game.Click(button.Node);
            }

            if ((!plant.Exists() || plant.IsInvalid) && stands == Seconds)
                stands = (float)(Time.Now - start);
        }

        float damage = banked + walkers.Sum(pair => pair.Value - Left(pair.Key));
        return new Outcome(damage, sunMade, stands, through, skill || plant.PlantData.skillCooldown > 0);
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
