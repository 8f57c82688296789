/*
 * Lists the pieces that can break off a zombie, as data shared by two users. PartDropTemplates
 * walks All and builds one effect template per record, cutting the named part out of the rig in
 * Look; the zombie classes hand the same records to Drop when a piece comes off. Variants are
 * copied from a base record using with, so a change to the base reaches its copies too. Static
 * initializers run from top to bottom, so offsets, name lists and base records must stand above
 * the records that use them, and All must stay last.
 */
namespace MoonGarden.Game;

/// <summary>The pieces that the robed zombies lose.</summary>
public static class ZombieParts
{
    /// <summary>
    /// Names hidden inside the falling head. A name that the rig lacks is skipped, so one list
    /// serves the plain, cone and red looks.
    /// </summary>
    private static readonly string[] Armour = ["armour", "armour-2", "armour-3", "mouth", "bubble"];

    /// <summary>
    /// The template shifts the rig back by this offset, so the piece first appears exactly where it
    /// sat on the zombie.
    /// </summary>
    private static readonly Vector2 HeadAt = new(-0.208f, 1.6f), ArmAt = new(-0.108f, 0.7f);
    private static readonly Vector2 ConeAt = new(-0.2f, 2.15f), BucketAt = new(-0.2f, 1.95f);

    /// <summary>
    /// The fall is Offset.Y less Rest: from 1.6 to 0.55, so the head drops 1.05 units while it
    /// turns 70 degrees.
    /// </summary>
    public static readonly ZombiePart Head = new("OrdzomHead", "Zombie/Ordzom", "head", HeadAt, 0.55f, 70) { Without = Armour };
    /// <summary>
    /// A copy needs its own Effect, because that names the template; offset, fall and hidden parts
    /// come from the base.
    /// </summary>
    public static readonly ZombiePart HeadRed = Head with { Effect = "OrdzomHeadRed", Look = "Zombie/Ordzom#Red" };
    /// <summary>
    /// This rig wears the cone, and the inherited Without hides it, so the head falls bare.
    /// </summary>
    public static readonly ZombiePart HeadBare = Head with { Effect = "OrdzomHeadBare", Look = "Zombie/Ordzom#Roadblock" };
    public static readonly ZombiePart HeadBareRed = Head with { Effect = "OrdzomHeadBareRed", Look = "Zombie/Ordzom#Roadblock+Red" };

    /// <summary>
    /// The arm drops only 0.5 units, from 0.7 to 0.2, and lands half as far back as the default.
    /// </summary>
    public static readonly ZombiePart Arm = new("OrdzomSeveredHand", "Zombie/Ordzom", "arm-front", ArmAt, 0.2f, -80)
    {
        Landing = 0.35f,
    };
    public static readonly ZombiePart ArmRed = Arm with { Effect = "OrdzomSeveredHandRed", Look = "Zombie/Ordzom#Red" };

    /// <summary>
    /// The cone and the bucket are both the part "armour-3"; the rig in Look decides which of them
    /// falls.
    /// </summary>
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

    // The pea zombies' arms keep their robes' colours; the red one's helmet and goggles fall when the helmet gives.
    public static readonly ZombiePart ArmPea = Arm with { Effect = "OrdzomPeaSeveredHand", Look = "Zombie/Ordzom#Peazom" };
    public static readonly ZombiePart ArmPeaGreen = Arm with { Effect = "OrdzomPeaGreenSeveredHand", Look = "Zombie/Ordzom#Peazom+PeazomGreen" };
    public static readonly ZombiePart ArmPeaYellow = Arm with { Effect = "OrdzomPeaYellowSeveredHand", Look = "Zombie/Ordzom#Peazom+PeazomYellow" };
    public static readonly ZombiePart ArmPeaRed = Arm with { Effect = "OrdzomPeaRedSeveredHand", Look = "Zombie/Ordzom#Peazom+PeazomRed" };
    /// <summary>
    /// Peazom shows "armour-2" once the helmet is down to half strength, so the piece that falls is
    /// the dented one.
    /// </summary>
    public static readonly ZombiePart PeaHelmet = new("OrdzomPeaRedHat", "Zombie/Ordzom#Peazom+PeazomRed", "armour-2", new(-0.011f, 1.936f), 0.9f, 110)
    {
        Landing = 1.0f,
    };
    /// <summary>
    /// Peazom drops the goggles together with the helmet, but they land 0.7 back against its 1.0,
    /// so the two don't end in one spot.
    /// </summary>
    public static readonly ZombiePart PeaGoggles = new("OrdzomPeaRedGlasses", "Zombie/Ordzom#Peazom+PeazomRed", "goggles", new(-0.217f, 1.929f), 0.3f, -140);
    public static readonly ZombiePart ArmWallNut = Arm with { Effect = "WallNutzomSeveredHand", Look = "Zombie/Ordzom#WallNutzom" };
    public static readonly ZombiePart ArmWallNutRed = Arm with { Effect = "WallNutzomRedSeveredHand", Look = "Zombie/Ordzom#WallNutzom+Red" };

