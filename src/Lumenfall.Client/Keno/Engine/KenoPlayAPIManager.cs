/*
 * Builds a play request from the current bet, picks and jackpot state, and dispatches it for
 * others to act on. The hub decides first, through CanPlay, whether a round may start. The jackpot
 * state counts as enabled until an update says otherwise.
 */
using System.Globalization;

namespace Lumenfall.Keno.API;

/// <summary>Turns a press of Play into a request, when a round may start.</summary>
public class KenoPlayAPIManager : KenoManagerComponent
{
    /// <summary>The game's title on the server.</summary>
    public string GameTitle = "";
    public ForceResultType forcedType;

    /// <summary>A draw for a test server to deal, as numbers with commas between.</summary>
    public string JsonForce = "";

    protected JackpotManager.JackpotState jackpotState = JackpotManager.JackpotState.Enabled;
    protected RequestData_Keno? kenoRequestData;
    protected KenoPlayResponse? playResponse;

    public enum ForceResultType { None, Backend }

    public bool IsJackpotActive => jackpotState == JackpotManager.JackpotState.Enabled;

    /// <summary>Pieces that are not integers are skipped.</summary>
    public static List<int> ParseJson(string text)
    {
        var numbers = new List<int>();
        foreach (string piece in text.Split(','))
        {
            // The text "3,x,17" gives 3 and 17, and an empty text gives an empty list. Spaces
            // around a number are accepted; duplicates and order are kept, and no range is
            // checked.
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out int number))
                numbers.Add(number);
        }

        return numbers;
    }

    public string GetGameTitle() => GameTitle;

    protected virtual void OnPlayClick()
    {
        // CanPlay also announces a lack of credits, so a refusal needs no message here.
        if (!manager.CanPlay())
            return;

        kenoRequestData = new RequestData_Keno
        {
            title = GameTitle,
            betPerLine = manager.GetCurrentBet(),
            isJackpotActive = IsJackpotActive,
            seletedIndexes = manager.GetCurrentPicks(),
            defaultSpinResult = forcedType == ForceResultType.Backend ? ParseJson(JsonForce) : [],
        };
        // The hub answers this dispatch by leaving Ready, so the request must be complete
        // beforehand.
        Events.Keno.API.Request.OnPlayKenoAPI.Dispatch(kenoRequestData);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnPlayClick, OnPlayClick);
        Listen(Events.Keno.API.Response.OnKenoResponse, OnPlayResultReceived);
        Listen(Events.Jackpot.OnJackpotStateUpdate, OnJackpotStateUpdate);
    }

    private void OnPlayResultReceived(KenoPlayResponse response) => playResponse = response;

    private void OnJackpotStateUpdate(JackpotManager.JackpotState state) => jackpotState = state;
}
