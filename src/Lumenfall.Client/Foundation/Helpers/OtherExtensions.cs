/*
 * Thin shortcuts that pass straight on to behaviours, toggle groups and scroll views; a scroll
 * view's normalized Y is 1 at the top and 0 at the bottom.
 */
namespace Lumenfall;

/// <summary>Conveniences for behaviours and controls.</summary>
public static class OtherExtensions
{
    public static Routine Invoke(this Behaviour behaviour, Action action, float seconds) => behaviour.DelayCall(seconds, action);

    public static Toggle? GetActive(this ToggleGroup group) => group.Current;

    public static void ScrollToTop(this ScrollView view) => view.NormalizedPosition = Vector2.UnitY;

    public static void ScrollToBottom(this ScrollView view) => view.NormalizedPosition = Vector2.Zero;
}
