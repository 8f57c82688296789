using System.Diagnostics.Tracing;

namespace MoonGarden.Playtest;

/// <summary>
/// Samples what the heavy battle allocates, by type: the runtime reports a type about every 100 KB allocated, so the counts
/// are shares of the bytes, not numbers of objects.
/// </summary>
internal sealed class BenchAllocations : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcEvents = (EventKeywords)0x1;

    private readonly Dictionary<string, int> _samples = [];
    private volatile bool _listening;

    public void Start() => _listening = true;

    public void Stop() => _listening = false;

    /// <summary>The types that took the most samples, most first.</summary>
    public string Most(int count)
    {
        lock (_samples)
            return string.Join(", ", _samples.OrderByDescending(pair => pair.Value).Take(count).Select(pair => $"{pair.Key} {pair.Value}"));
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, GcEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (!_listening || !(sample.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) ?? false)
            || sample.PayloadNames?.IndexOf("TypeName") is not (>= 0 and var at))
        {
            return;
        }

        string type = sample.Payload![at] as string ?? "?";
        lock (_samples)
            _samples[type] = _samples.GetValueOrDefault(type) + 1;
    }
}
