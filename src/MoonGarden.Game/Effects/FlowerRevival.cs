namespace MoonGarden.Game;

/// <summary>The flower that opens over a chomper, flies to a fallen plant's cell and plants it there again.</summary>
public sealed class FlowerRevival : Component
{
    private const float GrowSeconds = 1;

    /// <summary>World units a second.</summary>
    public float moveSpeed = 4;

    public void Init(Vector2 initPosition, Vector2 targetPosition, string plantName, PlantType plantType, List<int> ability,
        string abilityShape, int gridX, int gridY, int health)
    {
        Node.Position = initPosition;
        Node.Scale = Vector2.Zero;
        Tool.PlaySound("PlantGrow");
        Node.TweenScale(1, GrowSeconds).OnComplete(() =>
        {
            Node.Position = initPosition;
            float seconds = Vector2.Distance(initPosition, targetPosition) / moveSpeed;
            Node.TweenPosition(targetPosition, seconds).OnComplete(() =>
                Arrive(plantName, plantType, ability, abilityShape, gridX, gridY, health));
        });
    }

    private void Arrive(string plantName, PlantType plantType, List<int> ability, string abilityShape, int gridX, int gridY, int health)
    {
        EffectManager.Instance.CreateRoutine("FlowersOtherSide", Node.Position, 0);
        if (PlantingManager.Instance.Exists() && PlantingManager.Instance.PlantTypePlanting(plantType, gridX, gridY))
        {
            // Planting gives full health for 0, and a revival that would come back at full health is planted whole.
            int maximum = IllustratedPlantDataList.GetPlantHealth(plantName, ability);
            PlantManager.Instance.Planting(plantName, PlantingManager.Instance.GetPlantPosition(gridX, gridY), gridX, gridY,
                plantType, ability, abilityShape, health >= maximum ? 0 : health);
        }
        Node.Destroy();
    }
}
