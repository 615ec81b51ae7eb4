/*
 * Works out the size and nine edge points of a view centred on its node, and publishes itself
 * through Instance. All of it happens once, in OnCreate, so a later resize or move of the node
 * leaves the values as they were.
 */
namespace Lumenfall.Brindlow;

/// <summary>Fits a flat view to a width or a height of world units and names the nine anchor points of its edges.</summary>
public sealed class ViewportHandler : Behaviour
{
    public enum Constraint { Landscape, Portrait }

    public Color wireColor = Color.White;
    public float UnitsSize = 1;
    public Constraint constraint = Constraint.Portrait;

    public static ViewportHandler? Instance { get; private set; }

    public float Width { get; private set; }

    public float Height { get; private set; }

    public Vector3 BottomLeft { get; private set; }

    public Vector3 BottomCenter { get; private set; }

    public Vector3 BottomRight { get; private set; }

    public Vector3 MiddleLeft { get; private set; }

    public Vector3 MiddleCenter { get; private set; }

    public Vector3 MiddleRight { get; private set; }

    public Vector3 TopLeft { get; private set; }

    public Vector3 TopCenter { get; private set; }

    public Vector3 TopRight { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        float aspect = Screen.Size.X / Screen.Size.Y;
        // This is half the view's height. With UnitsSize 10 and an aspect of 2, Landscape gives
        // 2.5, a view 10 wide and 5 high; Portrait gives 5, a view 20 wide and 10 high.
        float size = constraint == Constraint.Landscape ? UnitsSize / aspect / 2 : UnitsSize / 2;
        Height = 2 * size;
        Width = Height * aspect;
        // The anchors take X and Y from the node, but their Z is 0 wherever the node stands.
        var c = Node.WorldPosition3;
        float w = Width / 2, h = Height / 2;
        (BottomLeft, BottomCenter, BottomRight) = (new(c.X - w, c.Y - h, 0), new(c.X, c.Y - h, 0), new(c.X + w, c.Y - h, 0));
        (MiddleLeft, MiddleCenter, MiddleRight) = (new(c.X - w, c.Y, 0), new(c.X, c.Y, 0), new(c.X + w, c.Y, 0));
        (TopLeft, TopCenter, TopRight) = (new(c.X - w, c.Y + h, 0), new(c.X, c.Y + h, 0), new(c.X + w, c.Y + h, 0));
    }
}
