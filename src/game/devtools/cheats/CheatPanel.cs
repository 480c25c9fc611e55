using System.Globalization;

namespace Sanzhao.Devtools.Cheats;

/// <summary>
/// A hidden panel of commands behind a small button. A command reads and checks all its inputs before it changes anything;
/// an input that it cannot use stops it with an error in the log.
/// </summary>
public abstract class CheatPanel : Component
{
    /// <summary>Keeps every typed number far from what a rule or a save cannot hold.</summary>
    protected const int Most = 99_999;

    const float CellWidth = 560, ButtonWidth = 230, FieldWidth = 150;

    Node panel => Node.Find("Panel");

    /// <param name="row">Where the panel's button stands at the left edge.</param>
    /// <remarks>
    /// The panel is built closed, since a scene's first frame may be drawn before anything in it has started. The button stands over
    /// the black of every fade, and lies over covers so as not to keep the black from hiding the scene that loads beneath it.
    /// </remarks>
    protected Node Layout(string caption, int row, params IEnumerable<Node> commands)
    {
        var opener = Theme.Button("Open", caption, width: 96, height: 40).At(Anchor.Left, 4, 46 * row - 120);
        opener.Clicked += Toggle;
        var cheats = new Node(GetType().Name)
        {
            this,
            new Grid("Panel", columns: 3, gap: 10) { Theme.Panel("BgImage").Fill(), commands }.Padded(36).At(Anchor.Centre, 40).Hidden(),
            opener,
        }.Fill();
        cheats.LieOverCovers();
        return cheats;
    }

    protected static Node Command(string name, string caption, Action run, params IEnumerable<Node> inputs)
    {
        var button = Theme.Button("Run", caption, width: ButtonWidth, height: 48);
        button.Clicked += () => Attempt(name, run);
        return new Row(name, gap: 8) { button, inputs }.Sized(CellWidth, 52);
    }

    protected static TextField Field(string name, string hint, bool wide = false) =>
        Theme.TextField(name, wide ? 2 * FieldWidth : FieldWidth, hint);

    protected static DropDown Choice<T>(string name) where T : struct, Enum =>
        Theme.DropDown(name, FieldWidth + 10, [.. Enum.GetValues<T>().Select(value => $"{value}")]);

    protected static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new Refusal(complaint);
    }

    protected static void OpenAll() => Array.ForEach(Enum.GetValues<WindowType>(), type => Send(EventCode.UnLockButton, type));

    protected static void GetAllItems()
    {
        foreach (string id in DataBaseAccess.AllFood.Keys.Concat(DataBaseAccess.AllMedis.Keys))
            Data.GetItem(id, 1, true);
    }

    protected string Text(string path) => panel.Find<TextField>(path).Text;

    protected int Number(string path, int least = -Most, int most = Most)
    {
        Require(int.TryParse(Text(path), CultureInfo.InvariantCulture, out int number), $"“{Text(path)}”不是整数");
        Require(number >= least && number <= most, $"{number}不在{least}到{most}之间");
        return number;
    }

    protected string Id<T>(string path, IReadOnlyDictionary<string, T> table)
    {
        Require(table.ContainsKey(Text(path)), $"格式不符合要求: 没有“{Text(path)}”");
        return Text(path);
    }

    protected int Id<T>(string path, IReadOnlyDictionary<int, T> table)
    {
        Require(table.ContainsKey(Number(path)), $"没有编号{Number(path)}");
        return Number(path);
    }

    /// <summary>A value by name or by number; an empty field gives the value 0.</summary>
    protected T Named<T>(string path) where T : struct, Enum
    {
        string text = Text(path);
        Require(Enum.TryParse(text is "" ? "0" : text, out T value) && Enum.IsDefined(value), $"{typeof(T).Name}没有“{text}”");
        return value;
    }

    protected T Chosen<T>(string path) where T : struct, Enum => Enum.GetValues<T>()[panel.Find<DropDown>(path).Index];

    /// <summary>The panels lie over one another, so only one is open at a time.</summary>
    void Toggle()
    {
        foreach (var other in Stage.Root.FindAll<CheatPanel>())
            other.panel.Visible = other == this && !panel.Visible;
    }

    static void Attempt(string name, Action run)
    {
        try
        {
            run();
        }
        catch (Refusal refusal)
        {
            Log.Error($"[作弊]{name}: {refusal.Message}");
        }
    }

    sealed class Refusal(string message) : Exception(message);
}
