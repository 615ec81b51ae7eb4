using System.Globalization;

namespace Lumenfall;

/// <summary>Turns a spin click into a request, and the server's reply into the grid that the reels stop on.</summary>
public class SpinAPIManager : ManagerComponent
{
    /// <summary>A developer's forced grid: asked of the server, or put over its reply.</summary>
    public enum ForceResultType
    {
        None,
        Backend,
        Frontend,
    }

    public string GameTitle = "";
    public ForceResultType forcedType;

    /// <summary>The symbol indices of the forced grid, separated by commas.</summary>
    public string JsonForce = "";

    protected int[] TEMP_FORCEARRAY = [];

    /// <summary>Kept for titles; the grid is cut from each reply afresh.</summary>
    public string spinResult = "";

    protected SpinResponseStatus responseStatus;
    protected SpinRequestData? spinRequestData;

    /// <summary>Nothing sends a spin twice, so these decide nothing; the count restarts at each reply.</summary>
    protected int retryCount;

    protected int maxRetryCount = 5;

    protected JackpotManager.JackpotState jackpotState;

    public bool IsJackpotActive => jackpotState == JackpotManager.JackpotState.Enabled;

    private static CustomSpinAPIHandler? Handler => SlotSingleton.Instance.APIManager.getInstance<CustomSpinAPIHandler>();

    public SpinResponseStatus GetCurrentResponseStatus() => responseStatus;

    public string GetGameTitle() => GameTitle;

    public void SendSpinRequest() => Handler?.onSendSpinRequest(null);

    public static int[] ParseJson(string text) =>
    [
        .. text.Split(',')
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int value) ? value : (int?)null)
            .OfType<int>(),
    ];

    /// <summary>Reduces a pasted JSON grid in <see cref="JsonForce"/> to a bare list.</summary>
    public void FormatJSONInput()
    {
        if (string.IsNullOrWhiteSpace(JsonForce))
            return;

        string list = string.Concat(JsonForce.Where(letter => !"{}[] ".Contains(letter))).Replace(",,", ",");
        list = list.StartsWith(',') ? list[1..] : list;
        JsonForce = list.EndsWith(',') ? list[..^1] : list;
    }

    /// <summary>Builds the request. A title with a record of its own passes that through <see cref="Fill"/> instead.</summary>
    protected virtual void SetCustomRequest() => SetCustomRequest(Fill(new SpinRequestData()));

    protected T Fill<T>(T request) where T : SpinRequestData
    {
        request.title = GameTitle;
        request.Bet_amount = slotManager.GetTotalBet(true);
        request.bet_per_line = slotManager.GetCurrentBet().ToString(CultureInfo.InvariantCulture);
        request.currentlinePlayed = slotManager.GetCurrentLinesPlayed();
        request.isJackpotActive = IsJackpotActive;
        request.isJackpotClicked = IsJackpotActive;

        if (!string.IsNullOrEmpty(JsonForce))
        {
            TEMP_FORCEARRAY = ParseJson(JsonForce);
            if (forcedType == ForceResultType.Backend && TEMP_FORCEARRAY.Length > 0)
                request.defaultSpinResult = [.. TEMP_FORCEARRAY];
        }

        return request;
    }

    protected void SetCustomRequest(SpinRequestData request)
    {
        SetTestingSymbolsArray(request);
        spinRequestData = request;
        Events.API.Request.OnSetCustomRequest.Dispatch(request);
        Handler?.setRequestData(request);
    }

    protected virtual void SetTestingSymbolsArray(SpinRequestData request)
    {
        if (SlotSingleton.Instance.slotTestHandler is { IsTestingEnabled: true } panel)
            request.defaultSpinResult = [.. panel.TestingSymbols];
    }

    /// <summary>Cuts the server's list, which runs down each reel in turn, into one column a reel.</summary>
    protected virtual void AssignListTo2DArray(int[][] grid, List<int> serverResult, int reelCount, int[] rows)
    {
        int cellCount = 0;
        foreach (int height in rows)
            cellCount += height;
        bool forced = forcedType == ForceResultType.Frontend && TEMP_FORCEARRAY.Length >= cellCount;
        int[] cells = forced ? TEMP_FORCEARRAY : [.. serverResult];
        for (int reel = 0, offset = 0; reel < reelCount; offset += rows[reel++])
            grid[reel] = cells.AsSpan(offset, rows[reel]).ToArray();
    }

    protected virtual void OnSpinClick()
    {
        if (!slotManager.CanSpin())
            return;

        SetCustomRequest();
        SendSpinRequest();
        responseStatus = SpinResponseStatus.WaitingForResult;
        Events.API.Request.OnSpinRequestSent.Dispatch();
    }

    protected virtual void OnSpinResultReceived(WebResponse reply)
    {
        if (!reply.success)
            return;

        retryCount = 0;
        if (SlotReply.ReadSpin(reply)?.data is not { } data)
        {
            AbandonSpin();
            return;
        }

        // A reply that holds a grid lists a height for every reel.
        int[] rows = new int[data.col];
        data.reelDimensions.CopyTo(0, rows, 0, data.col);
        var grid = new int[data.col][];
        AssignListTo2DArray(grid, data.spinResult, data.col, rows);
        Events.API.Response.OnSpinResultList.Dispatch(grid, data.col, rows);
        responseStatus = SpinResponseStatus.ResultReceived;
    }

    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        if (request == BaseAPIClient.APIType.Spin)
            AbandonSpin();
    }

    /// <summary>A spin is never sent twice, since the server may have charged it: everything goes back to how it stood.</summary>
    private void AbandonSpin()
    {
        if (responseStatus != SpinResponseStatus.WaitingForResult)
            return;

        responseStatus = SpinResponseStatus.Ready;
        Events.Slot.OnSpinAbandoned.Dispatch();
    }

    private void OnJackpotStateUpdate(JackpotManager.JackpotState state) => jackpotState = state;

    protected override void OnStart()
    {
        base.OnStart();
        forcedType = ForceResultType.None;
    }

    protected override void OnSlotStateUpdated(SlotState state)
    {
        base.OnSlotStateUpdated(state);
        if (state == SlotState.ReadyToSpin)
            responseStatus = SpinResponseStatus.Ready;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Jackpot.OnJackpotStateUpdate.AddListener(OnJackpotStateUpdate);
        Events.Game.OnError.AddListener(OnError);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Jackpot.OnJackpotStateUpdate.RemoveListener(OnJackpotStateUpdate);
        Events.Game.OnError.RemoveListener(OnError);
    }
}
