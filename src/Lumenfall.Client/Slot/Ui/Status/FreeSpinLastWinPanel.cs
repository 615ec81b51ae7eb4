/*
 * Holds the text for the last free spin's win, and is cleared and hidden on initialisation until
 * the status controller activates it.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>What the previous free spin won.</summary>
public class FreeSpinLastWinPanel : UIController
{
    public string lastWinText = "LAST WIN ";

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        ResetText();
        Deactivate();
    }

    /// <summary>
    /// Passes a string on to the text overload, so 250 becomes "LAST WIN 250".
    /// </summary>
    public override void SetValue(int value) => SetValue(lastWinText + value.ToString(CultureInfo.InvariantCulture));
}
