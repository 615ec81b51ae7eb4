/*
 * Runs the first board, where whichever lotus is pressed shows PicksValue, so that value must be
 * set before the press. The panel slides in from OffScreen, and the first press locks the board,
 * reveals the number, then opens the others on decoys and reports the job done. The board does not
 * close itself then: MinigameHandler calls DeactivatePopup once the server's reply is in.
 */
namespace Lumenfall.Evradine;

/// <summary>The first stage: one lotus reveals the picks; the others then show numbers near it.</summary>
public sealed class PickOne : LotusBoardPopup
{
    private const float OffScreen = 1000;

    public int PicksValue;
    public float LotusOpenDelay = 2;
    public int DifferenceBetweenPickValues = 4;
    public float MinigameOpenDelay = 1;
    public float popupAnimationTime = 0.5f;

    private bool isPicked;

    public override void InitializePopup(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.InitializePopup(manager, context, state);
        // Activate and DeactivatePopup move the panel with their own tweens, which is why
        // ActivationAnimate is left empty.
        animationType = AnimationType.Custom;
    }

    public void ActivatePopup(int count)
    {
        PicksValue = count;
        ActivatePopup();
    }

    public override void Activate()
    {
        base.Activate();
        isPicked = false;
        var panel = panelTransform ?? Node;
        panel.Position = new Vector2(panel.X, OffScreen);
        foreach (var lotus in lotusOptions)
        {
            lotus.Reset();
            lotus.PlayIdle();
            lotus.Enable();
        }

        // Ends a slide that may still be running, so that two tweens don't pull the panel to
        // different heights.
        panel.KillTweens();
        panel.MoveTo(new Vector2(panel.X, 0), popupAnimationTime).Eased(Ease.OutBack);
    }

    public override void DeactivatePopup()
    {
        if (popupState != PopupState.Activated)
            return;

        var panel = panelTransform ?? Node;
        panel.KillTweens();
        panel.MoveTo(new Vector2(panel.X, OffScreen), popupAnimationTime).Eased(Ease.InBack).OnComplete(() =>
        {
            // Resetting and the base call wait for the slide to finish, so the numbers stay
            // visible while the panel leaves.
            lotusOptions.ForEach(lotus => lotus.Reset());
            base.DeactivatePopup();
        });
    }

    public override void Deactivate()
    {
        (panelTransform ?? Node).KillTweens();
        base.Deactivate();
    }

    public override void ActivationAnimate()
    {
    }

    public override void DeactivationAnimate() => Deactivate();

    protected override void OnLotusClick(LotusOption picked)
    {
        if (picked.GetPickType() != LotusOption.PickType.First || isPicked || !lotusOptions.Contains(picked))
            return;

        // Blocks a second pick until Activate clears it, so the job is reported once per opening.
        isPicked = true;
        lotusOptions.ForEach(lotus => lotus.Disable());
        SlotSingleton.Instance.AudioPlayer?.Play(openLotusSound);
        picked.OpenLotus(PicksValue.ToString(), fade: false);
        this.DelayCall(LotusOpenDelay, () =>
        {
            foreach (var lotus in lotusOptions)
            {
                // Drawn anew for each lotus around the real number: with 10 picks and a difference
                // of 4, no decoy is below 6. The picked lotus is already open and keeps its own.
                int decoy = PicksValue + Rng.Range(-DifferenceBetweenPickValues, DifferenceBetweenPickValues);
                lotus.OpenLotus(decoy.ToString(), fade: true);
            }

            this.DelayCall(MinigameOpenDelay, OnPopupJobDone);
        });
    }
}
