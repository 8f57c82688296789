namespace MoonGarden.Game;

/// <summary>Room for a shot's tuned numbers apart from its settings; no shot has needed any yet.</summary>
public sealed record BulletNumericData;
