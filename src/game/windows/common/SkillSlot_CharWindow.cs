namespace Sanzhao.Windows;

/// <summary>A slot that shows a manual by its emblem, on the hero's sheet, in practise and in the halls.</summary>
public sealed class SkillSlot_CharWindow(Node node)
{
    public SlotFace Face { get; } = new(node);

    /// <summary>Empty in an empty slot, which takes no pointer.</summary>
    public string id { get; private set; } = "";

    public CardInfo Manual => DataBaseAccess.AllMiji[id];

    public static List<SkillSlot_CharWindow> AllIn(Node grid) => [.. grid.Children.Select(child => new SkillSlot_CharWindow(child))];

    /// <param name="skillID">None empties the slot.</param>
    public void SetSkill(string? skillID)
    {
        if (skillID is null)
        {
            SetSkillToNull();
            return;
        }
        id = skillID;
        Face.Show(Manual, SpriteManager.Instance.GetSkillIcon(id));
        Face.FadeLetteringIn();
    }

    public void SetSkillToNull()
    {
        id = "";
        Face.Clear();
    }
}
