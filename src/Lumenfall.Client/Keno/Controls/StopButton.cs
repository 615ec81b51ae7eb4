/*
 * Appears unusable when the play request goes out, becomes usable with the response, and goes away
 * on a win state or an abandoned play.
 */
namespace Lumenfall.Keno;

/// <summary>Hurries the rest of the draw. It takes Play's place from the request to the result.</summary>
public class StopButton : BaseButton
{
    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Deactivate();
    }

    public override void OnClick()
    {
        // One press per draw: it stays disabled until the next response.
        Disable();
        Events.Keno.UI.OnStopClick.Dispatch();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.API.Request.OnPlayKenoAPI, _ => Show(usable: false));
        Listen(Events.Keno.API.Response.OnKenoResponse, _ => Show(usable: true));
        Listen(Events.Keno.Game.OnPlayAbandoned, Deactivate);
    }

    protected override void OnWinStateUpdated(WinState state)
    {
        base.OnWinStateUpdated(state);
        // Any win state ends the draw for this button, None included.
        Deactivate();
    }
}
