namespace Lumenfall.Lodravi;

/// <summary>A genie deliberates before the gamble's card is shown.</summary>
public sealed class TakeAndDoubleHandler_Lodravi : TakeAndDoubleHandler
{
    public Animator? HostTakeAndDouble;
    public string AnimationJustice = "justice";
    public string AnimationStart = "come";
    public float AnimationDelay = 4;

    protected override void ResultAction()
    {
        HostTakeAndDouble?.Play(AnimationJustice);

        // The history is brought up to date at once, and would give the card away.
        var history = takeAndDoubleUI.PreviousCards?.Node;
        history?.Alpha = 0;
        this.DelayCall(AnimationDelay, () =>
        {
            history?.Alpha = 1;
            base.ResultAction();
        });
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.TakeAndDouble.OnTakeAndDoubleReset.AddListener(OnTakeAndDoubleReset);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.TakeAndDouble.OnTakeAndDoubleReset.RemoveListener(OnTakeAndDoubleReset);
    }

    private void OnTakeAndDoubleReset() => HostTakeAndDouble?.Play(AnimationStart);
}
