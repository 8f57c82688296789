namespace MoonGarden.Engine;

/// <summary>A finger is the primary button.</summary>
public enum PointerButton { Primary, Secondary }
