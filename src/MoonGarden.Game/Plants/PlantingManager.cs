namespace MoonGarden.Game;

/// <summary>Who stands in which cell, and whether a plant may go there.</summary>
public sealed class PlantingManager : Singleton<PlantingManager>
{
    public bool PlantTypePlanting(PlantType plantType, int gridX, int gridY) => false;

    public void CardPlanting(Card card, int gridX, int gridY) { }

    public PlantBase? GetPlant(int gridX, int gridY, PlantType plantType) => null;

    /// <summary>The plants of a cell from the ground up: WaterSeat, BrickSeat, Protection, Normal, Suspended.</summary>
    public List<PlantBase> GetPlants(int gridX, int gridY) => [];

    /// <summary>The plant of the cell that a click at that height inside it means, or none.</summary>
    public PlantBase? GetPlantByPosition(int gridX, int gridY, float position) => null;

    public PlantBase? GetRandomPlant() => null;

    public PlantBase? GetNearestPlant(int gridY, Vector2 point) => null;

    public PlantBase? GetMaxXPlant(int gridY) => null;

    public (int gridX, int gridY) GetAvailableRadishGrids() => (-1, -1);

    public void SetLawnRadishState(int gridX, int gridY, bool isRadish) { }

    public void PlantMove(PlantBase plant, int gridX, int gridY) { }

    public void Register(PlantBase plant) { }

    public void OpenShovel(bool open) { }

    public void OpenGlove(bool open) { }

    public void PrePlanting() { }

    public void PlantingBrain() { }

    public void ArrangeJar() { }

    public void WallNutMode() { }

    public void Single() { }
}
