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

    // A pea zombie spits every few seconds; the red one's helmet is worth about a cone.
    private const float SpitSeconds = 3.5f;
    private const int PeaHelmetHealth = 400;

    // The wall-nut head cracks at fixed marks (820 and 270), so its zombie needs more than a wall-nut's worth of body.
    private const int WallNutHealth = 1340;

    // The red wall-nut's blast: enough to take a wall-nut apart.
    private const int WallNutBlast = 1800;

    // Bones are brittle but many; a knight's stroke is slower than a bite and harder.
    private const int BoneHealth = 420, BoneThreshold = 80, KnightHealth = 1000, KnightThreshold = 100, KnightStroke = 90;

    // A ghost's bite is light, for its wisps burn too: each a ghost's bite every two seconds.
    private const int GhostHealth = 360, GhostBite = 30, EvilGhostHealth = 640, EvilGhostBite = 45;

    // A door stands still and is worth several buckets; it never bites.
    private const int DoorHealth = 1800;

    // A vaulter is a sturdier plain zombie; the gold one is as tough as a bucket.
    private const int VaulterHealth = 420, VaulterThreshold = 80, GoldVaulterHealth = 840, GoldVaulterThreshold = 130;

    // A newspaper soaks about eight peas, a stone tablet about fifty; the monument's hat is a cone.
    private const int SheetHealth = 150, TabletHealth = 1000, MonumentHatHealth = 370;

    // A rampant form's health, armour and corpse mark, and its bite.
    private static int Tough(int value) => (int)(value * RampantHealth);

    private static int Hungry(int bite) => (int)(bite * RampantBite);

    private static readonly ZombieData Plain = new()
    {
        health = PlainHealth,
        healthThreshold = PlainThreshold,
        damage = PlainBite,
        speed = WalkSpeed,
    };

    private static readonly ZombieData Rampant = Plain with
    {
        health = Tough(PlainHealth),
        healthThreshold = Tough(PlainThreshold),
        damage = Hungry(PlainBite),
        speedOffset = RampantSpeed,
    };

    private static readonly ZombieData Bone = Plain with { health = BoneHealth, healthThreshold = BoneThreshold };

    private static readonly ZombieData Knight = Plain with { health = KnightHealth, healthThreshold = KnightThreshold, damage = KnightStroke };

    private static readonly ZombieData Spook = Plain with { health = GhostHealth, damage = GhostBite };

    private static readonly ZombieData EvilSpook = Plain with { health = EvilGhostHealth, damage = EvilGhostBite };

    private static readonly ZombieData Vault = Plain with { health = VaulterHealth, healthThreshold = VaulterThreshold };

    // Where a ghost's wisps wait, from its feet, in world units: behind the shoulder, over the head, and before the hands.
    private static readonly Vector2[] WispHomes = [new(0.4f, 1.4f), new(-0.05f, 2.0f), new(-0.45f, 1.1f)];

    // How far above its point a wisp's flame is drawn: on a plant, about the middle of its body.
    private const float WispFlameLift = 0.5f;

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
        new("RoadblockRed", "Zombie/Ordzom#Roadblock+Red", Rampant with { healthOne = Tough(ConeHealth) }, () => new Roadblock())
        {
            Head = ZombieParts.HeadBareRed, Arm = ZombieParts.ArmRed, Armour = ZombieParts.ConeRed, IdleVariants = false, DeathVariants = 2,
        },
        new("Drums", "Zombie/Ordzom#Drums", Plain with { healthOne = BucketHealth }, () => new Drums())
        {
            Head = ZombieParts.HeadBare, Armour = ZombieParts.Bucket,
        },
        new("DrumsRed", "Zombie/Ordzom#Drums+Red", Rampant with { healthOne = Tough(BucketHealth) }, () => new Drums())
        {
            Head = ZombieParts.HeadBareRed, Arm = ZombieParts.ArmRed, Armour = ZombieParts.BucketRed,
        },
        Pea("Peazom", "Zombie/Ordzom#Peazom", PeaShot.Plain, ZombieParts.ArmPea),
        Pea("PeazomGreen", "Zombie/Ordzom#Peazom+PeazomGreen", PeaShot.Green, ZombieParts.ArmPeaGreen),
        Pea("PeazomYellow", "Zombie/Ordzom#Peazom+PeazomYellow", PeaShot.Yellow, ZombieParts.ArmPeaYellow),
        Pea("PeazomRed", "Zombie/Ordzom#Peazom+PeazomRed", PeaShot.Red, ZombieParts.ArmPeaRed) with
        {
            Stats = Plain with { AttackExtraCooldown = SpitSeconds, healthOne = PeaHelmetHealth }, Armour = ZombieParts.PeaHelmet,
        },
        new("WallNutzom", "Zombie/Ordzom#WallNutzom", Plain with { health = WallNutHealth }, () => new WallNutzom())
        {
            Head = null, Arm = ZombieParts.ArmWallNut,
        },
        new("WallNutzomRed", "Zombie/Ordzom#WallNutzom+Red", Rampant with { health = Tough(WallNutHealth), damage = WallNutBlast },
            () => new WallNutzomRed())
        {
            Head = null, Arm = ZombieParts.ArmWallNutRed,
        },
        Bones("Skeleton", "Zombie/Skeleton", Bone, () => new Skeleton(), KindClips.SkeletonMoves, ZombieParts.SkeletonHand),
        Bones("SkeletonRed", "Zombie/Skeleton#Red", Bone with
        {
            health = Tough(BoneHealth), healthThreshold = Tough(BoneThreshold), damage = Hungry(PlainBite), speedOffset = RampantSpeed,
        }, () => new Skeleton { Revives = true }, KindClips.SkeletonRedMoves, ZombieParts.SkeletonHandRed),
        Bones("SkeletonKnight", "Zombie/Skeleton#Knight", Knight, () => new Skeleton { Knight = true, WaveChance = 0.07f },
            KindClips.KnightMoves, ZombieParts.KnightShield),
        Bones("SkeletonKnightRed", "Zombie/Skeleton#Knight+Red", Knight with
        {
            health = Tough(KnightHealth), healthThreshold = Tough(KnightThreshold), damage = Hungry(KnightStroke), speedOffset = RampantSpeed,
        }, () => new Skeleton { Knight = true, Revives = true, WaveChance = 0.1f }, KindClips.KnightRedMoves, ZombieParts.KnightShieldRed),
        Haunt("Ghost", "Zombie/Ghost#Pale", Spook, ZombieParts.GhostHead1, "Zombie/Wisp#Blue", 2),
        Haunt("GhostRed", "Zombie/Ghost#Red", Spook with { health = Tough(GhostHealth), healthThreshold = Tough(PlainThreshold), speedOffset = RampantSpeed },
            ZombieParts.GhostHead2, "Zombie/Wisp#Blue", 2),
        Haunt("GhostEvil", "Zombie/Ghost#Evil+Violet", EvilSpook, ZombieParts.GhostHead3, "Zombie/Wisp#Purple", 3),
        Haunt("GhostEvilRed", "Zombie/Ghost#Evil+Red", EvilSpook with
        {
            health = Tough(EvilGhostHealth), healthThreshold = Tough(PlainThreshold), speedOffset = RampantSpeed,
        }, ZombieParts.GhostHead4, "Zombie/Wisp#Red", 3),
        Door("GhostDoor", "Zombie/GhostDoor", DoorHealth, "Ghost"),
        Door("GhostDoorRed", "Zombie/GhostDoor#Red", Tough(DoorHealth), "GhostEvil"),
        Vaulter("Polevaulter", "Zombie/Polevaulter", Vault, ZombieParts.PolevaulterHead, ZombieParts.PolevaulterHand, ZombieParts.Pole),
        Vaulter("PolevaulterRed", "Zombie/Polevaulter#Red", Vault with
        {
            health = Tough(VaulterHealth), healthThreshold = Tough(VaulterThreshold), damage = Hungry(PlainBite), speedOffset = RampantSpeed,
        }, ZombieParts.PolevaulterHeadRed, ZombieParts.PolevaulterHandRed, ZombieParts.Pole),
        Vaulter("PolevaulterGold", "Zombie/Polevaulter#Gold+Gilt", Vault with
        {
            health = GoldVaulterHealth, healthThreshold = GoldVaulterThreshold,
        }, ZombieParts.PolevaulterHeadGold, ZombieParts.PolevaulterHandGold, ZombieParts.PoleGold, gold: true),
        Vaulter("PolevaulterGoldRed", "Zombie/Polevaulter#Gold+Red", Vault with
        {
            health = Tough(GoldVaulterHealth), healthThreshold = Tough(GoldVaulterThreshold), damage = Hungry(PlainBite), speedOffset = RampantSpeed,
        }, ZombieParts.PolevaulterHeadGoldRed, ZombieParts.PolevaulterHandGoldRed, ZombieParts.PoleGold, gold: true),
        Reader("Newspaper", "Zombie/Newspaper", Plain with { healthTwo = SheetHealth }, red: false, stone: false),
        Reader("NewspaperRed", "Zombie/Newspaper#Red", Rampant with { healthTwo = Tough(SheetHealth) }, red: true, stone: false),
        Reader("Newsmonument", "Zombie/Newspaper#Monument+Violet", Plain with
        {
            healthOne = MonumentHatHealth, healthTwo = TabletHealth,
        }, red: false, stone: true),
        Reader("NewsmonumentRed", "Zombie/Newspaper#Monument+Red", Rampant with
        {
            healthOne = Tough(MonumentHatHealth), healthTwo = Tough(TabletHealth),
        }, red: true, stone: true),
        Crop("RadishPlant", "Zombie/Radish", () => new RadishPlant()),
        Crop("RadishSun", "Zombie/Radish#Sun", () => new RadishSun()),
        Dummy("Scarecrow1", "Zombie/Scarecrow", 300),
        Dummy("Scarecrow2", "Zombie/Scarecrow#Grade2", 600),
        Dummy("Scarecrow3", "Zombie/Scarecrow#Grade3", 1000),
        Dummy("Scarecrow4", "Zombie/Scarecrow#Grade4", 1600),
        Dummy("Scarecrow5", "Zombie/Scarecrow#Grade5", 2400),
        Dummy("ScarecrowSteel", "Zombie/Scarecrow#Steel", 6000),
        Dummy("ScarecrowPile", "Zombie/Scarecrow#Pile", 400),
        new("CrowZombie", "Zombie/Crow", new ZombieData { health = 200, speed = 0, immuneFrozen = true, fixedPosition = true },
            () => new CrowZombie())
        {
            Moves = KindClips.CrowMoves, Head = null, Arm = null, IdleVariants = false,
            BodySize = new(0.9f, 0.7f), BodyOffset = new(0, 0.7f),
            // The talons close on whatever stands in the cell below the crow.
            Extra = node =>
            {
                Node sensor = node.Child("Sensor0");
                sensor.Add(new BoxArea(Layers.ZombieRange, 0.5f, 0.6f) { Offset = new Vector2(0, 0.3f) });
                sensor.Add(new RangeBiology(CampType.Zombie));
            },
        },
        .. BossKinds.All,
    ];

    // A scarecrow soaks shots in its cell; the grades that later rounds and bosses drop are tougher.
    private static ZombieKind Dummy(string name, string look, int health) =>
        new(name, look, new ZombieData { health = health, plantLayer = true, fixedPosition = true, immunePoison = true }, () => new Scarecrow())
        {
            Moves = KindClips.ScarecrowMoves,
            Head = null,
            Arm = null,
            IdleVariants = false,
            BodySize = new(0.8f, 1.9f),
            BodyOffset = new(0, 1.0f),
        };

    // A radish's health is set by the round it grows in; it stays in its cell among the plants.
    private static ZombieKind Crop(string name, string look, Func<ZombieBase> make) =>
        new(name, look, new ZombieData { health = 500, plantLayer = true, fixedPosition = true }, make)
        {
            Moves = KindClips.CropMoves,
            Head = null,
            Arm = null,
            IdleVariants = false,
            BodySize = new(0.8f, 1.1f),
            BodyOffset = new(0, 0.6f),
        };

    private static ZombieKind Pea(string name, string look, PeaShot shot, ZombiePart arm) =>
        new(name, look, Plain with { AttackExtraCooldown = SpitSeconds }, () => new Peazom { Shot = shot })
        {
            Moves = KindClips.PeazomMoves,
            Head = null,
            Arm = arm,
        };

    private static ZombieKind Bones(string name, string look, ZombieData stats, Func<ZombieBase> make, AnimationGraph moves, ZombiePart hand) =>
        new(name, look, stats, make)
        {
            Moves = moves,
            Head = null,
            Arm = hand,
            BodySize = new(0.6f, 1.6f),
            MakeShape = () => new ZombieShapeBase { Neck = new(-0.08f, 1.1f) },
        };

    private static ZombieKind Haunt(string name, string look, ZombieData stats, ZombiePart head, string wisp, int wisps) =>
        new(name, look, stats, () => new Ghost())
        {
            Moves = KindClips.GhostMoves,
            Head = head,
            Arm = null,
            IdleVariants = false,
            Extra = node =>
            {
                Node shape = node.Find("Shape")!;
                for (int i = 0; i < wisps; i++)
                {
                    // The wisp's point is where it burns, a plant's feet; its flame is drawn above that point.
                    Vector2 point = WispHomes[i] - new Vector2(0, WispFlameLift);
                    Node fire = shape.Child($"Fire{i + 1}", point.X, point.Y);
                    Node flame = fire.Child("Flame", 0, WispFlameLift);
                    flame.AddRig(wisp);
                    flame.Animate(WispClips.Flame(i));
                    fire.Add(new GhostEvilFire { RelativePosition = -point });
                }
            },
        };

    private static ZombieKind Door(string name, string look, int health, string summons) =>
        new(name, look, new ZombieData { health = health, speed = 0, fixedPosition = true, immunePoison = true },
            () => new GhostDoor { Summons = summons })
        {
            Moves = KindClips.DoorMoves,
            Head = null,
            Arm = null,
            IdleVariants = false,
            BodySize = new(1.4f, 2.0f),
            BodyOffset = new(0, 1.05f),
        };

    private static ZombieKind Vaulter(string name, string look, ZombieData stats, ZombiePart head, ZombiePart hand, ZombiePart pole,
        bool gold = false) =>
        new(name, look, stats, () => new Polevaulter { Gold = gold })
        {
            Moves = KindClips.PolevaulterMoves,
            Head = head,
            Arm = hand,
            Armour = pole,
            // The vaulter sees a plant a step before it would bite it.
            Extra = node =>
            {
                Node sensor = node.Child("Sensor0");
                sensor.Add(new BoxArea(Layers.ZombieRange, 0.2f, 0.6f) { Offset = new Vector2(-0.6f, 0.8f) });
                sensor.Add(new RangeBiology(CampType.Zombie));
            },
        };

    private static ZombieKind Reader(string name, string look, ZombieData stats, bool red, bool stone) =>
        new(name, look, stats, () => new Newspaper { IsRed = red, IsSuper = stone })
        {
            Moves = KindClips.NewspaperMoves,
            Head = null,
            Arm = null,
            MakeShape = () => new ZombieShapeBase { BiologyTwoPart = "sheet" },
            // The sheet is held up before the body, so that shots from the left meet it first.
            Extra = node =>
            {
                Node sheet = node.Child("BodyTwo");
                var area = sheet.Add(new BoxArea(Layers.ZombieBody, 0.5f, 1.0f) { Offset = new Vector2(-0.35f, 1.1f) });
                sheet.Add(new BiologyBody(node.Get<ZombieBase>()!, area, isTypeTwo: true));
            },
        };

    private static readonly Dictionary<string, ZombieKind> ByName = All.ToDictionary(kind => kind.Name);

    public static ZombieKind? Find(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    /// <summary>The numbers of a kind, as the almanac shows them; an empty record for a kind without a row.</summary>
    public static ZombieData GetData(string name) => (Find(name)?.Stats ?? new ZombieData()).Copy();
}
