namespace MoonGarden.Engine;

/// <summary>What the machine gives the game. The window is one host; tests and tools bring their own.</summary>
public interface IHost
{
    /// <summary>Where saves live.</summary>
    string DataFolder { get; }

    DateOnly Today { get; }

    int Seed { get; }

    bool FullScreen { get; set; }

    /// <summary>While true, typed and composed text is delivered.</summary>
    bool TextInput { set; }

    /// <summary>Opens a web page or a document in the player's own program for it.</summary>
    void Open(string address);

    void Quit();

    /// <summary>The game asked for a resource that does not exist. It goes on without.</summary>
    void ReportMissing(string resource);
}
