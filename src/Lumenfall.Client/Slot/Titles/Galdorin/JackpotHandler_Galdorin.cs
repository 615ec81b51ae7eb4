/*
 * Turns a jackpot event into a timed step of the spin's process chain. JackpotWon only raises a
 * flag; Begin, when the chain gets here, either ends the step at once or shows the panel for
 * jackpotShowTime and then ends it. The win texts stay hidden after the panel closes, until the
 * next spin request.
 */
namespace Lumenfall.Galdorin;

/// <summary>After a starfish jackpot in the free spins, shows its panel in place of the win texts.</summary>
public sealed class JackpotHandler_Galdorin : ProcessComponent
{
    public static readonly LFEvent OnJackpotWon = new();

    public BasePopup JackpotPanel = null!;
    public Node WinTextParent = null!;
    public float jackpotShowTime = 2.5f;
    public bool jackpot;
    public readonly Signal OnJackpotShown = new();

    public override void Begin(ProcessGroup processGroup)
    {
        if (!jackpot)
        {
            EndProcess();
            return;
        }

        // Lowered before the panel opens, so one win is shown once.
        jackpot = false;
        WinTextParent.Active = false;
        JackpotPanel.ActivatePopup();
        OnJackpotShown.Invoke();
        this.DelayCall(jackpotShowTime, () =>
        {
            JackpotPanel.DeactivatePopup();
            EndProcess();
        });
    }

    /// <summary>
    /// Also drops a jackpot that was flagged but not yet shown, so it can't appear after the next
    /// spin.
    /// </summary>
    public void OnSpinRequestSent()
    {
        jackpot = false;
        WinTextParent.Active = true;
    }

    public void JackpotWon() => jackpot = true;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        OnJackpotWon.AddListener(JackpotWon);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        OnJackpotWon.RemoveListener(JackpotWon);
    }
}
