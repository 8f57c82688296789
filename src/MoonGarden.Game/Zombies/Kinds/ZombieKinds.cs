namespace MoonGarden.Game;

/// <summary>The zombie kinds: their numbers, looks and behaviour, a row each.</summary>
/// <remarks>
/// A plain zombie has 270 health and becomes a corpse at 70; walks about 0.28 units a second and eats about 100 health a
/// second (50 a bite, two bites a second). A rampant form is about four times the threat: twice the toughness, half as
/// fast again, half as hungry again. Speeds that differ are given as <c>speedOffset</c>, which speeds the walk clip too,
/// so that feet never slide.
/// </remarks>
public static class ZombieKinds
{
    private const int PlainHealth = 270;
    private const int PlainThreshold = 70;
    private const int PlainBite = 50;

    // Canvas units a second that the walk clip's stride covers, over the zombie's own speed factor.
    internal const float WalkSpeed = 0.26f;

    private const float RampantHealth = 2, RampantSpeed = 1.45f, RampantBite = 1.5f;

    // A cone is worth about one more zombie, a bucket about three.
    private const int ConeHealth = 370, BucketHealth = 1100;

    private static readonly ZombieData Plain = new()
    {
        health = PlainHealth,
        healthThreshold = PlainThreshold,
        damage = PlainBite,
        speed = WalkSpeed,
    };

    private static readonly ZombieData Rampant = Plain with
    {
        health = (int)(PlainHealth * RampantHealth),
        healthThreshold = (int)(PlainThreshold * RampantHealth),
        damage = (int)(PlainBite * RampantBite),
        speedOffset = RampantSpeed,
    };

    public static IReadOnlyList<ZombieKind> All { get; } =
    [
        new("Ordzom", "Zombie/Ordzom", Plain, () => new Ordzom()),
        new("OrdzomRed", "Zombie/Ordzom#Red", Rampant, () => new Ordzom())
        {
            Head = ZombieParts.HeadRed, Arm = ZombieParts.ArmRed,
        },
        new("Roadblock", "Zombie/Ordzom#Roadblock", Plain with { healthOne = ConeHealth }, () => new Roadblock())
        {
            Head = ZombieParts.HeadBare, Armour = ZombieParts.Cone,
        },
        new("RoadblockRed", "Zombie/Ordzom#Roadblock+Red", Rampant with { healthOne = ConeHealth * 2 }, () => new Roadblock())
        {
            Head = ZombieParts.HeadBareRed, Arm = ZombieParts.ArmRed, Armour = ZombieParts.ConeRed, IdleVariants = false, DeathVariants = 2,
        },
        new("Drums", "Zombie/Ordzom#Drums", Plain with { healthOne = BucketHealth }, () => new Drums())
        {
            Head = ZombieParts.HeadBare, Armour = ZombieParts.Bucket,
        },
        new("DrumsRed", "Zombie/Ordzom#Drums+Red", Rampant with { healthOne = BucketHealth * 2 }, () => new Drums())
        {
            Head = ZombieParts.HeadBareRed, Arm = ZombieParts.ArmRed, Armour = ZombieParts.BucketRed,
        },
        .. BossKinds.All,
    ];

    private static readonly Dictionary<string, ZombieKind> ByName = All.ToDictionary(kind => kind.Name);

    public static ZombieKind? Find(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    /// <summary>The numbers of a kind, as the almanac shows them; an empty record for a kind without a row.</summary>
    public static ZombieData GetData(string name) => (Find(name)?.Stats ?? new ZombieData()).Copy();
}
