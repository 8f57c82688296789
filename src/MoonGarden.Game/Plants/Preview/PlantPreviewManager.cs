namespace MoonGarden.Game;

/// <summary>
/// The display copy of a plant in the upgrade panel's pavilion: it slides in with the panel in the stage the panel shows, and
/// slides out and goes when the panel closes. Its plants are its children.
/// </summary>
public sealed class PlantPreviewManager : Singleton<PlantPreviewManager>
{
    private const float SlideSeconds = 0.2f;

    /// <summary>The preview stands larger than life, to fill the pavilion.</summary>
    private const float Scale = 1.1f;

    /// <summary>World y of the preview's feet; the panel sets it to its pavilion's floor.</summary>
    public float PlantPositionY { get; set; }

    public void CreatePlant(float positionX, float targetPositionX, string plantName, PlantType plantType, string abilityShape)
    {
        ClosePlant();
        string name = $"Plant/{plantName}/{abilityShape}";
        if (!Assets.HasTemplate(name))
            return;

        Node made = Tool.PrefabGet(name).Create(Node, new Vector2(positionX, PlantPositionY));
        if (made.Get<PlantBase>() is not { } plant)
        {
            made.Destroy();
            return;
        }

        plant.Init(new Vector2(positionX, PlantPositionY), -1, -1, plantName, plantType, [0, 0, 0], abilityShape, 0, true);
        made.Scale = new Vector2(Scale);
        made.TweenX(targetPositionX, SlideSeconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>Hides every preview at once.</summary>
    public void ClosePlant()
    {
        foreach (Node child in Node.Children.ToList())
            child.Active = false;
    }

    public void ClosePosition(float closePositionX)
    {
        foreach (Node child in Node.Children.Where(child => child.Active).ToList())
            child.TweenX(closePositionX, SlideSeconds).Eased(Ease.InQuad).InRealTime().OnComplete(child.Destroy);
    }
}
