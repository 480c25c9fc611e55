namespace Sanzhao.Story.Dialog;

/// <summary>The table of all dialogues, as the asset tool compiles it from the scripts.</summary>
public sealed class DialogEvent
{
    public List<Dialogue> dialogE = [];
}

/// <summary>One dialogue. It is a value, so that each request can give its copy a callback of its own.</summary>
public struct Dialogue()
{
    /// <summary>The name of its <see cref="TalkID"/>.</summary>
    public string ID = "";
    public List<DialogueText> dialogueText = [];
    public EndText endText = new();
    public Action? callback;
}

/// <summary>One line of a dialogue.</summary>
public sealed class DialogueText
{
    /// <summary>The speaker's <see cref="CharName"/>; below 0 for narration.</summary>
    public int HeroID;
    public string TalkText = "";

    /// <summary>The companion without whom the line is left out; 0 for none.</summary>
    public int needInTeamHeroID;
    public int finishedFlowName;
    public bool closeMusic;
    public string startMusic = "";
}

/// <summary>The choice that ends a dialogue; there is none without a title.</summary>
public sealed class EndText
{
    public string ChooseText = "";
    public List<string> Choose = [];
}
