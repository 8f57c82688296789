namespace MoonGarden.Game;

/// <summary>Something that hops on the spot until a body it waits for comes into its sensor, then becomes a prop plant.</summary>
public abstract class Pickup(RangeBiology rangeBiology) : Component
{
    private const float HopHeight = 0.5f;
    private const float HopTime = 0.5f;

    protected readonly RangeBiology rangeBiology = rangeBiology;
    private bool _taken;
    private Vector2 _ground;

    protected void Begin(int gridY)
    {
        rangeBiology.Init(gridY);
        rangeBiology.OnAddBiology += OnAddBiology;
        _ground = Node.Position;
        Tool.PlaySound("Prize");
        OnJump();
    }

    protected override void OnDestroy() => rangeBiology.OnAddBiology -= OnAddBiology;

    /// <summary>One hop up and down on the same spot; the next starts when it lands.</summary>
    public void OnJump()
    {
        if (_taken)
            return;
        Node.TweenY(_ground.Y + HopHeight, HopTime / 2).Eased(Ease.OutQuad)
            .OnComplete(() => Node.TweenY(_ground.Y, HopTime / 2).Eased(Ease.InQuad).OnComplete(OnJump));
    }

    public void OnAddBiology(BiologyBody biologyBody)
    {
        // Acts once: two bodies that come in together give one prop.
        if (_taken || !Accepts(biologyBody))
            return;
        _taken = true;
        Node.KillTweens();
        Node.Position = _ground;
        Give();
        Node.Destroy();
    }

    protected abstract bool Accepts(BiologyBody biologyBody);

    protected abstract void Give();
}
