/*
 * Animates one fighter's health and shield. Health changes arrive by event or by direct call and
 * split into two paths: a gain moves both bars together, while a loss moves the front bar at once
 * and the trail later, through a routine. Both paths stop the previous loss routine first. Init
 * has to run before the rest, because it finds the parts they use.
 */
namespace Sanzhao.Battle;

/// <summary>One side's health, with a pale trail that shows what was just lost, and its shield points.</summary>
public sealed class HealthBarInBattle(bool isPlayer) : MonoBase
{
    const float FillTime = 0.5f;
    const float TrailDelay = 1.5f;

    Picture fillBar = null!, readyToReduceBar = null!, shieldImg = null!;
    Label value = null!, shieldValue = null!;
    Routine? lossRoutine;
    Tween? shieldValueTween;

    /// <summary>Both bars drain away from the middle of the screen, and the shield hangs at the inner end.</summary>
    public static Node Build(bool isPlayer)
    {
        var outerEnd = isPlayer ? FillFrom.Left : FillFrom.Right;
        return new Picture("HealthBar", "Battle/HealthFrame")
        {
            new HealthBarInBattle(isPlayer),
            new Picture("HealthReadyToFill", "Battle/HealthTrail") { FillFrom = outerEnd }.FillAcross(11, 11).Tall(26),
            new Picture("HealthFill", "Battle/HealthFill") { FillFrom = outerEnd }.FillAcross(11, 11).Tall(26),
            Theme.Outlined("Value", size: Theme.BodySize),
            new Picture("Shield", "Battle/ShieldBadge") { Theme.Outlined("Points", size: Theme.LargeSize) }
                .Sized(72, 79).CentredAt(isPlayer ? Anchor.Right : Anchor.Left, isPlayer ? -10 : 10).Hidden(),
        }.Sized(480, 44);
    }

    public override void Init()
    {
        base.Init();
        fillBar = Node.Find<Picture>("HealthFill");
        readyToReduceBar = Node.Find<Picture>("HealthReadyToFill");
        value = Node.Find<Label>("Value");
        shieldImg = Node.Find<Picture>("Shield");
        shieldValue = shieldImg.Find<Label>("Points");
        RegisterEvent(EventCode.ChangeHealthBar);
    }

    public override void Execute(string eventcode, object? args)
    {
        // Both sides' bars receive the same event, so each ignores changes meant for the other.
        if (args is not HealthBarChangeArgs change || change.isPlayer != isPlayer)
            return;
        // Compared with the fill now on display, which may still be sliding, as the event carries
        // no previous health. The cast avoids integer division: 30 of 40 gives 0.75, not 0.
        if (fillBar.FillAmount < (float)change.currentHealth / change.maxHealth)
            AddHealthAnim(change.currentHealth, change.maxHealth, null);
        else
            ReduceHealthAnim(change.currentHealth, change.maxHealth, null);
    }

    public void InitPanel(int maxHealth) => InitPanel(maxHealth, maxHealth);

    public void InitPanel(int maxHealth, int currentHealth)
    {
        fillBar.FillAmount = readyToReduceBar.FillAmount = Write(currentHealth, maxHealth);
        shieldImg.Visible = false;
    }

    public void ReduceHealthAnim(int currentHealth, int maxHealth, Action? action)
    {
        lossRoutine?.Stop();
        // Write runs before the routine starts, so the number changes immediately even though the
        // trail waits. Stopping an earlier routine also drops the action it had yet to call.
        lossRoutine = Run(Drain(Write(currentHealth, maxHealth), action));
    }

    public void AddHealthAnim(int currentHealth, int maxHealth, Action? action)
    {
        // A pending loss would otherwise wake later and slide the trail to its outdated ratio.
        lossRoutine?.Stop();
        float ratio = Write(currentHealth, maxHealth);
        Slide(fillBar, ratio);
        Slide(readyToReduceBar, ratio);
        // Called at once, without waiting for the slide, unlike the action of a loss.
        action?.Invoke();
    }

    /// <summary>
    /// Equal values start no animation and leave the action uncalled.
    /// </summary>
    public void ChangeHealth(int previous, int current, int maxhealth, Action? action)
    {
        if (current < previous)
            ReduceHealthAnim(current, maxhealth, action);
        else if (current > previous)
            AddHealthAnim(current, maxhealth, action);
    }

    /// <summary>
    /// Takes the old value and a signed change. With 5 points and a change of -8 the result is held
    /// at 0: the number counts down over half a second, and only then is the badge hidden.
    /// </summary>
    public void ChangeShield(int previsouValue, int changedValue)
    {
        int after = Math.Max(0, previsouValue + changedValue);
        shieldImg.Visible |= changedValue > 0;
        // An older count must not go on writing its numbers, or hide the badge after new points
        // have arrived.
        shieldValueTween?.Kill();
        // A loss punches the badge, a gain on top of existing points pops only the number, and a
        // first gain pops the whole badge.
        if (changedValue <= 0)
            shieldImg.BuffPunchHint(Vector2.One);
        else if (previsouValue != 0)
            shieldValue.BuffHint(restAtOne: true);
        else
            shieldImg.BuffHint(Vector2.One);
        shieldValueTween = Tween.Between(Node, previsouValue, after, FillTime, shown => shieldValue.Text = $"{(int)shown}")
            .Then(() => shieldImg.Visible = after > 0);
    }

    static void Slide(Picture fill, float ratio)
    {
        fill.KillTweens();
        fill.TweenFill(ratio, FillTime);
    }

    /// <summary>Shows the numbers and returns their ratio.</summary>
    float Write(int currentHealth, int maxHealth)
    {
        value.Text = $"{currentHealth}/{maxHealth}";
        return (float)currentHealth / maxHealth;
    }

    /// <summary>
    /// The trail starts 1.5 s after the front bar and takes 0.5 s, so the action comes about 2 s
    /// after the loss.
    /// </summary>
    IEnumerable<Wait> Drain(float ratio, Action? action)
    {
        Slide(fillBar, ratio);
        yield return Wait.Seconds(TrailDelay);
        Slide(readyToReduceBar, ratio);
        yield return Wait.Seconds(FillTime);
        action?.Invoke();
    }
}
