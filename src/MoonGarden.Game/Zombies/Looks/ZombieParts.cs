namespace MoonGarden.Game;

/// <summary>The pieces that the robed zombies lose.</summary>
public static class ZombieParts
{
    private static readonly string[] Armour = ["armour", "armour-2", "armour-3", "mouth", "bubble"];

    private static readonly Vector2 HeadAt = new(-0.208f, 1.6f), ArmAt = new(-0.108f, 0.7f);
    private static readonly Vector2 ConeAt = new(-0.2f, 2.15f), BucketAt = new(-0.2f, 1.95f);

    public static readonly ZombiePart Head = new("OrdzomHead", "Zombie/Ordzom", "head", HeadAt, 0.55f, 70) { Without = Armour };
    public static readonly ZombiePart HeadRed = Head with { Effect = "OrdzomHeadRed", Look = "Zombie/Ordzom#Red" };
    public static readonly ZombiePart HeadBare = Head with { Effect = "OrdzomHeadBare", Look = "Zombie/Ordzom#Roadblock" };
    public static readonly ZombiePart HeadBareRed = Head with { Effect = "OrdzomHeadBareRed", Look = "Zombie/Ordzom#Roadblock+Red" };

    public static readonly ZombiePart Arm = new("OrdzomSeveredHand", "Zombie/Ordzom", "arm-front", ArmAt, 0.2f, -80)
    {
        Landing = 0.35f,
    };
    public static readonly ZombiePart ArmRed = Arm with { Effect = "OrdzomSeveredHandRed", Look = "Zombie/Ordzom#Red" };

    public static readonly ZombiePart Cone = new("OrdzomHat", "Zombie/Ordzom#Roadblock", "armour-3", ConeAt, 1.1f, 100)
    {
        Landing = 1.2f,
    };
    public static readonly ZombiePart ConeRed = Cone with { Effect = "OrdzomHatSenior", Look = "Zombie/Ordzom#Roadblock+Red" };
    public static readonly ZombiePart Bucket = new("OrdzomBucket", "Zombie/Ordzom#Drums", "armour-3", BucketAt, 1.0f, -95)
    {
        Landing = 1.2f,
    };
    public static readonly ZombiePart BucketRed = Bucket with { Effect = "OrdzomBucketSenior", Look = "Zombie/Ordzom#Drums+Red" };

    public static IReadOnlyList<ZombiePart> All { get; } = [Head, HeadRed, HeadBare, HeadBareRed, Arm, ArmRed, Cone, ConeRed, Bucket, BucketRed];
}
