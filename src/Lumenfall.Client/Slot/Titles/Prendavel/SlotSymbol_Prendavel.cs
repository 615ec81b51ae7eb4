namespace Lumenfall.Prendavel;

/// <summary>The wild, which burns under a bike and takes its usual look again whenever it is shown or hidden.</summary>
public sealed class SlotSymbol_Prendavel : SlotSymbol
{
    public AnimationSet? wildNormalAnimator;

    public void SetNormalAnimator()
    {
        if (context == Context.FreeSpin)
            SetRuntimeAnimator(wildNormalAnimator);
    }

    public override void Activate()
    {
        base.Activate();
        SetNormalAnimator();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        SetNormalAnimator();
    }

    private void OnTakeClick() => SetRuntimeAnimator(wildNormalAnimator);

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
    }
}
