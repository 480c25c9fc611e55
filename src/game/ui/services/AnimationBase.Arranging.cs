/*
 * Arranges groups of nodes with timed effects: flickering, a honeycomb around a core, and lists
 * that unfold. The public methods work out the places and hand a coroutine to Run, which moves the
 * nodes one after another with a pause between. Where a sequence ends in a tween, the caller's
 * action hangs on the last node's tween.
 */
namespace Sanzhao.UI;

public sealed partial class AnimationBase
{
    const float RootOfThree = 1.73205f;
    const int HoneycombCells = 6;

    public void ObjectFlicker(Graphic[] graphics, bool isShow, Action? action) =>
        Run(ObjectFlicker_IE(graphics, 10, 0.02f, isShow, action));

    public void ObjectFlicker(Node[] objects, bool isShow, Action? action) => Run(ObjectFlicker_IE(objects, 7, 0.01f, isShow, action));

    /// <summary>Lays up to six shapes around the core, clockwise from its top.</summary>
    public void HoneyCombShapeExpandAnim(
        Node core, List<Node> outsideShapes, float durationPerExpand, float durationBetween, float scaleTune,
        bool isSharpEdgeUp, float spacing, Action? action, bool isChildShining, bool isNeedAnim)
    {
        // Each shape starts on the core, also when the count is refused below; then the shapes
        // stay there and action is not called.
        foreach (var shape in outsideShapes)
            (shape.CanvasPosition, shape.Scale) = (core.CanvasPosition, Vector2.One);
        if (outsideShapes.Count is 0 or > HoneycombCells)
        {
            Log.Info("HoneyCombShapeExpandAnim function has not built for so many honeycombs");
            return;
        }

        // Neighbouring hexagons lie √3/2 of their corner-to-corner size apart. With a height of
        // 100, spacing 10 and scaleTune 1, that is about 96.6.
        float distance = ((isSharpEdgeUp ? core.Height : core.Width) * RootOfThree / 2 + spacing) * scaleTune;
        var cells = outsideShapes.Select((shape, index) =>
        {
            // Sine is negated because y grows downward. With a flat edge up, the first shape is at
            // 90 degrees, straight above, and the second at 30, to the upper right; with a corner
            // up, the first is at 60.
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians((isSharpEdgeUp ? 60 : 90) - 60 * index));
            return (Shape: shape, Target: core.CanvasPosition + new Vector2(cosine, -sine) * distance);
        }).ToList();
        if (isNeedAnim)
        {
            Run(ExpandCo(cells, durationPerExpand, durationBetween, isChildShining, action));
            return;
        }
        cells.ForEach(cell => cell.Shape.CanvasPosition = cell.Target);
        action?.Invoke();
    }

    public void HoneyCombShapeFoldAnim(
        Node core, List<Node> outsideShapes, float durationPerExpand, float durationBetween, bool isNeedAnim, Action? action)
    {
        if (isNeedAnim)
            Run(HoneyCombShapeFoldAnimCo());
        else
            outsideShapes.ForEach(shape => shape.CanvasPosition = core.CanvasPosition);

        IEnumerable<Wait> HoneyCombShapeFoldAnimCo()
        {
            foreach (var shape in outsideShapes)
            {
                shape.TweenCanvasPosition(core.CanvasPosition, durationPerExpand).Eased(Ease.OutCubic)
                    .Then(shape == outsideShapes[^1] ? action : null);
                yield return Wait.Seconds(durationBetween);
            }
        }
    }

    /// <summary>Unfolds elements one out of another, downward or to the right.</summary>
    public void ListExpand(
        Node core, List<Node> expandLists, float duration, bool isNeedCore, Action? action, float spacing, bool isVertical)
    {
        // The elements wait hidden on the core until their turn comes.
        foreach (var element in expandLists)
            (element.Visible, element.CanvasPosition) = (false, core.CanvasPosition);
        Run(ExpandlistCo());

        IEnumerable<Wait> ExpandlistCo()
        {
            var axis = isVertical ? Vector2.UnitY : Vector2.UnitX;
            // The elements share the duration: four in 0.8 seconds take 0.2 each.
            float step = duration / expandLists.Count;
            // With isNeedCore the first element moves off the core; without it, the first takes
            // the core's own place.
            var previous = isNeedCore ? core : null;
            foreach (var element in expandLists)
            {
                var start = (previous ?? core).CanvasPosition;
                // Half of each size plus the spacing: heights of 40 and 60 with spacing 10 put the
                // centres 60 apart.
                var shift = previous is null ? Vector2.Zero : axis * (spacing + Vector2.Dot(previous.Size + element.Size, axis) / 2);
                (element.Visible, element.CanvasPosition) = (true, start);
                element.TweenCanvasPosition(start + shift, step).Then(element == expandLists[^1] ? action : null);
                previous = element;
                // The wait matches the tween, because the next element starts from where this one
                // has arrived.
                yield return Wait.Seconds(step);
            }
        }
    }

    static IEnumerable<Wait> ObjectFlicker_IE(Node[] nodes, int steps, float pause, bool isShow, Action? action)
    {
        for (int step = 0; step < steps; step++)
        {
            // Even steps hide and odd steps show, so the flicker starts hidden; the line after the
            // loop sets the final state whatever the number of steps.
            Array.ForEach(nodes, node => node.Visible = step % 2 == 1);
            yield return Wait.Seconds(pause);
        }
        Array.ForEach(nodes, node => node.Visible = isShow);
        action?.Invoke();
    }

    static IEnumerable<Wait> ExpandCo(List<(Node Shape, Vector2 Target)> cells, float duration, float pause, bool shines, Action? action)
    {
        foreach (var (shape, target) in cells)
        {
            // The shape grows from nothing while it travels, so the full scale set earlier holds
            // only until its turn.
            shape.Scale = Vector2.Zero;
            shape.TweenScale(1, duration).Eased(Ease.OutBack);
            shape.TweenCanvasPosition(target, duration).Eased(Ease.OutCubic).Then(shape == cells[^1].Shape ? action : null);
            // Only a first child that is a Graphic can shine; other shapes just move.
            if (shines && shape.Children is [Graphic shine, ..])
            {
                shine.Color = Color.White with { A = 0 };
                // The two fades fill the pause: of 0.3 seconds, 0.1 brightens and 0.2 dims, ending
                // about when the next shape sets off.
                shine.TweenOpacity(1, pause / 3).Then(() => shine.TweenOpacity(0, pause * 2 / 3));
            }
            yield return Wait.Seconds(pause);
        }
    }
}
