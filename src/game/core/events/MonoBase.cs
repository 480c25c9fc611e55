namespace Sanzhao.Core.Events;

/// <summary>A component that hears the event bus. It registers its codes in <see cref="Init"/> and leaves the bus when destroyed.</summary>
public class MonoBase : Component
{
    readonly List<string> eventLists = [];

    public virtual void Execute(string eventcode, object? args) { }

    /// <summary>Called by the set-up of the owning scene. An override calls this first.</summary>
    public virtual void Init() => eventLists.Clear();

    public virtual void SendEvent(string code, object? args = null) => EventManager.Instance.OnSendEvent(code, args);

    public void SendEvents(params string[] codes) => Array.ForEach(codes, code => SendEvent(code));

    public void RegisterEvent(params string[] eventCode)
    {
        eventLists.AddRange(eventCode);
        EventManager.Instance.RegisterEvent(eventCode, this);
    }

    public void UnRegister()
    {
        EventManager.Instance.RemoveEvent([.. eventLists], this);
        eventLists.Clear();
    }

    protected override void OnDestroy()
    {
        if (eventLists.Count > 0)
            UnRegister();
    }
}
