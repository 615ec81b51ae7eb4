namespace Lumenfall.Keno.Nesslow;

/// <summary>The dragon beside the tube, which rears up when the last drawn number is a pick.</summary>
public class LeftDragonComponent : KenoUIComponent
{
    public Animator? animator;
    public string idleAnimName = "";

    /// <summary>This state must return to idle by itself.</summary>
    public string lastNumberMatchedAnimName = "";

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Activate();
        PlayAnim(idleAnimName);
    }

    public void PlayAnim(string state) => animator?.Play(state);

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnNumberDropped, OnNumberDropped);
    }

    private void OnNumberDropped(int index, int number)
    {
        if (manager.IsLastDrop(index) && manager.GetCurrentPicks().Contains(number))
            PlayAnim(lastNumberMatchedAnimName);
    }
}
