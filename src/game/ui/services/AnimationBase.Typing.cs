using System.Text.RegularExpressions;

namespace Sanzhao.UI;

public sealed partial class AnimationBase
{
    const int poolSize = 5;

    readonly TypingSlot[] textpool = [.. Enumerable.Range(0, poolSize).Select(_ => new TypingSlot())];

    /// <summary>A tag, or else one character.</summary>
    [GeneratedRegex(@"<(?<closes>/)?(?<tag>[a-z]+)[^<>]*>|\p{Cs}{2}|.", RegexOptions.Singleline)]
    static partial Regex Token { get; }

    /// <param name="typespeed">Characters a second.</param>
    public void TypeString(Label text, string content, int typespeed, Action? action)
    {
        StopTyping(text, isclear: true);
        var slot = Array.Find(textpool, slot => slot.isFinishedTyping) ?? textpool[0];
        (slot.Label, slot.stringContent, slot.isFinishedTyping) = (text, content, false);
        var routine = Run(Typing(slot, text, content, 1f / typespeed, action));
        // An empty text has ended already, and its action may have taken the slot anew.
        if (routine.IsRunning)
            slot.Routine = routine;
    }

    public void StopTyping(Label text, bool isclear)
    {
        foreach (var slot in SlotsTyping(text))
            slot.Stop();
        if (isclear)
            text.Text = "";
    }

    /// <summary>Shows the whole text at once; the typing's action does not run.</summary>
    public void InstanceFinishTyping(Label text)
    {
        foreach (var slot in SlotsTyping(text))
        {
            text.Text = slot.stringContent;
            slot.Stop();
        }
    }

    public bool IsFinishedTyping(Label text) => !SlotsTyping(text).Any();

    static IEnumerable<Wait> Typing(TypingSlot slot, Label text, string content, float pause, Action? action)
    {
        foreach (string shown in Stages(content))
        {
            text.Text = shown;
            yield return Wait.Seconds(pause);
        }
        slot.isFinishedTyping = true;
        if (text.IsAlive)
            action?.Invoke();
    }

    // What is not typed yet is laid out transparent, so that the lines never break anew while the text grows.
    static IEnumerable<string> Stages(string content)
    {
        var closings = new Stack<string>();
        foreach (Match token in Token.Matches(content))
        {
            int end = token.Index + token.Length;
            if (token.Groups["closes"].Success)
                closings.TryPop(out _);
            else if (token.Groups["tag"].Success)
                closings.Push($"</{token.Groups["tag"].Value}>");
            else
                yield return $"{content[..end]}{string.Concat(closings)}<color=#ffffff00>{RichText.Strip(content[end..])}</color>";
        }
    }

    IEnumerable<TypingSlot> SlotsTyping(Label text) => textpool.Where(slot => slot.Label == text && !slot.isFinishedTyping);

    sealed class TypingSlot
    {
        public Label? Label;
        public Routine? Routine;
        public string stringContent = "";
        public bool isFinishedTyping = true;

        public void Stop()
        {
            Routine?.Stop();
            isFinishedTyping = true;
        }
    }
}
