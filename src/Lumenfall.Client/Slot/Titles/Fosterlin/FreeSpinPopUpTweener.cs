/*
 * Runs one opening of the chooser's popup, on a path set by the mode given to Activate. Normal and
 * RetrigerOnLastSpin show their award, wait, and cross-fade to the cards, after which the chooser
 * closes the popup. Extra lets the sack rest, flies it along the waypoints, calls the completion
 * action and closes the popup itself. Settle cuts the cross-fade short when a card is clicked
 * early.
 */
namespace Lumenfall.Fosterlin;

/// <summary>Animates the chooser's popup: the award fades into the choices, or a bag flies off to be kept.</summary>
public sealed class FreeSpinPopUpTweener : Behaviour
{
    private const float BagRestSeconds = 1.5f;
    private const float AwardSeconds = 1.2f;
    private const float CrossFadeSeconds = 100 / 60f;

    public BasePopup popup = null!;
    public Node awardtext = null!;
    public Node awardtext2 = null!;
    public Node miniGameChose = null!;
    public Node Bag = null!;
    public Node ExtraFreeGame = null!;
    public Node NormalFreeGame = null!;
    public List<Node> bagWaypoints = [];
    public float Duration = 1;
    public Ease ease;

    public readonly Signal OnBagTakeOff = new();

    private Vector2 bagStart;
    private Action? onComplete;

    /// <summary>
    /// The completion action is called on landing, so in the two choice modes it is stored but not
    /// run. With None both panels stay hidden and nothing is scheduled.
    /// </summary>
    public void Activate(Fosterlin_FreeGame_Mode mode, Action? completed)
    {
        this.KillTweens();
        onComplete = completed;
        awardtext.Alpha = awardtext2.Alpha = 1;
        awardtext.Active = mode == Fosterlin_FreeGame_Mode.Normal;
        awardtext2.Active = mode == Fosterlin_FreeGame_Mode.RetrigerOnLastSpin;
        miniGameChose.Alpha = 0;
        miniGameChose.Active = false;
        NormalFreeGame.Active = awardtext.Active || awardtext2.Active;
        ExtraFreeGame.Active = Bag.Active = mode == Fosterlin_FreeGame_Mode.Extra;

        if (ExtraFreeGame.Active)
            this.DelayCall(BagRestSeconds, FlyBag);
        else if (NormalFreeGame.Active)
            this.DelayCall(AwardSeconds, CrossFade);
    }

    /// <summary>
    /// Taken before any flight moves the sack, so that OnBagLanded can put it back for the next
    /// opening.
    /// </summary>
    protected override void OnCreate() => bagStart = Bag.Position;

    /// <summary>Ends a cross-fade that is still running, so that a choice made during it is not shown through the award.</summary>
    public void Settle()
    {
        // Nothing to do while the award still stands alone or once the cards are fully shown.
        if (!miniGameChose.Active || miniGameChose.Alpha >= 1)
            return;
        // The tween must stop first, or its next step would overwrite the final alphas: a fade
        // caught at 0.4 jumps to 0 for the award and 1 for the cards.
        this.KillTweens();
        awardtext.Alpha = awardtext2.Alpha = 0;
        miniGameChose.Alpha = 1;
    }

    private void CrossFade()
    {
        miniGameChose.Active = true;
        this.TweenValue(0f, 1f, CrossFadeSeconds, share =>
        {
            awardtext.Alpha = awardtext2.Alpha = 1 - share;
            miniGameChose.Alpha = share;
        }).Eased(Ease.Linear);
    }

    private void FlyBag()
    {
        OnBagTakeOff.Invoke();
        Bag.Position = Vector2.Zero;
        Bag.FollowPath(bagWaypoints.ConvertAll(point => point.Position), Duration, PathShape.Straight, world: false)
            .Eased(ease)
            .OnComplete(OnBagLanded);
    }

    private void OnBagLanded()
    {
        Bag.Position = bagStart;
        Bag.Active = false;
        onComplete?.Invoke();
        popup.DeactivatePopup();
    }
}
