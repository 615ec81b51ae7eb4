/*
 * Shows what each number of matches pays for the current picks and bet. A picked or unpicked cell
 * and a changed bet all lead to UpdatePayRise, which asks the manager for each row's win and hands
 * it to SetPayriseValue. Clearing the card sets the rows to zero and hides them with their labels.
 */
using System.Globalization;

namespace Lumenfall.Keno;

/// <summary>The pay table for the current picks and bet.</summary>
public class PayRiseController : KenoUIController
{
    /// <summary>Row i is for i + 1 matches.</summary>
    public List<MatchWinText> matchWinTexts = [];

    /// <summary>The rows' labels. They are shown only where rows that pay nothing are left out.</summary>
    public List<Label> hitValueArray = [];

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        InitializeAll(matchWinTexts);
        // The label texts are set once, since later updates change only whether a label is shown.
        foreach (var (index, label) in hitValueArray.Index())
            label.Text = (index + 1).ToString(CultureInfo.InvariantCulture);

        DeactivateAll();
    }

    protected virtual void OnClearCardClick()
    {
        matchWinTexts.ForEach(row => row.SetValue(0));
        DeactivateAll();
    }

    protected virtual void UpdatePayRise()
    {
        int picks = manager.GetCurrentPickCount();
        // With no picks, or more picks than rows, the table keeps what it shows.
        if (picks <= 0 || picks > matchWinTexts.Count)
            return;

        // Goes through all rows, so that amounts from a larger set of picks do not linger. With 3
        // picks, rows 0 to 2 get the wins for 1 to 3 matches and the rest get 0.
        for (int i = 0; i < matchWinTexts.Count; i++)
            SetPayriseValue(i, i < picks ? manager.GetWinForMatch(i + 1) : 0);
    }

    protected virtual void SetPayriseValue(int index, float value)
    {
        if (matchWinTexts.ElementAtOrDefault(index) is not { } row)
            return;

        bool showsAll = manager.ShouldShowNoWinMatches();
        if (showsAll || value > 0)
            row.Activate();
        else
            row.Deactivate();

        // When all rows are shown, the labels are left as DeactivateAll set them, which is hidden.
        if (!showsAll)
            hitValueArray.ElementAtOrDefault(index)?.Node.Active = value > 0;

        row.SetValue(value);
    }

    protected virtual void DeactivateAll()
    {
        matchWinTexts.ForEach(row => row.Deactivate());
        hitValueArray.ForEach(label => label.Node.Active = false);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnCellPicked, _ => UpdatePayRise());
        Listen(Events.Keno.Game.OnCellUnPicked, _ => UpdatePayRise());
        Listen(Events.Bets.OnBetUpdated, _ => UpdatePayRise());
        Listen(Events.Keno.UI.OnClearCardClick, OnClearCardClick);
    }
}
