/*
 * Shows floating battle texts and reuses their nodes. A request takes a pack from the pool or
 * builds one, fills it and queues it under its direction. OnUpdate releases waiting packs one at a
 * time per direction, and the end of a pack's clip hands it back to the pool.
 */
namespace Sanzhao.Battle;

/// <summary>The floating numbers and words. Those that fly the same way leave one after another, so that each can be read.</summary>
public sealed class DmgTextPool : MonoBase
{
    const float textRate = 0.15f;

    /// <summary>
    /// Indexed by the fontStyle of the event, so only 0 (large) and 1 (small) are valid.
    /// </summary>
    static readonly (Face Face, float Size)[] wordFont = [(Face.Title, 112), (Face.Title, 68)];

    /// <summary>
    /// Holds finished packs only. A pack is in this pool, waiting in a direction's queue or in
    /// flight, never two of these at once.
    /// </summary>
    readonly Queue<DmgTextPack> dmgTextPools = [];
    readonly OrderedDictionary<FacingDir, Queue<DmgTextPack>> readyToPlaying = [];
    readonly Dictionary<FacingDir, float> counter = [];

    public override void Init()
    {
        base.Init();
        RegisterEvent(EventCode.ShowDmgText);
    }

    public override void Execute(string eventcode, object? args)
    {
        if (args is DmgTextArgs text)
            ShowDmgText(text.worldPos, text.content, text.color, text.facingDir, wordFont[text.fontStyle]);
    }

    public void ShowDmgText(Vector2 worldPos, string content, Color color, FacingDir facingDir, (Face Face, float Size) font)
    {
        if (!dmgTextPools.TryDequeue(out var pack))
            pack = Node.Adopt(new Node("DmgText").Hidden()).Add(new DmgTextPack(BackToQueue));
        pack.UpdateText(worldPos, content, facingDir, color, font);
        readyToPlaying.TryAdd(facingDir, []);
        readyToPlaying[facingDir].Enqueue(pack);
    }

    protected override void OnUpdate()
    {
        foreach (var (direction, waiting) in readyToPlaying)
        {
            // The counter runs on below zero while nothing waits, so the first text after a pause
            // leaves on the next update. Three texts queued together for one side leave at about
            // 0, 0.15 and 0.3 seconds, while other directions keep their own time.
            counter[direction] = counter.GetValueOrDefault(direction) - Clock.Delta;
            if (counter[direction] > 0 || !waiting.TryDequeue(out var pack))
                continue;
            pack.Play();
            counter[direction] = textRate;
        }
    }

    void BackToQueue(DmgTextPack pack)
    {
        pack.Node.Visible = false;
        dmgTextPools.Enqueue(pack);
    }
}

/// <summary>One floating text.</summary>
public sealed class DmgTextPack(Action<DmgTextPack> backToQ) : Component
{
    const float FlightTime = 1.1f;

    static readonly Keyframes Pop = new((0, 1.9f), (0.1f, 0.92f), (0.18f, 1));
    static readonly Keyframes Presence = new((0.75f, 1), (FlightTime, 0));

    readonly Label text = Theme.Outlined("Text", size: Theme.HeadingSize);
    Animator animtion = null!;
    string animName = "";

    public void UpdateText(Vector2 worldPos, string content, FacingDir facingDir, Color color, (Face Face, float Size) font)
    {
        Node.CanvasPosition = worldPos;
        (text.Text, text.Color, text.Face, text.FontSize) = (content, color, font.Face, font.Size);
        // The name must match a clip registered in OnCreate, so a new FacingDir value needs a clip
        // of its own there.
        animName = facingDir == FacingDir.Null ? "FlyingUp" : $"Flying{facingDir}";
    }

    public void Play()
    {
        Node.Visible = true;
        animtion.Trigger(animName);
    }

    public void FinishPlaying() => backToQ(this);

    protected override void OnCreate()
    {
        Node.Add(text);
        animtion = Node.Add(new Animator())
            .On("FlyingLeft", Flight(new Vector2(-130, 0), new Vector2(-320, -70)))
            .On("FlyingRight", Flight(new Vector2(130, 0), new Vector2(320, -70)))
            .On("FlyingUp", Flight(new Vector2(0, -60), new Vector2(0, -230)));
    }

    /// <summary>
    /// Position eases over the whole flight, while Pop shrinks the text from 1.9 to normal size
    /// within 0.18 s and Presence fades it from 0.75 s. The event at the end returns the pack;
    /// without it the node would never be reused.
    /// </summary>
    Clip Flight(Vector2 from, Vector2 to) => new(FlightTime, time =>
    {
        text.Position = Vector2.Lerp(from, to, Ease.OutCubic.At(time / FlightTime));
        (text.Scale, text.Alpha) = (new Vector2(Pop[time]), Presence[time]);
    }, (FlightTime, FinishPlaying));
}
