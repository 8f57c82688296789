namespace MoonGarden.Engine;

/// <summary>A class that declares templates, scenes or picture names. Every one in the game is found and asked once.</summary>
public interface IContent
{
    void Declare(Content content);
}
