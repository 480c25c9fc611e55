/*
 * Gives every card its life cycle and its common parts. Blank builds the node, Init finds the
 * parts by name and must run before the card is opened, and OpenCard undoes what a burn has left
 * behind. CloseCard ends in PutAway, at once or after the burn, and PutAway calls the handler that
 * returns the card to its pool.
 */
namespace Sanzhao.Battle;

/// <summary>A card on the table. It opens when it is dealt and goes back to its pool when it closes.</summary>
public abstract class SingleCard : Component
{
    const string ShadowPath = "Battle/CardShadow", OutlinePath = "Battle/CardOutline";

    public static readonly Vector2 Size = new(138, 192);

    /// <summary>The size of a frame or shadow, which reaches beyond the card.</summary>
    public static readonly Vector2 HaloSize = Size + new Vector2(36);

    const string ThreshHold = "_ThreshHold";
    const float BurnTime = 1.5f;
    const float TextFadeTime = 0.5f;

    public CardType cardType;
    public Picture outline = null!;

    protected Action<SingleCard>? BackToQueue;
    protected Label? thisText;
    protected Material thisCardMat = null!;
    Picture shadow = null!;
    Tween? burnTween;

    public CardType CardType => cardType;

    public virtual void Init(CardType type, Action<SingleCard> BackToQueue)
    {
        cardType = type;
        this.BackToQueue = BackToQueue;
        outline = Node.Find<Picture>("Outline");
        shadow = Node.Find<Picture>("Shadow");
        // Each card has a material of its own, so burning one leaves the others whole.
        thisCardMat = Node.Find<Picture>("Face").Material = new Material("Shaders/Card");
    }

    public void OpenCard()
    {
        // 1 shows the whole face; the burn in CloseCard runs it down to 0.
        thisCardMat[ThreshHold] = 1;
        // Manuals never set thisText, hence the null checks here and in CloseCard.
        thisText?.Color = Color.Black;
        shadow.Opacity = 1;
        outline.Visible = false;
        Node.Visible = true;
    }

    /// <param name="isAnim">Burns the card away first.</param>
    public void CloseCard(bool isAnim)
    {
        // A burn still running would end in PutAway as well and return the card a second time.
        burnTween?.Kill();
        thisText?.CompleteTweens();
        if (!isAnim)
        {
            PutAway();
            return;
        }
        thisText?.TweenOpacity(0, TextFadeTime);
        shadow.Opacity = 0;
        Node.Find<Particles>("Cinders").Play();
        burnTween = Tween.Between(Node, 1, 0, BurnTime, whole => thisCardMat[ThreshHold] = whole).Eased(Ease.OutQuint).Then(PutAway);
    }

    /// <summary>Lays the card upright at the centre of a slot.</summary>
    public void PlaceIn(Node slot, float scale = 1)
    {
        // A tween still running on the node would pull it away from the place set below.
        Node.KillTweens();
        slot.Add(Node);
        (Node.Position, Node.Scale, Node.Rotation) = (Vector2.Zero, new Vector2(scale), 0);
    }

    protected static void AskForFrame()
    {
        Assets.Sprite(ShadowPath);
        Assets.Sprite(OutlinePath);
    }

    /// <summary>
    /// Init looks these parts up by name, so a renamed one must be changed there too.
    /// </summary>
    protected static Node Blank(string name, SingleCard card, Sprite? face) => new Node(name)
    {
        card,
        new Picture("Shadow", ShadowPath).Sized(HaloSize),
        new Picture("Outline", OutlinePath).Sized(HaloSize),
        new Picture("Face", face).Fill(),
        new Particles("Cinders", Cinders).Fill(12),
    }.Sized(Size);

    static ParticleStyle Cinders => new(Assets.Sprite("Battle/Ember"))
    {
        Rate = 70,
        Duration = 0.5f,
        Life = (0.4f, 0.9f),
        Speed = (40, 170),
        Direction = (245, 295),
        Size = (10, 26),
        Growth = 0.3f,
    };

    void PutAway()
    {
        Node.Visible = false;
        BackToQueue?.Invoke(this);
    }
}
