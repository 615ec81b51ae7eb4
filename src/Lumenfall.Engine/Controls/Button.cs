/*
 * Turns a tap into OnClick, raised after the base class has raised OnTap.
 */
namespace Lumenfall.Engine;

/// <summary>A push button.</summary>
public class Button : Pressable
{
    public Signal OnClick { get; } = new();

    internal override void Tap(PointerEvent pointer)
    {
        base.Tap(pointer);
        OnClick.Invoke();
    }
}
