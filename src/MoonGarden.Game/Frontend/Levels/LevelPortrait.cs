using MoonGarden.Game.Levels;

namespace MoonGarden.Game;

/// <summary>A level's picture, made from the level itself: its lawn's scenery with the zombies it sends standing in front.
/// Kinds whose figures are not drawn yet are left out, and appear once they are.</summary>
public static class LevelPortrait
{
    private const int MostFigures = 3;
    private const int MostPlants = 2;
    private const string MoonRabbit = "Fence/Rabbit";

    /// <summary>Fills a window of that size, centred on the node, and cuts what would stick out.</summary>
    public static void Compose(Node window, string stageKey, float width, float height)
    {
        Node cut = window.Child("Portrait");
        cut.Add(new ClipRect(width, height));
        GameLevel level = Stages.Build(stageKey);
        cut.Image(Scenery(level.map), 0, 0, width, height).Mode = ImageMode.Cover;

        // The lawn's defenders at the left, when the level sets them out itself; the zombies come from the right.
        List<string> plants = [.. Defenders(level).Select(PlantFigure).OfType<string>().Distinct().Take(MostPlants)];
        // A defence level's own defender is the moon rabbit at the paths' end.
        if (level.towerDefense && plants.Count == 0 && Assets.HasPicture(MoonRabbit))
            plants.Add(MoonRabbit);
        float plantHeight = height * 0.62f;
        for (int i = 0; i < plants.Count; i++)
            cut.Figure(plants[i], -width * (0.36f - 0.2f * i), -height / 2 + plantHeight / 2 - 4, plantHeight, plantHeight);

        // Jars take the front left, so a jar level shows one zombie fewer.
        int most = level.jarArrangeList.Count > 0 ? MostFigures - 1 : MostFigures;
        // A boss among the cast always shows, at the front right, with the company it brings.
        List<string> cast = [.. Cast(level)];
        string[] bosses = [.. cast.Where(IsBoss)];
        List<string> figures = [.. cast.Except(bosses).Select(ZombieFigure).OfType<string>().Distinct().Take(most - Math.Min(bosses.Length, 1))
            .Concat(bosses.Select(ZombieFigure).OfType<string>().Take(1))];
        float figureHeight = height * 0.86f;
        for (int i = 0; i < figures.Count; i++)
        {
            float x = width * (0.32f - 0.22f * (figures.Count - 1 - i));
            cut.Figure(figures[i], x, -height / 2 + figureHeight / 2 - 6, figureHeight * 0.8f, figureHeight);
        }

        // The jars that a level sets out stand at the front, one of each look, with the hammer that breaks them.
        List<string> jars = [.. level.jarArrangeList.Select(jar => "Prop/Jar/" + ScaryPot.JarName(jar.jarType) + "1").Distinct()
            .Where(Assets.HasPicture).Take(MostFigures)];
        float jarHeight = height * 0.4f;
        for (int i = 0; i < jars.Count; i++)
            cut.Figure(jars[i], -width * (0.4f - 0.14f * i), -height / 2 + jarHeight / 2 + 4, jarHeight, jarHeight);
        if (jars.Count > 0)
        {
            float hammer = jarHeight * 0.7f;
            cut.Figure("Prop/Jar/Hammer", -width * (0.4f - 0.14f * jars.Count) + 4, -height / 2 + hammer / 2 + 4, hammer, hammer)
                .Node.Rotation = 20;
        }

        // A level that sends no one and plants nothing shows what it gives, standing on its lawn.
        if (plants.Count == 0 && figures.Count == 0 && jars.Count == 0 && Gift(level.firstAwardType) is { } gift)
        {
            float giftHeight = height * 0.78f;
            cut.Figure(gift, width * 0.18f, -height / 2 + giftHeight / 2 + 2, giftHeight * 1.1f, giftHeight);
        }
    }

    /// <summary>The drawing of a reward, for a level that has nothing else to show.</summary>
    public static string? Gift(AwardType award) => award switch
    {
        AwardType.UnlockTianwaiVisitor => "Frontend/Visitor",
        AwardType.Quincelet => "Frontend/QuinceCrate",
        AwardType.Card => "Interface/Award/Card",
        _ => null,
    };

    /// <summary>The small painting of a lawn: its own when drawn, else the garden in the lawn's time of day.</summary>
    public static string Scenery(Map map)
    {
        string own = "Background/Mini/" + map.background;
        if (map.background.Length > 0 && Assets.HasPicture(own))
            return own;
        return map.isNight ? "Background/GardenMini#Night" : map.isDusk ? "Background/GardenMini#Dusk" : "Background/GardenMini";
    }

    /// <summary>The kinds that a level sends, the strongest last: its waves, its pool, then its jars.</summary>
    public static IEnumerable<string> Cast(GameLevel level) => level.round
        .SelectMany(round => round.wave).SelectMany(wave => wave.zombie ?? []).Select(zombie => zombie.name)
        .Concat(level.zombieWeightList.Select(weight => weight.name))
        .Concat(level.customRoundList.Select(zombie => zombie.name))
        .Concat(level.jarArrangeList.Select(jar => jar.biologyName))
        .Concat(level.bringOwnCardList.Where(card => card.cardType == CardType.Zombie).Select(card => card.biologyName))
        .Where(name => !string.IsNullOrEmpty(name))
        .Distinct()
        .Reverse();

    private static bool IsBoss(string kind) => IllustratedZombieDataList.list.Any(zombie => zombie.isBoss && zombie.zombieName == kind);

    /// <summary>The plants that a level plants before the fight.</summary>
    public static IEnumerable<string> Defenders(GameLevel level) => level.prePlantingList.Select(plant => plant.plantName)
        .Concat(level.preRandomPlantingList.Select(plant => plant.plantName))
        .Where(name => !string.IsNullOrEmpty(name));

    public static string? PlantFigure(string plant) => Assets.HasPicture("Plant/" + plant) ? $"Plant/{plant}#00" : null;

    /// <summary>The drawing of a zombie kind: a file of its own, or a look of the kind it is dressed from.</summary>
    public static string? ZombieFigure(string kind)
    {
        if (Assets.HasPicture("Zombie/" + kind))
            return "Zombie/" + kind;

        bool rampant = kind.EndsWith("Red", StringComparison.Ordinal) && kind.Length > 3;
        string plain = rampant ? kind[..^3] : kind;
        if (rampant && Assets.HasPicture("Zombie/" + plain) && Assets.LooksOf("Zombie/" + plain).Contains("Red"))
            return $"Zombie/{plain}#Red";

        IEnumerable<string> looks = Assets.LooksOf("Zombie/Ordzom");
        if (!looks.Contains(plain) || (rampant && !looks.Contains("Red")))
            return null;
        return rampant ? $"Zombie/Ordzom#{plain}+Red" : "Zombie/Ordzom#" + plain;
    }
}
