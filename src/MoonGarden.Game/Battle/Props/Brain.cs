namespace MoonGarden.Game;

/// <summary>A brain at a row's end in the I-am-zombie game: it only sits there to be eaten. The last one eaten wins the level.</summary>
public sealed class Brain : PlantBase;
