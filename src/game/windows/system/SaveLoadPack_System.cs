/*
 * Prepares all the save slots for saving or loading and then reveals them in turn. InitPanel
 * resets every slot before the routine starts, so they begin hidden together.
 */
namespace Sanzhao.Windows;

public enum SLMode { Save, Load }

/// <summary>The five save slots, revealed one after another.</summary>
public class SaveLoadPack_System : Component
{
    const float RevealStep = 0.15f;

    SaveLoadItemPack[] _saveLoadItemPacks = [];

    public static Node Build(SaveLoadPack_System pane) =>
        new Column("SavePack", gap: 14) { pane, Enumerable.Range(0, SaveLoadManager.SlotCount).Select(SaveLoadItemPack.Build) };

    public void Init() => _saveLoadItemPacks = [.. Node.Children.Select((slot, index) => new SaveLoadItemPack(slot, index))];

    public void InitPanel(SLMode mode)
    {
        // A reveal still running from the last opening would show the later slots too early.
        StopRoutines();
        Array.ForEach(_saveLoadItemPacks, slot => slot.Reset(mode));
        Run(StartAnimCo());
    }

    IEnumerable<Wait> StartAnimCo()
    {
        foreach (var slot in _saveLoadItemPacks)
        {
            // The first slot appears at once and the third after two waits, at about 0.3 seconds.
            slot.Reveal();
            yield return Wait.Seconds(RevealStep);
        }
    }
}

/// <summary>The title screen's slots, which can only be loaded.</summary>
public sealed class SaveLoadPack_System_StartMenu : SaveLoadPack_System
{
    public void InitPanel() => InitPanel(SLMode.Load);
}
