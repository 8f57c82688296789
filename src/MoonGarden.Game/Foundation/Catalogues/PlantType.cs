namespace MoonGarden.Game;

/// <summary>The layer that a plant takes in a lawn cell. A cell holds one plant of each.</summary>
public enum PlantType
{
    Normal = 0,
    Protection = 1,
    Suspended = 2,
    WaterSeat = 3,
    BrickSeat = 4,
    Prop = 5,
}
