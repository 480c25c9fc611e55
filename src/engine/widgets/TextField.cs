/*
 * Keeps the typed string apart from what the label displays: edits go through Text, whose setter
 * calls Show, which rebuilds the label from Text and Input.Focus.
 */
namespace Sanzhao.Engine;

/// <summary>One line that the player types into after clicking it. Return, Escape or a press elsewhere ends the typing.</summary>
public sealed class TextField : Picture
{
    const string Caret = "|";
    const float PlaceholderAlpha = 0.45f;

    readonly Label label;
    readonly string placeholder;

    public TextField(string name, Sprite? frame, Label label, string placeholder = "") : base(name, frame)
    {
        this.label = Adopt(label);
        this.placeholder = placeholder;
        // Typed tags appear literally, and a long line is clipped instead of wrapping.
        label.ReadsTags = label.Wraps = false;
        Clips = true;
        Add(new PointerTarget { Down = Enter });
        Show();
    }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
        }
    } = "";

    internal void Insert(string typed) => Text += typed;

    /// <summary>
    /// Backspace removes a whole rune, so a surrogate pair is not split; on empty text nothing
    /// changes.
    /// </summary>
    internal void Press(Key key)
    {
        if (key is Key.Return or Key.KeypadEnter or Key.Escape)
            Leave();
        else if (key == Key.Backspace)
            Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
    }

    internal void Leave()
    {
        // Must come before Show, which reads the focus to decide whether to add the caret.
        Input.Focus = null;
        Show();
    }

    void Enter()
    {
        Input.Focus = this;
        Show();
    }

    void Show()
    {
        bool typing = Input.Focus == this, empty = !typing && Text.Length == 0;
        label.Text = typing ? Text + Caret : empty ? placeholder : Text;
        label.Alpha = empty ? PlaceholderAlpha : 1;
    }
}
