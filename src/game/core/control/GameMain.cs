using System.Globalization;

namespace Sanzhao.Core.Control;

public static class GameDefine
{
    public const string InsideVersion = "1.0.0";

    /// <summary>Within the user folder.</summary>
    public const string LogFolder = "Log/";

    /// <summary>Turns the developer tools on. It is set before the first scene.</summary>
    public static bool LogEnabled { get; set; }
}

/// <summary>Fixes the settings of the whole process, once.</summary>
public sealed class GameMain : Component
{
    const float StartUpSeconds = 0.5f;

    bool isInit;

    public static GameMain? inst { get => field.OrNone(); private set; }

    protected override void OnCreate()
    {
        if (inst is not null)
            return;
        var english = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = english;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = english;
        inst = this;

        Log.Filter = GameDefine.LogEnabled ? LogLevel.Info : LogLevel.Assertion;
        (Stage.Device.FrameRate, Stage.Device.KeepScreenAwake, Stage.Device.MultiTouch) = (60, true, false);
        Node.KeepAcrossScenes();
        Stage.Paused += OnPause;
        if (!GameDefine.LogEnabled)
            return;
        Node.Add(new DebugHelper());
        // The frame rate shows over the black of a fade too, where it must not keep the black from hiding the scene that loads.
        var readout = Stage.Root.Adopt(ResourceManager.LoadFromResource<Node>(ResourceType.Prefab, "Common/DebugUI")!);
        readout.KeepAcrossScenes();
        readout.LieOverCovers();
    }

    void OnPause(bool paused)
    {
        isInit |= Clock.RealTime > StartUpSeconds;
        Log.Info($"OnApplicationPause {paused} isInit {isInit} {Clock.Now:mm:ss fff}");
        isInit = true;
    }
}
