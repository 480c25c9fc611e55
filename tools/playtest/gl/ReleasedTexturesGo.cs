using Sanzhao.Desktop;

namespace Sanzhao.Playtest.Gl;

/// <summary>
/// A scene's load releases the pictures that the scene after it does not show, and the first frame after the load lets their
/// textures go: ten places' pictures shown by one scene leave the drawing cache holding, once an empty scene has drawn its first
/// frame, what it held before them, give or take less than one of them.
/// </summary>
sealed class ReleasedTexturesGo : IGlCheck
{
    const int Shown = 10;
    const double Megabyte = 1 << 20;

    static readonly GameDefinition ThreeScenes = new(
        "released textures",
        typeof(ReleasedTexturesGo).Assembly,
        [new Scene("Before", 0, () => []), new Scene("Pictures", 1, Pictures), new Scene("After", 2, () => [])],
        "",
        "")
    {
        // As the game does, which releases at every load what the new scene does not show.
        BeforeFirstScene = () => Stage.SceneLoaded += _ => Assets.ReleaseUnused(),
    };

    public string What => "the textures of the pictures that a load released go in the first frame after it";

    public void Run()
    {
        using var window = new Window(What, usesGl: true);
        if (window.CachedBytes is null)
            throw new PlayException("The window got no GL.");
        using var host = new HeadlessHost(ThreeScenes, equip: plain => plain with { HasScreen = true });
        host.RunFrame = frame =>
        {
            frame();
            window.Draw();
        };
        host.Step(2);
        long before = Cached();
        Load("Pictures", frames: 2);
        long shown = Cached(), onePicture = (long)Assets.Sprites("Place").Take(Shown).Min(sprite => sprite.Size.X * sprite.Size.Y * 4);
        if (shown - before < Shown * onePicture)
            throw new PlayException($"The pictures' textures were never in the cache, which held {shown / Megabyte:0.0} MB with them.");
        Load("After", frames: 1);
        long after = Cached();
        if (after - before >= onePicture)
            throw new PlayException(
                $"The cache held {before / Megabyte:0.0} MB before the pictures, {shown / Megabyte:0.0} MB with them "
                + $"and {after / Megabyte:0.0} MB in the first frame after the load that released them.");

        long Cached() => window.CachedBytes.Value;

        void Load(string scene, int frames)
        {
            Stage.LoadScene(scene);
            host.Step(frames);
        }
    }

    static IEnumerable<Node> Pictures()
    {
        float width = Stage.CanvasSize.X / Shown;
        return Assets.Sprites("Place").Take(Shown).Select((sprite, index) =>
            new Picture(sprite.Name, sprite).Sized(width, width * sprite.Size.Y / sprite.Size.X).At(Anchor.TopLeft, index * width, 0));
    }
}
