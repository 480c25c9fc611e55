/*
 * Shows an encounter's question and reuses the same window for its outcome. ShowWindow fills
 * answers, which the button handlers read; a chosen option goes to ActiveOption, which applies an
 * outcome and calls ShowWindow again without options, leaving just the button to leave. Opening
 * sets the game mode to Pop, and Hide sets it to Window.
 */
namespace Sanzhao.Story.Encounters;

/// <summary>The pop-up of an encounter: a question with two answers, or an outcome with a button to leave.</summary>
public sealed partial class OptionWindow : Component
{
    const int Options = 2;

    List<Button> chooseBtn = [];
    Label eventText = null!;
    List<(string Label, Action Choose)> answers = [];

    public void ShowWindow(string titleTxt, List<QiyuOption>? options)
    {
        Node.Visible = true;
        GameManager.Instance.ChangeGameMode(GameMode.Pop);
        eventText.Text = titleTxt;
        if (options is { Count: < Options })
            Log.Error($"Too few options for: {titleTxt}");
        answers = options is { Count: > 0 }
            ? options.ConvertAll<(string, Action)>(option => (option.optionDes, () => ActiveOption(option)))
            : [("离开", Hide)];
        foreach (var (index, button) in chooseBtn.Index())
        {
            button.Visible = index < answers.Count;
            // Past the end of answers this gives a default pair with a null label; that button is
            // already hidden.
            button.FindFirst<Label>()!.Text = answers.ElementAtOrDefault(index).Label;
        }
    }

    public void ActiveOption(QiyuOption option)
    {
        var outcomes = option.OptionResults;
        if (outcomes.Count < Options)
            Log.Error($"Too few outcomes for: {option.optionDes}");
        // The first ratio is the dividing line: at 0.3, a roll of 0.1 takes the first outcome and
        // 0.5 the second. A lone outcome is taken without regard to the roll, and an empty list
        // gives null and an empty text.
        var outcome = outcomes.Count >= Options && Dice.Value >= outcomes[0].ratio ? outcomes[1] : outcomes.FirstOrDefault();
        outcome?.ResultTakeEffect();
        ShowWindow(outcome?.resultDes ?? "", null);
    }

    public void Hide()
    {
        Node.Visible = false;
        GameManager.Instance.ChangeGameMode(GameMode.Window);
    }

    protected override void OnCreate()
    {
        eventText = Node.Find<Label>("Panel/EventText");
        chooseBtn = Node.FindAll<Button>();
        // Looks up answers at the time of the click, so one handler per button is enough although
        // ShowWindow replaces the list.
        foreach (var (index, button) in chooseBtn.Index())
            button.Clicked += () => answers[index].Choose();
    }
}
