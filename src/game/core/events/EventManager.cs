namespace Sanzhao.Core.Events;

/// <summary>The event bus. Delivery is synchronous and in order of registration; a code that nobody registered is dropped.</summary>
public sealed class EventManager : Component
{
    readonly Dictionary<string, List<MonoBase>> registedEvents = [];

    public static EventManager Instance { get; private set; } = null!;

    public void Init()
    {
        if (Instance.OrNone() is { } other && other != this)
            Destroy();
        else
            Instance = this;
        ClearEvents();
        Log.Info("事件管理器注册完毕");
    }

    public void ClearEvents() => registedEvents.Clear();

    public void RegisterEvent(string eventCode, MonoBase mono)
    {
        if (registedEvents.TryGetValue(eventCode, out var receivers) && receivers.Contains(mono))
            Log.Error($"{mono.Node.Name}'event{eventCode}has been registed");
        else
            registedEvents.Append(eventCode, mono);
    }

    public void RegisterEvent(string[] eventCodes, MonoBase mono) => Array.ForEach(eventCodes, code => RegisterEvent(code, mono));

    public void RemoveEvent(string code, MonoBase mono)
    {
        if (!registedEvents.TryGetValue(code, out var receivers))
        {
            Log.Info(code);
            Log.Error("No Such Event");
        }
        else if (receivers is [var only] && only == mono)
        {
            // The list is left as it is, because a lone receiver may leave while its code is being delivered.
            registedEvents.Remove(code);
        }
        else
        {
            receivers.Remove(mono);
        }
    }

    public void RemoveEvent(string[] codes, MonoBase mono) => Array.ForEach(codes, code => RemoveEvent(code, mono));

    /// <summary>While a code is being delivered, no receiver may join or leave its list.</summary>
    public void OnSendEvent(string code, object? args = null)
    {
        if (!registedEvents.TryGetValue(code, out var receivers))
            return;
        foreach (var receiver in receivers)
            receiver.Execute(code, args);
    }
}
