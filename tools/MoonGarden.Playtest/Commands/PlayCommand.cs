/*
 * Checks the options, then plays a single stage in this process through Match, or starts this same
 * program once for each of several stages. Each child is given one stage, so it takes the
 * single-stage path and cannot start children of its own. The exit code is 1 as soon as one result
 * line carries the error outcome; a lost battle alone does not cause it.
 */
using System.Diagnostics;

namespace MoonGarden.Playtest;

/// <summary>Plays stages with no window, by pointer and keys only, and prints one line of JSON a stage.</summary>
/// <remarks>The game keeps one world a process, so several stages are played by as many copies of this tool at once.</remarks>
internal static class PlayCommand
{
    /// <summary>
    /// Searched for as plain text, so it must match the spacing of the result lines, the fallback
    /// line in PlayInChild included.
    /// </summary>
    private const string ErrorOutcome = "\"outcome\":\"error\"";

    public static int Run(Arguments arguments)
    {
        List<string> stages = arguments.Words is ["all"] ? [.. GameLevelList.StageKeys] : [.. arguments.Words.Select(Places.Known)];
        if (stages.Count == 0)
            throw new UsageException("name a stage, or all");

        string player = arguments["--player"] ?? "best";
        if (!Player.ByName.ContainsKey(player))
            throw new UsageException($"no player is called {player}");
        int seed = arguments.Number("--seed", 1);
        int difficulty = arguments.Number("--difficulty", 0);
        if (difficulty is < -1 or > 1)
            throw new UsageException("--difficulty is -1, 0 or 1");
        string? shots = arguments["--shots"];
        bool guides = arguments["--guides"] is not null;
        bool bossLog = arguments["--boss-log"] is not null;
        if (shots is not null)
            Directory.CreateDirectory(shots);

        if (stages is [var only])
        {
            string line = new Match(only, player, seed, difficulty, shots, guides, bossLog: bossLog).Play();
            Console.WriteLine(line);
            return line.Contains(ErrorOutcome, StringComparison.Ordinal) ? 1 : 0;
        }

        // An option added to the single-stage call above must be passed on here too, or the
        // children play without it.
        return InChildren(stages, [.. Options(player, seed, difficulty, shots), .. guides ? new[] { "--guides" } : [], .. bossLog ? new[] { "--boss-log" } : []]);
    }

    private static List<string> Options(string player, int seed, int difficulty, string? shots) =>
        ["--player", player, "--seed", $"{seed}", "--difficulty", $"{difficulty}", .. shots is null ? [] : new[] { "--shots", shots }];

    /// <summary>One child a stage, as many at once as there are cores; the lines come out in the order of the stages.</summary>
    private static int InChildren(List<string> stages, List<string> options)
    {
        var lines = new string?[stages.Count];
        int printed = 0, failed = 0;
        Parallel.For(0, stages.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            string line = PlayInChild(stages[i], options);
            // The lock guards the array and both counters. If stage 2 ends first, its line waits
            // in the array; once stage 0 arrives the loop prints it and stops at the empty slot of
            // stage 1, whose arrival then releases both.
            lock (lines)
            {
                lines[i] = line;
                failed += line.Contains(ErrorOutcome, StringComparison.Ordinal) ? 1 : 0;
                for (; printed < lines.Length && lines[printed] is { } ready; printed++)
                    Console.WriteLine(ready);
            }
        });
        return failed == 0 ? 0 : 1;
    }

    private static string PlayInChild(string stage, List<string> options)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument, before "play".
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(PlayCommand).Assembly.Location);
        foreach (string word in (string[])["play", stage, .. options])
            start.ArgumentList.Add(word);

        using Process child = Process.Start(start)!;
        // Reading comes before waiting: a child that fills the pipe would block, and neither
        // process would end.
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // Only the last line that is not empty counts as the result; a child that printed nothing
        // is given an error line, and so counts as failed.
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()
            ?? $$"""{"stage":"{{stage}}","outcome":"error","gameSeconds":0,"wallSeconds":0,"hash":""}""";
    }
}
