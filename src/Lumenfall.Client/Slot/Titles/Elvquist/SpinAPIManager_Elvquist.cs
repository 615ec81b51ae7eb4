namespace Lumenfall.Elvquist;

/// <summary>Every spin request says whether the sixth reel is on, so that the server deals six reels.</summary>
public sealed class SpinAPIManager_Elvquist : SpinAPIManager
{
    public UiHandler_Elvquist elvquistHandler = null!;

    protected override void SetCustomRequest() =>
        SetCustomRequest(Fill(new ElvquistSpinRequest { isUFOReelActive = elvquistHandler.IsSixthReelActivated }));

    public sealed class ElvquistSpinRequest : SpinRequestData
    {
        public bool isUFOReelActive;
    }
}
