namespace Lumenfall.Varneleth;

/// <summary>Every spin request says whether the extra bet is on.</summary>
public sealed class SpinAPIManager_Varneleth : SpinAPIManager
{
    public ExtraBetHandler_Varneleth expandingSymbolHandler = null!;

    protected override void SetCustomRequest() =>
        SetCustomRequest(Fill(new CustomSpinRequestData { wild_enable = expandingSymbolHandler.extraBetToggle.IsOn ? 1 : 0 }));

    public sealed class CustomSpinRequestData : SpinRequestData
    {
        public int wild_enable;
    }
}
