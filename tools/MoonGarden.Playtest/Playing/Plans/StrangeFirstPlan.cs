namespace MoonGarden.Playtest;

/// <summary>
/// The first rice-field challenge: twenty waves on a poor purse under a rain of free upgrade cards, and the lord leading the
/// first of them a minute in. Fought as the other boss fields are, but the garden spends that minute growing rich.
/// </summary>
/// <remarks>
/// Every sunflower is bought its first stage along the richer-sun path, so that the free cards, which raise a plant along
/// the path it stands on, take it the two dearer stages for nothing; a card on an unraised plant would start it on a path
/// drawn at random. Past four such sunflowers the cards raise the shooters along their own paths, the most raised first.
/// </remarks>
public sealed class StrangeFirstPlan : BossFieldPlan
{
    public override IEnumerable<string> Stages => ["StrangePlace1"];

    protected override int[] FlowerColumns => [1, 2];

    // The lord's scarecrows drop anywhere but the house's column: a shooter there in every row has each of them in front of
    // it, so that none stands behind the fire to be drained when the lord heals. Landed in that column, the lord is still
    // forty seconds' walk from the door.
    protected override int[] ShooterColumns => [0, 3, 4, 5];

    // The lord crushes a plant every other leap: two full columns of flowers make the loss of one a small one.
    protected override int Flowers => 10;

    private const string Escalate = "Escalate";

    /// <summary>The stage of the richer-sun path that is paid for; the free cards give the rest.</summary>
    private const int FlowerPaid = 1;

    private const int TopLevel = 3;

    /// <summary>
    /// Sunflowers raised along the richer-sun path; the cards after them go to the shooters, where one card takes a shooter
    /// from its second level to its third, which hits about four times as hard.
    /// </summary>
    private const int RichFlowers = 4;

    private PlantBase? _flower;

    // The mascot's blast, free and ready every twenty seconds, is the cheapest harm there is. A plant that the lord is about
    // to land on is carried out of its way first.
    protected override bool Special(HeadlessGame game) =>
        LordsLanding.Dodge(game, ShooterColumns.Max()) || Mascot.Throw(game) || RaiseWithCard(game) || RaiseFlower(game) || SaveForRicherSun() || BombTheBoss(game);

    /// <summary>
    /// While no zombie walks, the sun goes to the richer-sun stage of a waiting sunflower before it goes to another plain one:
    /// a card falls every eight seconds and vanishes unused unless a raised sunflower stands to take it.
    /// </summary>
    private static bool SaveForRicherSun() =>
        Battle.LiveZombies().Count == 0 && Planted(Flower).Any(p => p.Ability.Sum() == 0) && !Planted(Flower).Any(Waiting);

    /// <summary>A sunflower on its way up the richer-sun path, which the next card raises.</summary>
    private static bool Waiting(PlantBase flower) => OnePath(flower) && flower.Ability[0] is > 0 and < TopLevel;

    /// <summary>
    /// A falling upgrade card on the plant it does most for: a sunflower on its way up the richer-sun path, then the most
    /// raised shooter already on a path, of the lord's row among equals, then a sunflower at the top of that path, which
    /// takes a second path.
    /// </summary>
    private static bool RaiseWithCard(HeadlessGame game)
    {
        if (!CardSupportList.Instance.Exists()
            || CardSupportList.Instance.Cards.FirstOrDefault(c => c.BiologyName == Escalate && c.IsCooldownComplete && !c.IsHeld) is not { } card)
            return false;
        int bossRow = Boss()?.GridY ?? -1;
        List<PlantBase> shooters = [.. Planted(Shooter).Concat(Planted(Frost))];
        PlantBase? target = Planted(Flower).Where(p => OnePath(p) && p.Ability[0] is > 0 and < TopLevel).MaxBy(p => p.Ability[0])
            ?? shooters.Where(p => OnePath(p) && p.Ability.Max() < TopLevel)
                .OrderByDescending(p => p.Ability.Max()).ThenBy(p => p.GridY == bossRow ? 0 : 1).FirstOrDefault()
            ?? Planted(Flower).FirstOrDefault(p => OnePath(p) && p.Ability[0] == TopLevel)
            ?? shooters.Where(p => p.Ability.Sum() == 0).OrderBy(p => p.GridY == bossRow ? 0 : 1).FirstOrDefault();
        if (target is null)
            return false;
        game.Click(card.Node);
        game.Click(Battle.CellCenter(target.GridX, target.GridY));
        return true;
    }

    /// <summary>One gesture toward the first stage of the richer-sun path on a sunflower not yet raised.</summary>
    private bool RaiseFlower(HeadlessGame game)
    {
        if (!Upgrade.Instance.Exists())
            return false;
        if (_flower is { } plant && (!plant.Exists() || plant.IsInvalid))
            _flower = null;
        _flower ??= Battle.Sun >= IllustratedPlantDataList.GetIllustratedPlantData(Flower, $"1{FlowerPaid}").sun
            && !Planted(Flower).Any(Waiting) && Planted(Flower).Count(p => p.Ability[0] > 0) < RichFlowers
            ? Planted(Flower).FirstOrDefault(p => p.Ability.Sum() == 0)
            : null;
        if (_flower is null)
            return false;
        if (RaiseAlongFirstPath(game, _flower, FlowerPaid))
            _flower = null;
        return true;
    }

    /// <summary>Whether the plant has been raised along exactly one path.</summary>
    private static bool OnePath(PlantBase plant) => plant.Ability.Count(level => level > 0) == 1;
}