    private static readonly Vector2 BoneAt = new(0.042f, 1.014f);
    public static readonly ZombiePart SkeletonHand = new("SkeletonHand", "Zombie/Skeleton", "hand", BoneAt, 0.15f, -120);
    public static readonly ZombiePart SkeletonHandRed = SkeletonHand with { Effect = "SkeletonHandRed", Look = "Zombie/Skeleton#Red" };
    /// <summary>
    /// The part is still "hand", cut from the knight's rig; only the resting height and the turn
    /// differ, which makes the drop 0.714 units instead of 0.864.
    /// </summary>
    public static readonly ZombiePart KnightShield = SkeletonHand with { Effect = "SkeletonShield", Look = "Zombie/Skeleton#Knight", Rest = 0.3f, Roll = 80 };
    /// <summary>
    /// Copied from the knight's shield and not from the hand, so that it keeps that Rest and Roll.
    /// </summary>
    public static readonly ZombiePart KnightShieldRed = KnightShield with { Effect = "SkeletonShieldRed", Look = "Zombie/Skeleton#Knight+Red" };

    private static readonly Vector2 GhostHeadAt = new(-0.007f, 1.529f);
    /// <summary>
    /// The tongue is hidden on the fallen head, and the three copies below inherit that.
    /// </summary>
    public static readonly ZombiePart GhostHead1 = new("GhostHead1", "Zombie/Ghost#Pale", "head", GhostHeadAt, 0.5f, 60) { Without = ["tongue"] };
    public static readonly ZombiePart GhostHead2 = GhostHead1 with { Effect = "GhostHead2", Look = "Zombie/Ghost#Red" };
    public static readonly ZombiePart GhostHead3 = GhostHead1 with { Effect = "GhostHead3", Look = "Zombie/Ghost#Evil+Violet" };
    public static readonly ZombiePart GhostHead4 = GhostHead1 with { Effect = "GhostHead4", Look = "Zombie/Ghost#Evil+Red" };

    private static readonly string[] VaulterFace = ["mouth", "bubble"];
    /// <summary>
    /// Both points lie 0.3 higher than on the plain zombie, so with the same Rest the head drops
    /// 1.35 units and the arm 0.8.
    /// </summary>
    private static readonly Vector2 VaulterHeadAt = new(-0.208f, 1.9f), VaulterArmAt = new(-0.108f, 1.0f);
    public static readonly ZombiePart PolevaulterHead = new("PolevaulterHead", "Zombie/Polevaulter", "head", VaulterHeadAt, 0.55f, 70)
    {
        Without = VaulterFace,
    };
    public static readonly ZombiePart PolevaulterHeadRed = PolevaulterHead with { Effect = "PolevaulterHeadRed", Look = "Zombie/Polevaulter#Red" };
    public static readonly ZombiePart PolevaulterHeadGold = PolevaulterHead with { Effect = "PolevaulterHeadGold", Look = "Zombie/Polevaulter#Gold+Gilt" };
    public static readonly ZombiePart PolevaulterHeadGoldRed = PolevaulterHead with { Effect = "PolevaulterHeadGoldRed", Look = "Zombie/Polevaulter#Gold+Red" };
    public static readonly ZombiePart PolevaulterHand = new("PolevaulterSeveredHand", "Zombie/Polevaulter", "arm-front", VaulterArmAt, 0.2f, -80)
    {
        Landing = 0.35f,
    };
    public static readonly ZombiePart PolevaulterHandRed = PolevaulterHand with { Effect = "PolevaulterSeveredHandRed", Look = "Zombie/Polevaulter#Red" };
    public static readonly ZombiePart PolevaulterHandGold = PolevaulterHand with { Effect = "PolevaulterSeveredHandGold", Look = "Zombie/Polevaulter#Gold+Gilt" };
    public static readonly ZombiePart PolevaulterHandGoldRed = PolevaulterHand with { Effect = "PolevaulterSeveredHandGoldRed", Look = "Zombie/Polevaulter#Gold+Red" };

