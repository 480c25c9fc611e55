namespace Sanzhao.Devtools;

/// <summary>Copies the log into a file of the user folder, one for each run. Entries may come from any thread.</summary>
public sealed class DebugHelper : MonoSingletonManager<DebugHelper>
{
    const string LineEnd = "\r\n";

    readonly Queue<(LogEntry Entry, DateTime Time)> m_vLogs = [];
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
        lock (m_vLogs)
            m_vLogs.Enqueue((entry, Clock.Now));
    }

    /// <summary>A failure is reported once, or its own report would fail to be written for ever.</summary>
    void Refresh()
    {
        string text;
        lock (m_vLogs)
        {
            if (m_vLogs.Count == 0)
                return;
            text = string.Concat(m_vLogs.Select(item => Line(item.Entry, item.Time)));
            m_vLogs.Clear();
        }
        if (Stage.UserFolder.TryAppend(path, text + Environment.NewLine, out string? error) || hasFailed)
            return;
        hasFailed = true;
        Log.Error(error);
    }

    static string Line(LogEntry entry, DateTime time)
    {
        string kind = entry.Level switch { LogLevel.Info => "Log", LogLevel.Assertion => "Assert", var level => $"{level}" };
        return $"{time:HH:mm:ss.ff}-[{kind}]{entry.Message}{(entry.Level >= LogLevel.Assertion ? $"==>{entry.Stack}" : "")}{LineEnd}";
    }
}
