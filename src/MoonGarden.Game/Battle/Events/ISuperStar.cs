namespace MoonGarden.Game;

/// <summary>A falling star that a level event drops on the lawn: level 2 also strikes flying zombies and hits harder.</summary>
public interface ISuperStar
{
    void Init(int level, int power);
}
