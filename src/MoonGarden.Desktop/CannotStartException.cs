namespace MoonGarden.Desktop;

/// <summary>This machine lacks something. The message says how to mend that.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
