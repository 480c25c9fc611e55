/*
 * Drives the hero's two attack clips and passes their timed events to callbacks given to Init.
 * Init must run before AttackAnim, since Awaken creates the animator.
 */
namespace Sanzhao.Battle;

/// <summary>The hero's figure. Each of its moves tells the battle, once, when the duel lands.</summary>
public sealed class CharacterControl() : Fighter(Folder, Forward)
{
    public const string Folder = "Hero";

    const float Forward = 1;

    Action? OnDuelAct, ShowBladeAct;

    public Node BladeVFXPoint { get; private set; } = null!;

    public static Node Build() => Figure(new CharacterControl(), Forward).With(new Node("BladeVFXPoint").At(Anchor.Centre, 400, -250));

    public void Init(Action duelAct, Action bladeVFx)
    {
        (OnDuelAct, ShowBladeAct) = (duelAct, bladeVFx);
        BladeVFXPoint = Node.Find("BladeVFXPoint");
        (float, Action) blade = (SpringTime + 0.06f, ShowBladeVFX), hit = (HitTime, OnDuel);
        // The hit event goes to the guard clip as well as both attacks, so OnDuel fires at 0.56 s
        // either way. The blade effect belongs to attacks alone, at 0.44 + 0.06 = 0.5 s.
        Awaken(hit);
        thisAnimator.On("Attack", Strike("windup", "attack", blade, hit)).On("Attack2", Strike("windup", "attack2", blade, hit));
    }

    public override void AttackAnim() => thisAnimator.Trigger(Dice.Value < 0.5f ? "Attack" : "Attack2");

    public void OnDuel() => OnDuelAct?.Invoke();

    public void ShowBladeVFX() => ShowBladeAct?.Invoke();
}
