/*
 * Plays the battles in turn, notes managed and resident megabytes after each, and prints both
 * series as one JSON line, or stops with exit code 1 at the first error.
 */
using System.Diagnostics;
using System.Text.Json;

namespace MoonGarden.Playtest;

/// <summary>Plays one stage many times in one process, to show whether memory stays flat from battle to battle.</summary>
internal static class BenchBattles
{
    private const string Stage = "Venture1_1";

    public static int Run(int battles)
    {
        var managed = new List<double>();
        var resident = new List<double>();
        for (int i = 0; i < battles; i++)
        {
            // Seeds run from 1 to the count, so battles differ within a run but repeat between
            // runs.
            string line = new Match(Stage, "best", seed: i + 1, difficulty: 0, shots: null).Play();
            if (line.Contains("\"outcome\":\"error\"", StringComparison.Ordinal))
            {
                Console.Error.WriteLine(line);
                return 1;
            }

            // The forced collection leaves out garbage awaiting collection, so growth here means
            // objects still held.
            managed.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1));
            using var self = Process.GetCurrentProcess();
            resident.Add(Math.Round(self.WorkingSet64 / 1048576.0, 1));
        }

        Console.WriteLine(JsonSerializer.Serialize(new { stage = Stage, battles, managedMegabytes = managed, residentMegabytes = resident }));
        return 0;
    }
}
