namespace Sanzhao.Battle;

/// <summary>The glossary in battle, where its question mark shows from the start.</summary>
public sealed class KeyWordGuideWindow_Battle : KeyWordGuideWindow
{
    public static Node Build()
    {
        var glossary = Build(new KeyWordGuideWindow_Battle());
        glossary.Name = "KeyWordGuide_Battle";
        glossary.Find("QuestionMark").Sized(60, 60).CentredAt(Anchor.Top, 160, 72);
        return glossary;
    }

    public override void Init()
    {
        base.Init();
        questionMark.Visible = true;
    }
}

public sealed class VFXManagerInBattle : VFXManager;
