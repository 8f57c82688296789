namespace MoonGarden.Engine;

/// <summary>Where a label's text sits in its rectangle.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
