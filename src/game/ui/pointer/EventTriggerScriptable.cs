/*
 * Connects the pointer events of PointerTarget to replaceable actions. The constructor hooks each
 * event to Raise, which reads the stored action only when the event comes, so an action may be set
 * or replaced at any time. The switch isInteractable guards both Raise and Store.
 */
namespace Sanzhao.UI;

/// <summary>Turns the pointer events of its node into actions that are set at run time, with one switch that silences them all.</summary>
public sealed class EventTriggerScriptable : PointerTarget
{
    public bool isInteractable = true;

    Action? pointerClick, pointerRightClick, pointerEnter, pointerExit, pointerDown, pointerUp;

    public EventTriggerScriptable()
    {
        Click = () => Raise(pointerClick);
        RightClick = () => Raise(pointerRightClick);
        Enter = () => Raise(pointerEnter);
        Exit = () => Raise(pointerExit);
        // Presses of other buttons pass null, which Raise ignores.
        Down = () => Raise(Input.WentDown(MouseButton.Left) ? pointerDown : null);
        Up = () => Raise(Input.WentUp(MouseButton.Left) ? pointerUp : null);
    }

    public void SetClickAction(Action? action) => Store(ref pointerClick, action);

    public void SetRightClickAction(Action? action) => Store(ref pointerRightClick, action);

    public void SetEnterAction(Action? action) => Store(ref pointerEnter, action);

    public void SetExitAction(Action? action) => Store(ref pointerExit, action);

    public void SetPointerDownAction(Action? action) => Store(ref pointerDown, action);

    public void SetPointerUpAction(Action? action) => Store(ref pointerUp, action);

    public void SetInteractable(bool value) => isInteractable = value;

    /// <summary>
    /// A null leaves the stored action in place, and so does a call while isInteractable is false.
    /// Switch it on before setting actions.
    /// </summary>
    void Store(ref Action? slot, Action? action)
    {
        if (isInteractable && action is not null)
            slot = action;
    }

    void Raise(Action? action)
    {
        if (isInteractable)
            action?.Invoke();
    }
}
