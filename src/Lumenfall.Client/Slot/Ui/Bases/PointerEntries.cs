/*
 * Maps each kind to the area's signal, so that ClearEntries can empty them all by walking the
 * enum.
 */
namespace Lumenfall;

/// <summary>A control's pointer listeners by their kind.</summary>
internal static class PointerEntries
{
    /// <summary>
    /// Exit uses the default arm, and so would a new kind without an arm of its own.
    /// </summary>
    public static Signal<PointerEvent> EntriesOf(this PointerArea area, PointerEventKind kind) => kind switch
    {
        PointerEventKind.Down => area.OnDown,
        PointerEventKind.Up => area.OnUp,
        PointerEventKind.Enter => area.OnEnter,
        _ => area.OnExit,
    };

    public static void ClearEntries(this PointerArea area)
    {
        foreach (var kind in Enum.GetValues<PointerEventKind>())
            area.EntriesOf(kind).Clear();
    }
}
