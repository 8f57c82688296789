namespace MoonGarden.Game;

/// <summary>One chain of a tear in space: its picture, where it reaches for, and the sensor at its tip.</summary>
public sealed class ChainObject(Sprite chainSprite, RangeBiology range)
{
    public ChainState State = ChainState.Idle;
    public Sprite ChainSprite = chainSprite;
    public Vector3 TargetPosition;
    public RangeBiology Range = range;
}