    public static readonly ZombiePart Pole = new("PolevaulterPole", "Zombie/Polevaulter", "pole", new(0.3f, 0.9f), 0.1f, -20)
    {
        Landing = -0.6f,
    };
    public static readonly ZombiePart PoleGold = Pole with { Effect = "PolevaulterPoleGold", Look = "Zombie/Polevaulter#Gold+Gilt" };

    /// <summary>
    /// The glasses are hidden here because they fall as a piece of their own and would otherwise
    /// show twice.
    /// </summary>
    private static readonly string[] ReaderFace = ["armour", "steam", "bubble", "mouth", "glasses"];
    /// <summary>
    /// Newspaper picks the hand and the glasses by IsSuper but the head by IsRed, so the variants
    /// of these pieces don't match one to one.
    /// </summary>
    public static readonly ZombiePart NewspaperHand = new("NewspaperHand", "Zombie/Newspaper", "arm-front", new(0.096f, 1.039f), 0.2f, -80);
    public static readonly ZombiePart NewspaperHandSuper = NewspaperHand with { Effect = "NewspaperHandSuper", Look = "Zombie/Newspaper#Monument+Violet" };
    public static readonly ZombiePart NewspaperHead = new("NewspaperHead", "Zombie/Newspaper", "head", new(-0.282f, 1.72f), 0.5f, 70)
    {
        Without = ReaderFace,
    };
    public static readonly ZombiePart NewspaperHeadRed = NewspaperHead with { Effect = "NewspaperHeadRed", Look = "Zombie/Newspaper#Red" };
    // The reader's glasses fly off on their own when the head goes.
    public static readonly ZombiePart NewspaperGlasses = new("NewspaperGlasses", "Zombie/Newspaper", "glasses", new(-0.388f, 1.6f), 0.08f, 200)
    {
        Landing = 1.1f,
    };
    public static readonly ZombiePart NewspaperGlassesSuper = NewspaperGlasses with
    {
        Effect = "NewspaperGlassesSuper", Look = "Zombie/Newspaper#Monument+Violet",
    };
    /// <summary>
    /// Only the super kind drops this, once its first armour health is used up.
    /// </summary>
    public static readonly ZombiePart NewspaperHat = new("NewspaperHat", "Zombie/Newspaper#Monument+Violet", "armour", new(-0.261f, 1.957f), 0.6f, 100)
    {
        Landing = 1.0f,
    };
    /// <summary>
    /// Stage 3 is the sheet picture shown once the second body is gone, so that torn one falls. The
    /// negative Landing puts it 0.2 units in front of the zombie, not behind.
    /// </summary>
    public static readonly ZombiePart Sheet = new("NewspaperSheet", "Zombie/Newspaper", "sheet-3", new(-0.458f, 0.809f), 0.1f, -60)
    {
        Landing = -0.2f,
    };
    /// <summary>
    /// Falls as the sheet does, from the same point and to the same side, but turns only 20
    /// degrees.
    /// </summary>
    public static readonly ZombiePart TabletShards = Sheet with { Effect = "Gravel", Look = "Zombie/Newspaper#Monument+Violet", Roll = -20 };

    /// <summary>
    /// A record missing from this list gets no template, so a new piece must be added here as well.
    /// Each Effect must be unique, since it becomes the template's name.
    /// </summary>
    public static IReadOnlyList<ZombiePart> All { get; } =
    [
        Head, HeadRed, HeadBare, HeadBareRed, Arm, ArmRed, Cone, ConeRed, Bucket, BucketRed,
        ArmPea, ArmPeaGreen, ArmPeaYellow, ArmPeaRed, PeaHelmet, PeaGoggles, ArmWallNut, ArmWallNutRed,
        SkeletonHand, SkeletonHandRed, KnightShield, KnightShieldRed, GhostHead1, GhostHead2, GhostHead3, GhostHead4,
        PolevaulterHead, PolevaulterHeadRed, PolevaulterHeadGold, PolevaulterHeadGoldRed,
        PolevaulterHand, PolevaulterHandRed, PolevaulterHandGold, PolevaulterHandGoldRed, Pole, PoleGold,
        NewspaperHand, NewspaperHandSuper, NewspaperHead, NewspaperHeadRed, NewspaperGlasses, NewspaperGlassesSuper, NewspaperHat, Sheet, TabletShards,
    ];
}
