/*
 * Looks at a zombie's shape through its SpriteRendererList, the sprites that take the flash and
 * tint. The flash is read as the material's Exposure, 1.8 when lit and 1 at rest, and the status
 * as its Tint. The last test listens instead of looking: it adds an AudioManager whose loader only
 * notes the names asked for.
 */
namespace MoonGarden.Tests;

/// <summary>A zombie's looks: the hit flash, the status tints, which of its sprites take them, and the sound of its fall.</summary>
public sealed class ZombieShapeTests() : ZombieTest
{
    private static ZombieShapeBase ShapeOf(ZombieBase zombie) => zombie.Node.Find("Shape")!.Require<ZombieShapeBase>();

    [Fact]
    public void AHitLightsTheWholeBodyForAQuarterOfASecondAfterTheLastHit()
    {
        ZombieBase zombie = Spawn("Newspaper", x: 8);
        ZombieShapeBase shape = ShapeOf(zombie);
        // Reads the materials afresh on every call, so the same expression serves before and after
        // the flash ends.
        IEnumerable<float> Exposures() => shape.SpriteRendererList.Select(sprite => sprite.Material!.Exposure);

        shape.HitEffect();
        Game.Run(0.1f);
        shape.HitEffect();
        // Now 0.3 s after the first hit but 0.2 s after the second. Still being lit shows that the
        // second hit started the quarter second anew; 0.1 s more takes it past the end.
        Game.Run(0.2f);
        Assert.All(Exposures(), exposure => Assert.Equal(1.8f, exposure));
        Game.Run(0.1f);
        Assert.All(Exposures(), exposure => Assert.Equal(1, exposure));
    }

    [Theory]
    [InlineData("default", 1, 1, 1)]
    [InlineData("frozen", 0, 0.4628f, 1)]
    [InlineData("poisoned", 0.047f, 0.85f, 0.0196f)]
    public void EachStatusTintsTheBodyInItsColour(string status, float red, float green, float blue)
    {
        ZombieShapeBase shape = ShapeOf(Spawn("Roadblock", x: 8));
        // From frozen, so that the default tint is seen to wash the blue out.
        shape.FreezeEffect();
        Action tint = status switch
        {
            "frozen" => shape.FreezeEffect,
            "poisoned" => shape.PoisonEffect,
            _ => shape.defaultColor,
        };
        tint();
        // The colours are compared exactly, so the new tint has to replace the frozen blue and not
        // mix with it.
        Assert.All(shape.SpriteRendererList, sprite => Assert.Equal(new Color(red, green, blue, 1), sprite.Material!.Tint));
    }

    [Fact]
    public void OnlyTheSpritesShownAtFirstAndThePartsShownLaterTakeTheFlashAndTint()
    {
        ZombieBase reader = Spawn("Newspaper", x: 8);
        ZombieShapeBase shape = ShapeOf(reader);
        // Inactive sprites are included because some of these parts are hidden when the zombie
        // spawns.
        Sprite Part(string name) => reader.Node.Search(name)!.GetAll<Sprite>(includeInactive: true).First();

        // The sleeve shows when the arm falls, a worn sheet as it tears; the angry steam is a puff with its own colours.
        Assert.Contains(Part("sleeve"), shape.SpriteRendererList);
        Assert.Contains(Part("sheet-3"), shape.SpriteRendererList);
        Sprite steam = Part("steam");
        Assert.DoesNotContain(steam, shape.SpriteRendererList);
        shape.FreezeEffect();
        shape.HitEffect();
        Game.Tick();
        // No material at all counts as untouched, as does one with a white tint and an exposure of
        // 1.
        Assert.True(steam.Material is null || (steam.Material.Tint == Color.White && steam.Material.Exposure == 1));
    }

    [Fact]
    public void AFallingZombieSoundsOneOfTwoFalls()
    {
        List<string> heard = [];
        // Giving back null means no sound is loaded; the name is noted before that.
        Scenes.Lasting.Add(new AudioManager(name =>
        {
            heard.Add(name);
            return null;
        }));
        // If the two sounds are equally likely, twenty falls miss one of them about once in
        // 520,000 runs.
        for (int i = 0; i < 20; i++)
        {
            ZombieBase zombie = Spawn(x: 8);
            zombie.Hit(new DamageData(-1));
            Assert.True(Game.RunUntil(() => !zombie.Exists(), 5));
        }

        List<string> falls = [.. heard.Where(name => name.Contains("ZombieFalling", StringComparison.Ordinal))];
        // One sound for each death: a fall that sounds twice, or not at all, fails here.
        Assert.Equal(20, falls.Count);
        Assert.Equal(["Sound/ZombieFalling1", "Sound/ZombieFalling2"], falls.Distinct().Order());
    }
}
