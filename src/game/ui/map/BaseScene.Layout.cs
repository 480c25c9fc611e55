/*
 * Builds the map's buttons and enters them in allBtns, which the rest of the class works from.
 * Places lie on the painting at given spots, under a shade that covers them but not the bottom
 * bar, which is added later. The bar takes its buttons from Functions, all but the last in a row
 * on the left and 睡觉 alone on the right.
 */
namespace Sanzhao.UI;

public sealed partial class BaseScene
{
    /// <summary>
    /// How far below the centre of its place the name tag is set.
    /// </summary>
    const float TagDrop = 60;

    /// <param name="places">Each with the centre of its vignette on the painted map.</param>
    public static Node Build(IEnumerable<(WindowType Type, Vector2 Spot)> places)
    {
        var bar = new BaseScene();
        var layout = new Node("BaseScene")
        {
            bar,
            new Node("Places") { places.Select(place => PlaceButton(place.Type, place.Spot)) }.Fill(),
            new Box("Shade", Theme.Ink with { A = 0 }) { new MapShade() }.Fill(),
            new Node("BottomPanel")
            {
                new Row("Functions", gap: 12) { Functions.SkipLast(1).Select(FunctionButton) }.At(Anchor.BottomLeft, 28, -6),
                FunctionButton(WindowType.睡觉).At(Anchor.BottomRight, -28, -6),
            }.At(Anchor.Bottom).FillAcross().Tall(150),
        }.Fill();
        // Each button's name is read back as its WindowType, so a button of any other name in this
        // tree, or two for one type, would throw here. Init needs the table filled to wire the
        // clicks.
        foreach (var button in layout.FindAll<Button>())
            bar.allBtns.Add(Enum.Parse<WindowType>(button.Name), button);
        return layout;
    }

    static Button PlaceButton(WindowType type, Vector2 spot)
    {
        // The glow starts transparent and only the pointer brings it up, to 0.4.
        var glow = Theme.Piece("Glow", "Glow").Tinted(Theme.BrightGold with { A = 0 }).Sized(300, 230);
        return new Button(type.ToString())
        {
            glow,
            Theme.NameTag("NameBG", DisplayName(type)).CentredAt(Anchor.Centre, 0, TagDrop),
            new PointerTarget { Enter = () => glow.TweenOpacity(0.4f, 0.2f), Exit = () => glow.TweenOpacity(0, 0.2f) },
        }.CentredAt(Anchor.TopLeft, spot.X, spot.Y).Sized(180, 168);
    }

    /// <summary>
    /// The key on the seal is looked up by index, so each function needs an entry in the hot key
    /// table or the build fails.
    /// </summary>
    static Button FunctionButton(WindowType type) => new Button(type.ToString())
    {
        Theme.Piece("Medallion", "Medallion").At(Anchor.Top).With(Theme.Icon(type.ToString(), 68).At(Anchor.Centre, 0, -2)),
        Theme.NameTag("NameBG", DisplayName(type), Theme.SmallSize).At(Anchor.Bottom),
        Theme.Piece("HotKey", "Seal").At(Anchor.TopRight, -4, 4).Sized(28, 28)
            .With(Theme.Text("Key", InputManager.allWindowHotKeys_Reverse[type].ToString(), size: Theme.TinySize)),
    }.Sized(112, 126);

    /// <summary>Dims the painting, and keeps the pointer from its places, while a window lies over it.</summary>
    sealed class MapShade : Component
    {
        const float Depth = 0.5f, FadeTime = 0.2f;

        protected override void OnUpdate()
        {
            // Only these modes dim the map; others, such as Anim, leave it as it is.
            bool covered = GameManager.Instance.GameMode is GameMode.Window or GameMode.Menu or GameMode.DoubleWindow or GameMode.Pop;
            // BlocksPointer also serves as the memory of the last state, so the fade starts once
            // at each change and not in every frame.
            if (covered == Node.BlocksPointer)
                return;
            Node.BlocksPointer = covered;
            ((Box)Node).TweenOpacity(covered ? Depth : 0, FadeTime);
        }
    }
}
