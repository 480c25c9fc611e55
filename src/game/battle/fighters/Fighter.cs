namespace Sanzhao.Battle;

/// <summary>A figure on the battlefield, brought to life from a few pose pictures. Its node stands at its feet.</summary>
public abstract class Fighter(string folder, float forward) : Component
{
    /// <summary>The second of a duel at which blows meet.</summary>
    protected const float HitTime = 0.56f;

    /// <summary>The second at which an attacker has wound up and springs.</summary>
    protected const float SpringTime = 0.44f;

    const float MoveTime = 1.15f;
    const float RecoverTime = 0.98f;
    const float BreathTime = 2.8f;
    const float ReactionTime = 0.45f;

    static readonly Vector2 PictureSize = new(800, 720), Feet = new(400, 690);
    static readonly Vector2 BodySize = PictureSize * 0.9f;
    static readonly Color Wounded = new(1, 0.48f, 0.4f);

    // The figure hangs at full stretch for a moment, which is what gives a blow its weight.
    static readonly Keyframes Lunge = new((0, 0), (SpringTime, -46), (HitTime - 0.03f, 125), (0.84f, 135), (MoveTime, 0));
    static readonly Keyframes LungeLean = new((0, 0), (SpringTime, -4), (HitTime, 3), (0.84f, 2), (MoveTime, 0));
    static readonly Keyframes Brace = new((0, 0), (0.25f, 12), (HitTime, 12), (HitTime + 0.08f, -22), (0.9f, -22), (MoveTime, 0));
    static readonly Keyframes Knock = new((0, 0), (0.12f, 1), (0.4f, 0.85f), (1, 0));

    protected Animator thisAnimator = null!;
    Node reaction = null!;
    Picture body = null!;
    Sprite? idle, guarding;
    bool hasFallen;

    public Node BloodPoint { get; private set; } = null!;

    /// <summary>Where on the canvas hits and hints appear.</summary>
    public Vector2 HitPoint => BloodPoint.CanvasPosition;

    public abstract void AttackAnim();

    public void DefenseAnim() => thisAnimator.Trigger("Defense");

    public void Reset() => thisAnimator.Trigger("Reset");

    public void Flinch()
    {
        Sound.Instance.PlaySfx("受击");
        React(distance: 44, lean: 5, share => body.Color = Color.Lerp(Color.White, Wounded, share));
    }

    public void Parry()
    {
        Sound.Instance.PlaySfx("格挡");
        Node.Find<Particles>("Sparks").Play();
    }

    public void Evade() => React(distance: 130, lean: 9, share => body.Opacity = 1 - 0.6f * share);

    /// <summary>Reels back and thins away like ink in water.</summary>
    public void Fall()
    {
        hasFallen = true;
        Sound.Instance.PlaySfx("倒地");
        thisAnimator.Enabled = false;
        reaction.KillTweens();
        (body.Sprite, body.Color) = (guarding, Wounded);
        body.TweenColor(Color.Grey, 0.7f);
        Tween.Of(reaction, 0.7f, share => Recoil(120 * share, 16 * share)).Eased(Ease.OutQuint);
        Node.TweenAlpha(0, 0.6f).Delayed(0.35f);
    }

    protected static Node Figure(Fighter fighter, float forward) => new("Figure")
    {
        fighter,
        new Node("Reaction")
        {
            new Picture("Shadow", "Battle/FootShadow").Sized(380, 54),
            new Picture("Body").Sized(BodySize).Pivoted(Feet / PictureSize),
        },
        new Node("BloodPoint").At(Anchor.Centre, 0, -240),
        new Particles("Sparks", Sparks).At(Anchor.Centre, 110 * forward, -260),
    };

    static ParticleStyle Sparks => new(Assets.Sprite("Battle/Ember"))
    {
        Burst = 34,
        Life = (0.25f, 0.55f),
        Speed = (250, 1000),
        Drag = 4,
        Gravity = new Vector2(0, 700),
        Size = (18, 44),
        Growth = 0.3f,
    };

    /// <summary>Finds the figure's parts and starts it breathing; <paramref name="hit"/> is what happens as a blow is guarded.</summary>
    protected void Awaken(params (float At, Action Fire)[] hit)
    {
        reaction = Node.Find("Reaction");
        body = reaction.Find<Picture>("Body");
        BloodPoint = Node.Find("BloodPoint");
        (idle, guarding) = (PictureOf("idle"), PictureOf("defense"));
        var guard = new Clip(MoveTime, time => Pose(time is > 0.12f and < RecoverTime ? guarding : idle, Brace[time], 0), hit);
        thisAnimator = Node.Add(new Animator(new Clip(BreathTime, Breathe))).On("Defense", guard).On("Reset", null);
        Breathe(0);
    }

    protected Clip Strike(string windup, string blow, params (float At, Action Fire)[] events)
    {
        var (woundUp, striking) = (PictureOf(windup), PictureOf(blow));
        return new(
            MoveTime,
            time => Pose(time is < 0.1f or > RecoverTime ? idle : time < SpringTime ? woundUp : striking, Lunge[time], LungeLean[time]),
            [(SpringTime, () => Sound.Instance.PlaySfx("挥击")), .. events]);
    }

    void Breathe(float time)
    {
        Pose(idle, 0, 0);
        float breath = MathF.Sin(time / BreathTime * MathF.Tau);
        body.Scale = new Vector2(1 - 0.004f * breath, 1 + 0.012f * breath);
    }

    /// <summary>Asks for the pose that a figure first stands in, so that it is decoded before the figure is shown.</summary>
    public static void AskForFirstPose(string folder) => Assets.Sprite($"Fighter/{folder}/idle");

    Sprite? PictureOf(string pose) => Assets.Sprite($"Fighter/{folder}/{pose}");

    void Pose(Sprite? pose, float advance, float lean)
    {
        body.Sprite = pose;
        body.Position = reaction.Find("Shadow").Position = new Vector2(advance * forward, 0);
        BloodPoint.Position = BloodPoint.Position with { X = body.Position.X };
        (body.Rotation, body.Scale) = (lean * forward, Vector2.One);
    }

    void React(float distance, float lean, Action<float> tint)
    {
        if (hasFallen)
            return;
        reaction.KillTweens();
        body.Color = Color.White;
        Tween.Of(reaction, ReactionTime, time =>
        {
            Recoil(distance * Knock[time], lean * Knock[time]);
            tint(Knock[time]);
        }).Eased(Ease.Linear);
    }

    void Recoil(float distance, float lean) =>
        (reaction.Position, reaction.Rotation) = (new Vector2(-distance * forward, 0), -lean * forward);
}
