namespace MoonGarden.Game;

/// <summary>The pea-shaped shot: its picture comes from the record, and it may bounce on after a strike.</summary>
public sealed class Pea : BulletBase
{
}
