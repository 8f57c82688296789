namespace MoonGarden.Game;

/// <summary>A rabbit that hops about the cottage's yard, and runs home through the gate when rain comes.</summary>
public sealed class RabbitCruise : RainShy
{
    public Vector2 Min { get; init; } = new(-9.3f, -3.25f);
    public Vector2 Max { get; init; } = new(-6.6f, -2.55f);
    public (float Min, float Max) JumpDistance { get; init; } = (0.35f, 0.8f);
    public (float Min, float Max) JumpHeight { get; init; } = (0.15f, 0.35f);
    public (float Min, float Max) JumpCooldown { get; init; } = (0.6f, 2.4f);
    public Vector2 House { get; init; } = new(-8.15f, -2.05f);

    private float _jumpCooldown = 1;

    public RabbitState State { get; private set; } = RabbitState.Cruising;

    public enum RabbitState { Cruising, GoHome, Hide }

    protected override void Changed()
    {
        if (!noThreatened && State == RabbitState.Cruising)
            State = RabbitState.GoHome;
        else if (noThreatened && State != RabbitState.Cruising)
            GoOut();
    }

    public void GoOut()
    {
        State = RabbitState.Cruising;
        Node.KillTweens();
        Node.TweenAlpha(1, 0.4f);
        Node.TweenScale(1, 0.4f);
    }

    protected override void Update()
    {
        if (State == RabbitState.Hide)
            return;
        _jumpCooldown -= Time.Delta;
        if (_jumpCooldown > 0)
            return;
        bool home = State == RabbitState.GoHome;
        _jumpCooldown = home ? JumpCooldown.Min : Range(JumpCooldown.Min, JumpCooldown.Max);
        Vector2 at = Node.Position, to;
        if (home)
        {
            Vector2 gap = House - at;
            to = gap.Length() <= JumpDistance.Min ? House : at + Vector2.Normalize(gap) * JumpDistance.Min;
        }
        else
        {
            float step = Range(JumpDistance.Min, JumpDistance.Max) * (Heads() ? -1 : 1);
            to = Vector2.Clamp(at + new Vector2(step, Range(-0.3f, 0.3f)), Min, Max);
        }

        Face(to.X - at.X);
        Node.TweenJump(to, Range(JumpHeight.Min, JumpHeight.Max), 0.35f).OnComplete(() =>
        {
            if (State != RabbitState.GoHome || Vector2.Distance(Node.Position, House) > 0.01f)
                return;
            State = RabbitState.Hide;
            Node.TweenAlpha(0, 0.3f);
            Node.TweenScale(0.6f, 0.3f);
        });
    }

    private void Face(float dx)
    {
        if (MathF.Abs(dx) > 0.01f)
            Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (dx < 0 ? 1 : -1) };
    }
}
