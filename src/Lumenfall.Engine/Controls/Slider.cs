/*
 * Maps the pointer's place along the node to a value between Min and Max, on the press as well as
 * on drags. The setter compares the value before and after, so OnValueChanged is raised only for a
 * real change. Each change also moves the handle and fills the bar through ShowState.
 */
namespace Lumenfall.Engine;

/// <summary>A value picked along the width of its node.</summary>
public class Slider : PointerArea
{
    private float current;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>A child that is moved to the value's place.</summary>
    public Node? Handle { get; set; }

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Bar { get; set; }

    public Signal<float> OnValueChanged { get; } = new();

    public float Value
    {
        // The stored number is limited only when read, so Min and Max may be set after it. The
        // inner Max keeps Clamp from throwing when Min exceeds Max.
        get => Math.Clamp(current, Min, Math.Max(Min, Max));
        set
        {
            float old = Value;
            SetWithoutNotify(value);
            if (Value != old)
                OnValueChanged.Invoke(Value);
        }
    }

    internal override bool TakesDrags => true;

    public void SetWithoutNotify(float value)
    {
        current = WholeNumbers ? MathF.Round(value) : value;
        ShowState();
    }

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        Drag(pointer);
    }

    internal override void Drag(PointerEvent pointer)
    {
        // On a node 200 wide, 50 from the left edge with a range of 0 to 10 gives 2.5.
        if (Interactable)
            Value = float.Lerp(Min, Max, Math.Clamp((Node.ScreenToPixels(pointer.Position).X - Node.Rect.Min.X) / Node.Size.X, 0, 1));
    }

    protected override void ShowState()
    {
        if (Node == null)
            return;
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Handle?.X = (share - 0.5f) * Node.Size.X;
        if (Bar != null)
            (Bar.Fill, Bar.FillAmount) = (Fill.FromLeft, share);
    }
}
