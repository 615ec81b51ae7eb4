namespace Lumenfall.Desmorrow;

/// <summary>The card gamble, whose card is shuffled out of sight and shown only once the reveal has played.</summary>
public sealed class TakeAndDoubleUI_Desmorrow : TakeAndDoubleHandler
{
    public const string SHUFFLING_ANIM = "Shuffling";
    public const string REVEAL_TRIGGER = "Reveal";

    public Animator? CenterCardAnimatior;

    private bool isRevealing;

    /// <summary>Bound to the end of the reveal.</summary>
    public void OnBallRevealed()
    {
        if (!isRevealing)
            return;

        isRevealing = false;
        base.ResultAction();
    }

    protected override void ResultAction()
    {
        if (CenterCardAnimatior is not { Node.ActiveInHierarchy: true } deck)
        {
            base.ResultAction();
            return;
        }

        isRevealing = true;
        deck.SetTrigger(REVEAL_TRIGGER);
    }

    private void OnTakeAndDoubleReset()
    {
        isRevealing = false;
        CenterCardAnimatior?.Restart(SHUFFLING_ANIM);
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
}
