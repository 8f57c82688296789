namespace MoonGarden.Game;

/// <summary>A shot that touches only what its area meets at once, and is gone 0.03 s of real time later.</summary>
public class Moment : BulletBase
{
    private const float Life = 0.03f;

    protected override void InitCallback() => this.After(Life, Recycle).InRealTime();
}
