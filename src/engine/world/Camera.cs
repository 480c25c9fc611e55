namespace Sanzhao.Engine;

/// <summary>A flat view of a world. Its children are the world; at rest, world units are canvas units.</summary>
public sealed class Camera : Node
{
    public Camera(string name) : base(name) => this.Fill();

    /// <summary>The point of the world in the middle of the view, measured from the world's centre.</summary>
    public Vector2 Focus
    {
        get;
        set
        {
            field = value;
            Position = -value;
        }
    }
}
