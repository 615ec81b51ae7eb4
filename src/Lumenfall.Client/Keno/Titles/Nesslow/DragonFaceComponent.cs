/*
 * Plays the configured response state on each Keno reply; the component activates itself as soon
 * as it is initialised, and without an animator PlayAnim simply does nothing.
 */
namespace Lumenfall.Keno.Nesslow;

/// <summary>The dragon's head over the tube, which roars at each reply.</summary>
public class DragonFaceComponent : KenoUIComponent
{
    public Animator? animator;
    public string responseAnimName = "";

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Activate();
    }

    public void PlayAnim(string state) => animator?.Play(state);

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.API.Response.OnKenoResponse, _ => PlayAnim(responseAnimName));
    }
}
