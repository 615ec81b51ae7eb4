/*
 * Runs automatic play as one routine that asks for a drop every 0.75 seconds until the count is
 * reached, the credits run short or the player stops it. StartAutoBet reads the count, announces
 * automatic mode and starts Drop, which finishes through End. StopAutoBet stops the routine first
 * and then calls the same End. The counters are fields shared by these methods.
 */
namespace Lumenfall.Plinko;

/// <summary>Automatic play: drops a number of balls, or balls without end, at a steady beat.</summary>
public class Plinko_AutoButton : Behaviour
{
    private const float DropSeconds = 0.75f;

    public Node startButton = null!;
    public Node stopButton = null!;
    public TextInput countInput = null!;

    private int targetAutoCount;
    private int currentAutoCount;
    private bool infinite;
    private Routine? drops;

    private static GameManager Game => GameManager.Instance;

    public void StartAutoBet()
    {
        // A count that cannot be read must not pass for zero, which means no end.
        if (!int.TryParse(countInput.Text is "" ? "0" : countInput.Text, out int count))
        {
            Game.uiManager.PlayFailBuzzer();
            return;
        }

        Game.uiManager.PlayButtonClick();
        if (!Game.creditsManager.CanAffordBet)
            return;

        Events.PlinkoMechanics.OnTogglePlinkoAutoMode.Dispatch(true);
        // Has to come before the target is set: the other way round, a count of 10 would be wiped
        // to 0 and run without end.
        ResetValues();
        targetAutoCount = count;
        ShowButtons(running: true);
        drops = StartRoutine(Drop());
    }

    public void StopAutoBet()
    {
        Game.uiManager.PlayButtonClick();
        StopRoutine(drops);
        End();
    }

    public void ResetValues() => (targetAutoCount, currentAutoCount, infinite) = (0, 0, false);

    protected override void OnEnable()
    {
        countInput.Text = "0";
        ResetValues();
        ShowButtons(running: false);
    }

    protected override void OnDisable() => Events.PlinkoMechanics.OnTogglePlinkoAutoMode.Dispatch(false);

    private IEnumerator<Wait> Drop()
    {
        // An empty box, a typed 0 and a negative number all lead to an endless run.
        infinite = targetAutoCount <= 0;
        while ((infinite || currentAutoCount < targetAutoCount) && Game.creditsManager.CanAffordBet)
        {
            if (!infinite)
                currentAutoCount++;

            // Shows the drops still to come: a target of 3 reads 2, 1, 0. In an endless run the
            // counter stays at 0, and Max turns a negative target into 0.
            countInput.Text = Math.Max(targetAutoCount - currentAutoCount, 0).ToString();
            Events_Plinko.Network.OnHitBackendApi.Dispatch();
            yield return Wait.Seconds(DropSeconds);
        }
        End();
    }

    private void End()
    {
        Events.PlinkoMechanics.OnTogglePlinkoAutoMode.Dispatch(false);
        ResetValues();
        ShowButtons(running: false);
    }

    private void ShowButtons(bool running) => (startButton.Active, stopButton.Active) = (!running, running);
}
