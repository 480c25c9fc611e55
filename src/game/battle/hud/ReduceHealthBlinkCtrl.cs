namespace Sanzhao.Battle;

public enum BlinkType { shield, blood }

/// <summary>Flushes the edges of the screen when the hero loses health or shield points, the more strongly the greater the loss.</summary>
public sealed class ReduceHealthBlinkCtrl : MonoBase
{
    static readonly Color BloodColor = Color.Parse("#fa2c2cff"), ShieldColor = Color.Parse("#3093e5ff");

    /// <summary>The strength of the blink that is fading; 0 when none is.</summary>
    float ratio;
    BlinkType type;

    Picture redImg => (Picture)Node;

    [Template("Prefab/LowHeatlhBlink")]
    public static Node Build() => new Picture("LowHeatlhBlink", "Battle/Blink") { new ReduceHealthBlinkCtrl() }.Tinted(Color.Clear).Fill();

    public override void Init()
    {
        base.Init();
        RegisterEvent(EventCode.ReduceHealthBlink, EventCode.ReduceShieldBlink);
    }

    public override void Execute(string eventcode, object? args)
    {
        var kind = eventcode == EventCode.ReduceHealthBlink ? BlinkType.blood : BlinkType.shield;
        Blink((int)args! / (float)Data.MaxHealth, kind);
    }

    public void Blink(float newRatio, BlinkType kind)
    {
        bool isOutshone = kind == type ? newRatio < ratio : kind == BlinkType.shield && ratio > 0;
        if (isOutshone)
            return;
        redImg.KillTweens();
        redImg.Color = (kind == BlinkType.blood ? BloodColor : ShieldColor) with { A = Strength(newRatio) };
        redImg.TweenOpacity(0, Strength(ratio)).Then(() => ratio = 0);
        (type, ratio) = (kind, newRatio);
    }

    static float Strength(float loss) => 0.6f + 0.4f * Math.Clamp(loss, 0, 1);
}
