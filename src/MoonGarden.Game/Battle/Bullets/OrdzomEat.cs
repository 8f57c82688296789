namespace MoonGarden.Game;

/// <summary>A zombie's bite given as a shot: it touches what it meets at once, then is gone.</summary>
public sealed class OrdzomEat : Moment
{
}
