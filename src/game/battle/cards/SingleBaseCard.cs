/*
 * Keeps a card's number and the marks left on it by slots and manuals. ShowValue starts the card
 * afresh for a deal or a return to the hand. Later changes go through the ChangeValue methods and
 * SetSlotEffect to Announce, which stores, writes and flashes the new number. originValue stays as
 * dealt, so the card can be set back, while Value moves with each change.
 */
namespace Sanzhao.Battle;

/// <summary>An attack or defence card with a number, and what manuals have left on it.</summary>
public sealed class SingleBaseCard : SingleCard
{
    const string BothKindsLook = "BOTHAND_ON";

    readonly List<MijiEffect> mijiEffects = [];
    readonly List<Picture> effectIcons = [];
    Label valueText = null!;
    Node effectContainer = null!;

    /// <summary>The value that the card was dealt with.</summary>
    public int originValue;

    /// <summary>Counts as attack and defence in its duel.</summary>
    public bool isBothAtkaandDed;

    /// <summary>Takes no further manual.</summary>
    public bool UnableToEnchant;

    /// <summary>
    /// Never below zero: a card of 5 that loses 8 stands at 0.
    /// </summary>
    public int Value { get; set => field = Math.Max(0, value); }

    public List<MijiEffect> MijiEffects => mijiEffects;

    public bool IsAttack => cardType == CardType.Attack;

    /// <summary>Asks for the pictures of the cards that a battle deals first.</summary>
    public static void AskForFaces()
    {
        foreach (var type in (CardType[])[CardType.Attack, CardType.Defense])
            FaceOf(type);
        AskForFrame();
    }

    public static Node Build(CardType type) => Blank($"{type}Card", new SingleBaseCard(), FaceOf(type)).With(
        new Label("Value", size: 66, face: Face.Title) { MinFontSize = 30, Wraps = false }.Sized(88, 90).CentredAt(Anchor.Top, 0, 61),
        new Grid("Effects", columns: 4, gap: -4).At(Anchor.BottomLeft, -6, 8).Hidden());

    static Sprite? FaceOf(CardType type) => Assets.Sprite($"Battle/{type}Card");

    public override void Init(CardType type, Action<SingleCard> BackToQueue)
    {
        // Closing the card first runs the pool's handler and then switches off the look of both
        // kinds.
        base.Init(type, BackToQueue + DeActiveDefandAtkVisually);
        valueText = Node.Find<Label>("Value");
        effectContainer = Node.Find("Effects");
    }

    public void ShowValue(int dealt)
    {
        Value = originValue = dealt;
        valueText.CompleteTweens();
        valueText.Text = $"{Value}";
        // Tells SingleCard which label to fade and colour.
        thisText = valueText;
        ClearEffect();
        DeActiveDefandAtkVisually(this);
    }

    public void ChangeValue(int changedValue, int boostedValue)
    {
        // Only two zeros are passed over. A change of 3 with a boost of -3 still flashes, as a
        // fall, with the number unchanged.
        if (changedValue != 0 || boostedValue != 0)
            Announce(Value + changedValue + boostedValue, rose: changedValue + boostedValue > 0);
    }

    public void ChangeValueTo(int targetNum)
    {
        // Compares the clamped target, so a card at 0 does not flash when it is sent to -4.
        if (Math.Max(0, targetNum) != Value)
            Announce(targetNum, rose: targetNum > Value);
    }

    public void ChangeValueByRatio(float ratio)
    {
        // MathF.Round takes halves to the even number: 5 at 1.5 gives 8, and 5 at 0.5 gives 2.
        if (ratio != 1)
            Announce((int)MathF.Round(Value * ratio), rose: ratio > 1);
    }

    public void SetSlotEffect(ExtraSlotEffect effect)
    {
        // Measured from originValue, not from the shown number. With 10 dealt, a ratio of -0.2
        // gives 8 and a flat 3 gives 13; an effect of two zeros changes nothing.
        if (effect.tunedRatio != 0)
            ChangeValueTo((int)MathF.Round((1 + effect.tunedRatio) * originValue));
        else if (effect.tunedValue != 0)
            ChangeValueTo(originValue + effect.tunedValue);
    }

    public void AddMijiEffect(MijiEffect theEffect)
    {
        if (mijiEffects.Contains(theEffect))
            Log.Warning("Something wrong here");
        else
            mijiEffects.Add(theEffect);
    }

    public void AddEffectView(CardInfo info)
    {
        effectContainer.Visible = true;
        var icon = GetEffectIcon();
        icon.BuffHint(Vector2.One);
        icon.Sprite = SpriteManager.Instance.GetSkillIcon(info.ID);
    }

    public void ClearEffect()
    {
        mijiEffects.Clear();
        // The badges are hidden and kept, for GetEffectIcon to use again.
        foreach (var icon in effectIcons)
            icon.Parent!.Visible = false;
        effectContainer.Visible = isBothAtkaandDed = UnableToEnchant = false;
    }

    public void ActivteAtkDefBoth()
    {
        isBothAtkaandDed = true;
        thisCardMat.Switch(BothKindsLook, true);
    }

    public void UponeReturnCardToCardChoose()
    {
        ShowValue(originValue);
        // Comes after ShowValue, which would complete this tween at once.
        valueText.BuffHint(restAtOne: true);
    }

    void DeActiveDefandAtkVisually(SingleCard card) => thisCardMat.Switch(BothKindsLook, false);

    Picture GetEffectIcon()
    {
        // The badge around the icon carries the visibility, so a hidden parent marks a free icon.
        var icon = effectIcons.Find(free => !free.Parent!.Visible);
        if (icon is null)
        {
            effectIcons.Add(icon = new Picture("SkillImage").Sized(34, 34));
            effectContainer.Add(new Picture("Effect", "Battle/EffectBadge") { icon }.Sized(44, 44));
        }
        icon.Parent!.Visible = true;
        return icon;
    }

    void Announce(int newValue, bool rose)
    {
        Value = newValue;
        // Reads Value back, so the text shows the clamped number.
        valueText.Text = $"{Value}";
        valueText.FlashChange(rose, Color.Black);
    }
}
