namespace Lumenfall.Keno;

/// <summary>
/// Replays the server's draw, one view to a number. A title starts its own sequence from the reply. Each drop must be reported
/// exactly once and the last one last; Stop shortens the draw but skips nothing.
/// </summary>
public abstract class ResultController : KenoUIController
{
    /// <summary>One for each drawn number, in the order of the draw.</summary>
    public List<ResultNumber> resultNumbers = [];

    /// <summary>Seconds between the starts of two drops.</summary>
    public float gap = 0.1f;

    protected KenoPlayResponse playResponse = new();
    protected bool isFirstPlay = true;
    protected bool isStopClicked;

    /// <summary>The gap of the running draw, which a title shortens on Stop.</summary>
    protected float waitForDrop;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        int next = 0;
        foreach (var view in resultNumbers)
        {
            if (view?.GetIndex() == -1)
                view.SetIndex(next++);
        }

        InitializeAll(resultNumbers);
    }

    protected virtual void OnStopClick() => isStopClicked = true;

    protected virtual void OnPlayKenoAPI(RequestData_Keno request) => (isStopClicked, waitForDrop) = (false, gap);

    protected virtual void OnPlayResultReceived(KenoPlayResponse response)
    {
        playResponse = response;
        foreach (var (view, number) in resultNumbers.Zip(response.data.Dropped))
            view.SetValue(number);
    }

    protected virtual ResultNumber? ActivateResultNumber(int index, int value)
    {
        if (index >= resultNumbers.Count)
            return null;

        var view = resultNumbers[index];
        if (view.GetIndex() == -1)
            view.SetIndex(index);

        if (index == 1)
            Events.Keno.Game.OnFirstNumberAnimationStart.Dispatch();

        view.Activate();
        view.Animate();
        return view;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.API.Request.OnPlayKenoAPI, OnPlayKenoAPI);
        Listen(Events.Keno.API.Response.OnKenoResponse, OnPlayResultReceived);
        Listen(Events.Keno.UI.OnStopClick, OnStopClick);
    }

    /// <param name="reportsDrops">
    /// The sequence reports each drop when its gap is over, for views that do not report their own.
    /// </param>
    protected void StartDrops(bool reportsDrops, Wait? leadIn = null) => StartRoutine(DropAll(reportsDrops, leadIn));

    private IEnumerator<Wait> DropAll(bool reportsDrops, Wait? leadIn)
    {
        if (leadIn is { } wait)
            yield return wait;

        foreach (var (index, number) in playResponse.data.Dropped.Index())
        {
            ActivateResultNumber(index, number);
            yield return Wait.Seconds(waitForDrop);
            if (reportsDrops)
                Events.Keno.Game.OnNumberDropped.Dispatch(index, number);
        }
    }
}
