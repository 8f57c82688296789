namespace MoonGarden.Game;

/// <summary>
/// What the player must hear of their saves, in the game's own words: that progress cannot be saved, and why, or that an
/// earlier profile was set aside. Each kind of trouble is told once a run; saves on any thread may raise it.
/// </summary>
public static class SaveNotices
{
    private static readonly Lock Gate = new();
    private static readonly Queue<string> Waiting = [];
    private static readonly HashSet<string> Told = [];

    /// <summary>A write, a read or a delete of a save file failed.</summary>
    public static void CannotSave(string folder, Exception error) => Tell("save",
        $"进度无法保存：{Reason(error) ?? "存档文件无法写入"}。\n存档文件夹：{folder}\n游戏照常进行，但在问题解决之前，进度不会被保存。");

    /// <summary>The folder for saves could not be made, so nothing is saved this run.</summary>
    public static void NoDataFolder(string folder, Exception? error) => Tell("save",
        $"无法创建存档文件夹{(error is not null && Reason(error) is { } reason ? "：" + reason : "")}。\n{folder}\n游戏照常进行，但这次的进度不会被保存。");

    /// <summary>A profile that could not be read was moved aside, unchanged, and a new one begun.</summary>
    public static void ProfileSetAside(string path) => Tell("aside",
        $"之前的存档无法读取，已原样保留在：\n{path}\n新的存档从头开始。");

    /// <summary>The oldest notice not yet shown.</summary>
    public static bool TryTake(out string message)
    {
        lock (Gate)
            return Waiting.TryDequeue(out message!);
    }

    /// <summary>A new run tells everything anew.</summary>
    internal static void Forget()
    {
        lock (Gate)
        {
            Waiting.Clear();
            Told.Clear();
        }
    }

    private static void Tell(string kind, string message)
    {
        lock (Gate)
        {
            if (Told.Add(kind))
                Waiting.Enqueue(message);
        }
    }

    /// <summary>The system's error, as a player reads it; null for one that says nothing to a player. Error numbers are those
    /// of Linux, then of Windows.</summary>
    private static string? Reason(Exception error) => error switch
    {
        IOException { HResult: 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => "磁盘已满",
        IOException { HResult: 30 } => "存档所在的磁盘只能读取，不能写入",
        UnauthorizedAccessException => "没有写入权限",
        IOException { HResult: 11 or unchecked((int)0x80070020) } => "存档文件正被别的程序占用",
        _ => null,
    };
}
