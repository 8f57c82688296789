namespace MoonGarden.Tests;

/// <summary>A zombie on a defence path stops on each of its points instead of swinging across it.</summary>
public sealed class ZombiePathTests
{
    [Theory]
    [InlineData(2.00f, 1, 1.98f, 1, 1.90f, 1, 1.98f, 1)]   // short of the point: the step stands
    [InlineData(2.00f, 1, 1.90f, 1, 1.95f, 1, 1.95f, 1)]   // past it: stops on it
    [InlineData(1.00f, 1, 1.10f, 1, 1.05f, 1, 1.05f, 1)]   // the same, moving right
    [InlineData(3.00f, 0, 3.00f, 0.3f, 3.00f, 0.2f, 3.00f, 0.2f)] // up
    [InlineData(3.00f, 0.2f, 3.00f, 0.2f, 3.00f, 0.2f, 3.00f, 0.2f)] // on it already
    public void AStepStopsOnItsTarget(float fromX, float fromY, float toX, float toY, float targetX, float targetY, float x, float y)
    {
        Vector2 at = ZombieBase.ClampToTarget(new(fromX, fromY), new(toX, toY), new(targetX, targetY));
        Assert.Equal(new Vector2(x, y), at);
    }
}
