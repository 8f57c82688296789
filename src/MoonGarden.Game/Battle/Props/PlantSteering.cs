namespace MoonGarden.Game;

/// <summary>Drags the riding pea shooter after the pointer while the primary button is held, within a box.</summary>
public sealed class PlantSteering : Component
{
    // The pointer holds the plant a little left of and above its feet, and it covers a world unit in 0.3 s.
    public static readonly Vector2 Grip = new(0.45f, -0.5f);
    public const float SecondsPerUnit = 0.3f;

    public PlantBase? Plant { get; set; }

    public (Vector2 Min, Vector2 Max) Box { get; init; } = (PeaShooterAdvanced.SteerMin, PeaShooterAdvanced.SteerMax);

    public bool IsMouseDown { get; private set; }

    /// <summary>Where the plant heads for the pointer at that world point.</summary>
    public Vector2 Target(Vector2 pointer) => Vector2.Clamp(pointer + Grip, Box.Min, Box.Max);

    protected override void Update()
    {
        bool held = Input.ButtonHeld(PointerButton.Primary);
        bool released = IsMouseDown && !held;
        IsMouseDown = held;
        if (released || !held || Time.Scale == 0 || !Plant.Exists() || Plant!.IsDead)
            return;
        Vector2 target = Target(Input.PointerInWorld);
        Node node = Plant.Node;
        if (Vector2.Distance(node.Position, target) < 0.01f)
            return;
        node.KillTweens();
        node.TweenPosition(target, Vector2.Distance(node.Position, target) * SecondsPerUnit).Eased(Ease.OutQuad);
    }

    /// <summary>The plant stands on the cart, so the cart and its rabbit draw behind it within the plant's own group.</summary>
    public static void SeatBehind(Node cart)
    {
        // Within a group, members sort by layer before order: the cart takes the lowest layer there.
        if (cart.Get<SortingGroup>() is { } group)
            group.Layer = SortingLayer.Background;
    }

    /// <summary>Sets a plant on a lawn mower that turns its wheels; a disabled one never charges.</summary>
    public static void Mount(PlantBase plant, bool disabled)
    {
        Node mower = Tool.PrefabGet("Prop/Trolleys").Create(plant.Node, plant.Node.Position + new Vector2(0.028f, -0.291f));
        mower.Scale = new Vector2(1.2f, 1.2f);
        SeatBehind(mower);
        if (disabled)
            mower.Get<Trolleys>()?.SetDisabled(true);
        mower.Find("Shape")?.Get<Animator>()?.SetTrigger("Run");
    }
}
