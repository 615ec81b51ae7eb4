/*
 * Turns each drop event into a POST with the current rows, risk and bet, and turns the answer into
 * events. OnAPIResponse is the gate: it ignores responses while the component is not running, and
 * reports a failure that will not be retried. A body that can be read goes out as
 * OnGetSuccessfulResponse whatever status it carries, so listeners must check IsSuccess
 * themselves. OnStart builds the address, and jackpot events keep the request's jackpot flag up to
 * date.
 */
using Lumenfall.Tables;

namespace Lumenfall.Plinko;

/// <summary>Posts one request for each ball, and passes its reply on to the game.</summary>
public class PlinkoNetworkManager : BaseAPIClient
{
    private string URL = "";
    private bool isJackpotEnabled = true;

    public void GenerateRequest()
    {
        var game = GameManager.Instance;
        // A resend comes through here as well, so the request is built again from the state at
        // that time.
        var request = new PlinkoRequestData
        {
            row = game.CurrentRowCount,
            risk = game.CurrentRisk.ToString(),
            bet = game.creditsManager.CurrentBetAmount,
            betPerLine = 1,
            isJackpotActive = isJackpotEnabled,
        };
        ColorDebug.Log("Plinko request >> " + URL);
        if (!IsDefined(URL, "Null Plinko URL"))
            return;

        Send(WebService.RequestType.POST, URL, PlainJson.Write(request));
        Events.PlinkoMechanics.OnSetCustomRequest.Dispatch(request);
    }

    public override void OnAPIResponse(WebResponse response)
    {
        // The transport outlives the scene, and a ball from an earlier visit has no board to fall on.
        if (!IsRunning)
            return;

        base.OnAPIResponse(response);
        // Network errors are left out because OnNetworkError sends the request again. Reporting
        // one as a failed drop would end the game's wait while the drop is still pending.
        if (!response.success && response.code != WebResponse.Code.NetworkError)
            Events_Plinko.Network.OnDropFailed.Dispatch();
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        if (!TryRead<PlinkoBackendData>(response, out var reply))
            return;

        ColorDebug.Log("Plinko response >> ");
        Events_Plinko.Network.OnGetSuccessfulResponse.Dispatch(reply);
    }

    protected override void OnNetworkError(WebResponse response)
    {
        base.OnNetworkError(response);
        Resend(GenerateRequest);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events_Plinko.Network.OnHitBackendApi.AddListener(GenerateRequest);
        Events.Jackpot.OnJackpotStateUpdate.AddListener(OnJackpotState);
    }

    protected override void OnStart() => URL = BaseUrl + ApiPaths.Plinko;

    protected override void OnDisable()
    {
        base.OnDisable();
        Events_Plinko.Network.OnHitBackendApi.RemoveListener(GenerateRequest);
        Events.Jackpot.OnJackpotStateUpdate.RemoveListener(OnJackpotState);
    }

    private void OnJackpotState(JackpotManager.JackpotState state) =>
        isJackpotEnabled = state == JackpotManager.JackpotState.Enabled;
}
