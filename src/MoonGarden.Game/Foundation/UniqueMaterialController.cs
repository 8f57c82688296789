namespace MoonGarden.Game;

/// <summary>Gives sprites materials of their own, and lifts them above those of every earlier such object.</summary>
public sealed class UniqueMaterialController(params Sprite[] spriteRenderers) : Component
{
    /// <summary>The sorting orders set aside for each object.</summary>
    private const int OrdersEach = 30;

    public static int sortingOrderIncrement { get; private set; }

    protected override void Awake()
    {
        foreach (var sprite in spriteRenderers)
        {
            sprite.Material = sprite.Material?.Copy() ?? new Material();
            sprite.Order += sortingOrderIncrement;
        }
        sortingOrderIncrement += OrdersEach;
    }
}
