namespace Sanzhao.Windows;

/// <summary>A slot that shows a manual by its emblem.</summary>
public sealed class ManualSlot(Node node)
{
    public SlotFace Face { get; } = new(node);

    /// <summary>Empty in an empty slot, which takes no pointer.</summary>
    public string id { get; private set; } = "";

    public CardInfo Manual => DataBaseAccess.AllMiji[id];

    public static List<ManualSlot> AllIn(Node grid) => [.. grid.Children.Select(child => new ManualSlot(child))];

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
