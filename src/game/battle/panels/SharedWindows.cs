namespace Sanzhao.Battle;

/// <summary>The glossary in battle, where its question mark shows from the start.</summary>
public sealed class KeyWordGuideWindow_Battle : KeyWordGuideWindow
{
    /// <summary>It sits in the battle's own interface, which moves during the fight.</summary>
    protected override Button questionMark => Node.Parent!.Find<Button>("Hud/KeyWordBtn");

    public static Node Build()
    {
        var glossary = Build(new KeyWordGuideWindow_Battle());
        glossary.Name = "KeyWordGuide_Battle";
        glossary.Find("QuestionMark").Visible = false;
        return glossary;
    }

    public override void Init()
    {
        base.Init();
        questionMark.Visible = true;
    }
}

public sealed class VFXManagerInBattle : VFXManager;
