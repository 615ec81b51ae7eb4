/*
 * Each update moves a scale factor toward a target picked from the control's state and multiplies
 * it onto the node's resting scale. Disabling jumps straight back to factor 1.
 */
namespace Lumenfall;

/// <summary>Swells a control under the pointer and sinks it while pressed. Other code may still set its scale.</summary>
public sealed class PressSpring(PointerArea control) : Behaviour
{
    private const float Hovered = 1.04f;
    private const float Pressed = 0.96f;
    private const float ChangePerSecond = 0.9f;

    private float factor = 1;
    private Vector2 rest;
    private Vector2 written;

    protected override void OnUpdate()
    {
        float wanted = !control.Interactable ? 1 : control.IsPressed ? Pressed : control.IsHovered ? Hovered : 1;
        float step = ChangePerSecond * Clock.DeltaTime;
        // The clamp limits the change per frame: at 0.02 s a step is 0.018, so hovering goes 1,
        // 1.018, 1.036, 1.04.
        Apply(Math.Clamp(wanted, factor - step, factor + step));
    }

    protected override void OnDisable() => Apply(1);

    private void Apply(float next)
    {
        if (next == factor)
            return;
        // A scale other than the one last written was set elsewhere and becomes the new rest.
        // Otherwise rest is kept, or the factor would compound.
        if (factor == 1 || Node.Scale != written)
            rest = Node.Scale;
        factor = next;
        Node.Scale = written = rest * factor;
    }
}
