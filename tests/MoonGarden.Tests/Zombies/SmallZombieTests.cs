namespace MoonGarden.Tests;

/// <summary>The children's day zombies: half the size to the eye, whole to the peas that fly at a shooter's height.</summary>
public sealed class SmallZombieTests() : ZombieTest("SmallZombieBigTrouble")
{
    [Fact]
    public void ASmallZombieIsDrawnAtHalfSizeWithItsWholeBody()
    {
        ZombieBase whole = Spawn(x: 2, row: 1), small = Spawn(x: 2, row: 3);
        ZombieBase.DrawSmall(small.Node);
        Game.Tick();

        Rect wholeBody = whole.BiologyBody.Collider.Bounds, smallBody = small.BiologyBody.Collider.Bounds;
        Assert.Equal(wholeBody.Width, smallBody.Width, 0.001f);
        Assert.Equal(wholeBody.Height, smallBody.Height, 0.001f);
        Assert.Equal(wholeBody.YMin - whole.Position.Y, smallBody.YMin - small.Position.Y, 0.001f);
        Assert.Equal(whole.Node.Find("Shape")!.WorldScale.Y * ZombieBase.MiniScale, small.Node.Find("Shape")!.WorldScale.Y, 0.001f);
    }
}
