namespace MoonGarden.Playtest;

/// <summary>
/// The rice field of forty waves, with scarecrows, crows and burning straw in every round and the lord halfway: fought as
/// the other boss fields are, but on a richer economy, since crows and straw take plants every wave and each must be bought
/// again.
/// </summary>
/// <remarks>
/// Two columns of sunflowers are taken all three levels up their richer-sun path: the forty waves last long enough for the
/// third stage's 1000 to pay back several times over, and the last rounds' crowds are met by what that sun buys. The
/// starting purse goes into shooters and flowers, and only a fuller purse goes into raising shooters. Star shooters come first, as
/// their stars fly past the scarecrows that stand in the peas' way, and the mascot's free blast goes off whenever it is
/// ready.
/// </remarks>
public sealed class StrangeFieldPlan : BossFieldPlan
{
    public override IEnumerable<string> Stages => ["StrangePlace2"];

    protected override string[] Shooters => ["StarfruitGod", Shooter, Frost];

    protected override int Flowers => 10;

    // The lord comes down on a plant at every other leap, often a sunflower: with the flowers behind every shooter it then
    // ate its way to the door out of their reach. The house's column holds shooters, which have every flower's cell in
    // front of them.
    protected override int[] FlowerColumns => [1, 2];

    protected override int[] ShooterColumns => [0, 3, 4, 5, 6];

    // A wall-nut at the far end makes the vaulters spend their poles before they reach the shooters.
    protected override int NutColumn => 7;

    protected override int ShootersBeforeUpgrades => 5;

    protected override int Reserve => 200;

    // Raising shooters early left the rows thin when the first vaulters came: only sun beyond this buys levels. Once the
    // flowers are at the top, waiting for 2000 left sun idle while the last rounds gathered.
    private const int RichEnough = 1200;

    protected override int ShooterLevel => Battle.Sun >= RichEnough ? 2 : 0;

    private const int FlowerLevel = 3;

    private PlantBase? _flower;

    // The mascot's blast costs nothing and is ready again in twenty seconds: each one thins the crowds of the last rounds.
    // A plant that the lord is about to land on is carried out of its way first.
    protected override bool Special(HeadlessGame game) =>
        LordsLanding.Dodge(game, ShooterColumns.Max()) || Mascot.Throw(game) || base.Special(game) || RaiseFlower(game);

    /// <summary>One gesture toward a sunflower a level further up its richer-sun path, the least raised first.</summary>
    private bool RaiseFlower(HeadlessGame game)
    {
        if (!Upgrade.Instance.Exists())
            return false;
        if (_flower is { } plant && (!plant.Exists() || plant.IsInvalid))
            _flower = null;
        if (_flower is null)
        {
            _flower = AllLive<PlantBase>()
                .Where(p => p.PlantName == Flower && !p.GetPreview() && !p.IsInvalid && p.GridY >= 0
                    && p.Ability[0] < FlowerLevel && p.Ability[1] == 0 && p.Ability[2] == 0)
                .Where(p => Battle.Sun >= IllustratedPlantDataList.GetIllustratedPlantData(Flower, "1" + (p.Ability[0] + 1)).sun)
                .OrderBy(p => p.Ability[0])
                .FirstOrDefault();
            if (_flower is null)
                return false;
        }

        if (RaiseAlongFirstPath(game, _flower, FlowerLevel))
            _flower = null;
        return true;
    }
}
