namespace Sanzhao.Devtools;

/// <summary>Copies the log into a file of the user folder, one for each run. Entries may come from any thread.</summary>
public sealed class DebugHelper : MonoSingletonManager<DebugHelper>
{
    const string LineEnd = "\r\n";

    readonly Queue<LogItem> m_vLogs = [];
    string path = "";
    bool hasFailed;

    public LogLevel SaveLogLevel { get; set; }

    protected override void OnCreate()
    {
        if (GetInstance() == this)
        {
            Init();
            return;
        }
        Log.Info("existed logfile object，break");
        Node.Destroy();
    }

    protected override void OnFixedUpdate() => Refresh();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Log.Written -= OnLogMessageThread;
        Refresh();
    }

    void Init()
    {
        Node.KeepAcrossScenes();
        var (folder, now) = (Stage.UserFolder, Clock.Now);
        path = $"{GameDefine.LogFolder}Log{now:yyyyMMddHHmmss}.txt";
        string heading = $"[{Stage.Game.ProductName}] - {now:yyyy/MM/dd HH:mm:ss}{LineEnd}";
        if (!folder.TryCreateFolder(GameDefine.LogFolder, out string? error) || !folder.TryWrite(path, heading, out error))
        {
            // Only a warning, because an error at start-up stops the game.
            Log.Warning($"日志文件无法创建：{error}");
            return;
        }
        Log.Info($"日志文件已创建：{Path.Combine(folder.Path, path)}");
        Log.Written += OnLogMessageThread;
        Log.Info("日志系统已启动");
        Log.Info($"当前客户端版本:{GameDefine.InsideVersion}");
    }

    void OnLogMessageThread(LogEntry entry)
    {
        if (entry.Level < SaveLogLevel)
            return;
        // An exception brings its own stack, and so does an error that work ahead held, with its time: the wait that writes it out is
        // neither when nor where it happened. Any other entry is heard on the thread that logged it, as it is written.
        string stackTrace = entry is { Level: >= LogLevel.Assertion, Stack: "" } ? Environment.StackTrace : entry.Stack;
        lock (m_vLogs)
            m_vLogs.Enqueue(new LogItem(entry.Message, stackTrace, entry.Level, entry.WrittenAt ?? Clock.Now));
    }

    /// <summary>A failure is reported once, or its own report would fail to be written for ever.</summary>
    void Refresh()
    {
        string text;
        lock (m_vLogs)
        {
            if (m_vLogs.Count == 0)
                return;
            text = string.Concat(m_vLogs.Select(Line));
            m_vLogs.Clear();
        }
        if (Stage.UserFolder.TryAppend(path, text + Environment.NewLine, out string? error) || hasFailed)
            return;
        hasFailed = true;
        Log.Error(error);
    }

    static string Line(LogItem item)
    {
        string kind = item.logType switch { LogLevel.Info => "Log", LogLevel.Assertion => "Assert", var level => $"{level}" };
        string origin = item.logType >= LogLevel.Assertion ? $"==>{item.stackTrace}" : "";
        return $"{item.time:HH:mm:ss.ff}-[{kind}]{item.messageString}{origin}{LineEnd}";
    }

    readonly record struct LogItem(string messageString, string stackTrace, LogLevel logType, DateTime time);
}
