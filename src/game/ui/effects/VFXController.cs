/*
 * Plays one effect and watches it: ShowVFX starts the animation and emitters, and OnUpdate calls
 * VFXCollect once no emitter is playing.
 */
namespace Sanzhao.UI;

/// <summary>One effect. It hands itself back when its particles have stopped.</summary>
public sealed class VFXController(VFXName kind, Action<VFXController> VFXCollect) : Component
{
    public const string Play = "Play";

    List<Particles> particles = [];

    public VFXName vFXName => kind;

    public bool isActive { get; private set; }

    public void ShowVFX()
    {
        (Node.Visible, Node.Scale) = (true, Vector2.One);
        Node.Get<Animator>()?.Trigger(Play);
        particles.ForEach(emitter => emitter.Play());
        isActive = particles.Count > 0;
    }

    protected override void OnCreate() => particles = Node.FindAll<Particles>();

    protected override void OnUpdate()
    {
        if (!isActive || particles.Exists(emitter => emitter.IsPlaying))
            return;
        // Cleared before the call, so that one showing hands the effect back only once, even
        // though updates may go on.
        isActive = false;
        VFXCollect(this);
    }
}
