namespace MoonGarden.Game;

/// <summary>Something that a wave sends rolling along a row, such as a burning straw cluster.</summary>
public interface IRowHazard
{
    void Init(int row, int strength);
}
