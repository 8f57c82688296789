namespace MoonGarden.Game;

/// <summary>The spore cloud that a zombie carries: it grows with every spore that lands.</summary>
public interface ISporeLevel
{
    void SetLevel(int level);
}
