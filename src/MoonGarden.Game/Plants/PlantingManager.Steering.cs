namespace MoonGarden.Game;

// The two steered modes: a plant on a lantern cart that follows the mouse while its button is held.
public sealed partial class PlantingManager
{
    /// <summary>Where a steered plant may go, in world units: the lawn's left part.</summary>
    private static readonly Vector2 SteerMin = new(-4.72f, -4.44f), SteerMax = new(-1.8f, 2.66f);

    /// <summary>From the pointer to where the plant's feet go, so that the pointer sits on its body.</summary>
    private static readonly Vector2 SteerOffset = new(0.45f, -0.5f);

    /// <summary>Game seconds a steered plant takes for each world unit it moves.</summary>
    private const float SteerSecondsPerUnit = 0.3f;

    /// <summary>Real seconds before the single pea shooter arrives.</summary>
    private const float SingleDelay = 8.25f;

    private static readonly Vector2 CartOffset = new(0.028f, -0.291f);
    private const float CartScale = 1.2f;

    /// <summary>A still wall-nut of 100000 in the middle, and one on a cart that the player steers.</summary>
    /// <remarks>Both take the layer that the manager's own held path holds, which is Normal when nothing is held.</remarks>
    public void WallNutMode()
    {
        if (PlantManager.Instance.Planting("WallNut", GetPlantPosition(3, 2), 3, 2, _plantType, [1, 0, 0], "11", 0) is { } wall)
        {
            wall.SetMaxHealth(100_000);
            wall.HealthChange(100_000, true);
        }

        if (PlantManager.Instance.Planting("WallNut", GetPlantPosition(0, 2), 0, 2, _plantType, [2, 0, 0], "12", 0) is { } steered)
        {
            Cart(steered);
            Run(Steer(steered));
        }
    }

    /// <summary>A pea shooter on a cart that the player steers, after a moment of real time.</summary>
    public void Single() => Run(SingleLater());

    private IEnumerable<Wait> SingleLater()
    {
        yield return Wait.RealSeconds(SingleDelay);
        if (PlantManager.Instance.Planting("PeaShooter", GetPlantPosition(0, 2), 0, 2, PlantType.Normal, [0, 0, 0], "00", 0) is not { } shooter)
            yield break;

        // Its cart carries it; a zombie that touches it must not send the cart off from under the shooter.
        Cart(shooter);
        yield return Wait.For(Steer(shooter));
    }

    private static void Cart(PlantBase plant)
    {
        Node cart = Tool.PrefabGet(TrolleysTemplate.Name).Create(plant.Node, plant.Node.Position);
        cart.LocalPosition = CartOffset;
        cart.Scale = new Vector2(CartScale);
        PlantSteering.SeatBehind(cart);
        cart.Require<Trolleys>().SetDisabled(true);
        cart.Find("Shape")?.Get<Animator>()?.SetTrigger("Run");
    }

    /// <summary>Each frame the button is held, the plant heads for the pointer; it stops when the plant is gone.</summary>
    private static IEnumerable<Wait> Steer(PlantBase plant)
    {
        while (plant.Exists() && !plant.IsInvalid)
        {
            if (Input.ButtonHeld(PointerButton.Primary))
            {
                Vector2 target = Vector2.Clamp(Input.PointerInWorld + SteerOffset, SteerMin, SteerMax);
                float distance = Vector2.Distance(plant.Node.Position, target);
                plant.Node.KillTweens();
                plant.Node.TweenPosition(target, distance * SteerSecondsPerUnit).Eased(Ease.OutQuad);
            }

            yield return Wait.NextTick;
        }
    }
}
