namespace MoonGarden.Tests;

/// <summary>A host with nothing but an empty data folder. It is the current host from its creation on.</summary>
public sealed class ScratchHost : IHost, IDisposable
{
    public ScratchHost() : this(Directory.CreateTempSubdirectory("moon-garden-").FullName)
    {
    }

    private ScratchHost(string folder) => (DataFolder, Host.Current) = (folder, this);

    public string DataFolder { get; }
    public DateOnly Today => new(2025, 3, 3);
    public int Seed => 1;
    public bool FullScreen { get; set; }
    public bool TextInput { get; set; }

    /// <summary>As if the game were closed and opened again: only the files remain.</summary>
    public void Restart() => _ = new ScratchHost(DataFolder);

    public void Open(string address) => throw new NotSupportedException();

    public void Quit() => throw new NotSupportedException();

    public void ReportMissing(string resource) => Assert.Fail($"{resource} is missing.");

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
