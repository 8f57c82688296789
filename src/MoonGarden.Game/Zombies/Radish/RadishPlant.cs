namespace MoonGarden.Game;

/// <summary>A radish that, when spent, gives a free card of a random base plant, which jumps out of its cell.</summary>
public sealed class RadishPlant : Radish
{
    // Seconds the free card stays on the lawn.
    private const float CardLife = 20;

    protected override void Produce()
    {
        (string plantName, List<int> ability) = IllustratedPlantDataList.GetRandomPlantByLevel(0);
        if (CardSupportList.Instance.Exists())
        {
            Vector2 at = new Vector2(Node.Position.X, Node.Position.Y + 0.7f) * 100;
            CardSupportList.Instance.AddCard(2, plantName, at, ability, Tool.GetAbilityShape(ability), CardType.Plant, CardLife);
        }

        Tool.PlaySound("Prize");
    }
}
