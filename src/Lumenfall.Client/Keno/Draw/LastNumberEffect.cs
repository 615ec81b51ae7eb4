/*
 * Waits for the drop that ends a draw, then writes that number and puts one of two markers on its
 * cell, or neither. The reply is kept when it arrives, and each reported drop is measured against
 * its count, so earlier drops change nothing here. Play, the pick-count events and the start of a
 * round's waiting or showing state lead back to Reset, which hides the piece and forgets the cell.
 */
namespace Lumenfall.Keno;

/// <summary>Shows which number was drawn last, and puts a marker on its cell.</summary>
public class LastNumberEffect : KenoUIComponent
{
    /// <summary>For a last number that was not picked.</summary>
    public Node? lastNumberFaded;

    /// <summary>For a last number that was picked.</summary>
    public Node? lastNumberSpecial;

    /// <summary>The marker goes under the cell's number.</summary>
    public bool belowText;

    /// <summary>A picked last number gets its marker only when the round pays.</summary>
    public bool winMatters = true;
    public bool deactivateOnClearCard = true;
    public bool deactivateOnQuickPick = true;

    protected KenoPlayResponse playResponse = new();
    protected Node? cellLayoutRect;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Reset();
        SetText(0);
    }

    public void OnLastNumberUnmatched() => ToggleFadedSprite(true);

    protected virtual void OnClearCardClick()
    {
        if (deactivateOnClearCard)
            Reset();
    }

    protected virtual void OnQuickPickClick()
    {
        if (deactivateOnQuickPick)
            Reset();
    }

    protected virtual void ToggleSpecialSprite(bool shown) => ToggleMarker(lastNumberSpecial, shown);

    protected virtual void ToggleFadedSprite(bool shown) => ToggleMarker(lastNumberFaded, shown);

    protected virtual void Reset()
    {
        Deactivate();
        ToggleSpecialSprite(false);
        ToggleFadedSprite(false);
        cellLayoutRect = null;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnPlayClick, Reset);
        Listen(Events.Keno.OnNotEnoughCellsPicked, Reset);
        Listen(Events.Keno.OnMaxCellsPicked, Reset);
        Listen(Events.Keno.API.Response.OnKenoResponse, response => playResponse = response);
        Listen(Events.Keno.Game.OnNumberDropped, OnNumberDropped);
        Listen(Events.Keno.UI.OnClearCardClick, OnClearCardClick);
        Listen(Events.Keno.UI.OnQuickPickClick, OnQuickPickClick);
    }

    protected override void OnKenoStateUpdated(KenoState state)
    {
        base.OnKenoStateUpdated(state);
        if (state is KenoState.WaitingForResult or KenoState.ShowingResult)
            Reset();
    }

    private void OnNumberDropped(int index, int number)
    {
        // Indexes count from 0, so in a draw of 20 only index 19 gets past this test.
        if (index + 1 != playResponse.data.Dropped.Count)
            return;

        int last = playResponse.data.Dropped[index];
        SetText(last);
        Activate();
        // The cell must be stored before a marker is toggled, because ToggleMarker places the
        // marker by it. Without a cell the number still shows, but unmarked.
        cellLayoutRect = manager.GetCell(last)?.GetComponentRect();
        if (cellLayoutRect == null)
            return;

        // An unpicked 17 gets the faded marker. A picked 17 in a round with Pay 0 gets none while
        // winMatters is true, and the special one when it is false.
        if (!manager.GetCurrentPicks().Contains(last))
            ToggleFadedSprite(true);
        else if (!winMatters || playResponse.data.Pay > 0)
            ToggleSpecialSprite(true);
    }

    private void ToggleMarker(Node? marker, bool shown)
    {
        // Hiding leaves the marker under its last parent. Showing it with no cell known turns it
        // on wherever it was left.
        if (marker != null && shown && cellLayoutRect != null)
        {
            marker.SetParent(cellLayoutRect).At(Vector2.Zero);
            if (belowText)
                marker.SiblingIndex = 0;
        }

        marker?.Active = shown;
    }
}
