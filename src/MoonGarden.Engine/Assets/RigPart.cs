namespace MoonGarden.Engine;

/// <summary>One moving part of a rig, with its picture's origin on its pivot.</summary>
/// <param name="Pivot">From the rig's origin, in the picture's units, y up.</param>
/// <param name="Parent">The part that it follows.</param>
public sealed record RigPart(string Name, Picture Picture, Vector2 Pivot, string? Parent, RigPart.Showing Shown)
{
    public enum Showing { Always, ByCode, ByClip }
}
