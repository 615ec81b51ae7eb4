namespace Lumenfall;

/// <summary>Fits its node, once, to the part of the screen that no notch or rounded corner covers.</summary>
public class SafeArea : Behaviour
{
    protected override void OnCreate()
    {
        var safe = Device.Facts.SafeArea;
        Node.FillsParent = false;
        Node.Anchor = safe.Center;
        Node.Position = Vector2.Zero;
        Node.Size = safe.Size * (Node.Parent?.Size ?? Screen.Size);
    }
}
