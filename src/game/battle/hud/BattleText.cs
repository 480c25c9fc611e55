namespace Sanzhao.Battle;

/// <summary>Text that has to stay legible over the battlefield.</summary>
static class BattleText
{
    public static Label Outlined(string name, float size, Face face = Face.Body, string text = "") =>
        new(name, text, size, face) { OutlineColor = Theme.Ink, OutlineWidth = Math.Max(3, size / 14), Wraps = false };
}
