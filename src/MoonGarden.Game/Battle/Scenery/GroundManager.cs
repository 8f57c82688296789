namespace MoonGarden.Game;

/// <summary>One flat land a row, whose ground lines falling bits land on.</summary>
public sealed class GroundManager : Singleton<GroundManager>
{
    public void Create() { }

    public List<List<Node>> GetGroundChild() => [];
}
