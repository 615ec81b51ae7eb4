namespace Lumenfall.Varneleth;

/// <summary>The line button goes on past the most lines to the extra bet, and from there back to the fewest lines without it.</summary>
public sealed class PaylineManager_Varneleth : ManualLinesManager
{
    public bool isExtraBetActive;

    public void OnExtraBetChanged(bool enabled)
    {
        isExtraBetActive = enabled;
        if (enabled)
            currentLinesPlayedIndex = VariableLineCounts.Count - 1;
        UpdateAndShowLines();
    }

    protected override void OnIncrementLineClick()
    {
        if (!isExtraBetActive && currentLinesPlayedIndex == VariableLineCounts.Count - 1)
            ExtraBetHandler_Varneleth.EnableExtraBet.Dispatch(true);
        else
            base.OnIncrementLineClick();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        ExtraBetHandler_Varneleth.OnExtraBetChanged.AddListener(OnExtraBetChanged);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        ExtraBetHandler_Varneleth.OnExtraBetChanged.RemoveListener(OnExtraBetChanged);
    }
}
