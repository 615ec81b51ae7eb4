namespace Lumenfall.Keno.Strevane;

/// <summary>The chimney's smoke, which starts with the reply and ends on Stop.</summary>
public class SmokeController : KenoUIComponent
{
    public ParticleEmitter smokeParticleSystem = null!;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Log.Info($"Initializing {Node.Name}");
        Deactivate();
    }

    /// <summary>The node stays shown, so that the last puffs drift away.</summary>
    public override void Deactivate() => smokeParticleSystem.Stop();

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.API.Response.OnKenoResponse, OnKenoResponse);
        Listen(Events.Keno.UI.OnStopClick, Deactivate);
    }

    private void OnKenoResponse(KenoPlayResponse response)
    {
        Activate();
        smokeParticleSystem.Play();
    }
}
