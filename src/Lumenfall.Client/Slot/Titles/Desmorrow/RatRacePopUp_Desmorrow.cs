/*
 * Offers the five rats and passes one to the race. EnablePopUp keeps the buttons off for two
 * seconds, then shows the track and starts the countdown. A click or the countdown's end calls
 * ChooseRat, which locks the choice, blinks the chosen highlight and ends in DisablePopup, where
 * the race is started and the popup closed. isChoosing stays true from EnablePopUp until the first
 * choice or Deactivate.
 */
namespace Lumenfall.Desmorrow;

/// <summary>The choice of a rat, with a 30-second countdown that chooses one by itself and a highlight that runs round.</summary>
public sealed class RatRacePopUp_Desmorrow : BasePopup
{
    public const int Seconds = 30;
    public const float LockSeconds = 2;
    public const int Blinks = 7;
    public const float BlinkHalf = 0.15f;

    public RatRaceMiniGame_Desmorrow MiniGame = null!;
    public Label timertext = null!;
    public int ChosedRatIndex;
    public int lightIndex;
    public Node[] highLights = [];
    public Button[] buttons = [];
    public bool stopTimer;

    private Routine? countdown;
    private bool isChoosing;

    public void EnablePopUp()
    {
        SetButtons(false);
        HideHighlights();
        timertext.Text = Seconds.ToString();
        lightIndex = 0;
        stopTimer = false;
        isChoosing = true;
        ActivatePopup();
        this.DelayCall(LockSeconds, () =>
        {
            MiniGame.ShowRaceScene();
            SetButtons(true);
            StartTimer();
        });
    }

    public void StartTimer()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    public void StopTimer()
    {
        stopTimer = true;
        StopRoutine(countdown);
        countdown = null;
        HideHighlights();
    }

    /// <summary>Bound to choice button <paramref name="index"/>.</summary>
    public void ChooseRat(int index)
    {
        // Only the first choice counts, so a click and the countdown's end cannot both start a
        // race.
        if (!isChoosing || index < 0 || index >= buttons.Length)
            return;

        isChoosing = false;
        StopTimer();
        ChosedRatIndex = index;
        SetButtons(false);
        StartRoutine(Blink(index));
    }

    public void DisablePopup()
    {
        MiniGame.InitiateRace(ChosedRatIndex);
        timertext.Text = Seconds.ToString();
        lightIndex = 0;
        DeactivatePopup();
    }

    public override void Deactivate()
    {
        // Stopping the routines keeps a pending countdown or blink from starting a race after the
        // popup has closed.
        StopAllRoutines();
        countdown = null;
        isChoosing = false;
        base.Deactivate();
    }

    private IEnumerator<Wait> Countdown()
    {
        for (int left = Seconds; left > 0;)
        {
            yield return Wait.Seconds(1);
            if (stopTimer)
                yield break;

            timertext.Text = (--left).ToString();
            // The highlight moves one step a second and wraps: with five lights, lightIndex 4
            // turns off light 4 and turns on light 0.
            highLights.ElementAtOrDefault(lightIndex % highLights.Length)?.Active = false;
            highLights.ElementAtOrDefault((lightIndex + 1) % highLights.Length)?.Active = true;
            lightIndex++;
        }

        // Time has run out. ChooseRat stops this very routine, so no step may follow the call.
        ChooseRat(Rng.Range(0, RatRaceMiniGame_Desmorrow.RAT_COUNT));
    }

    private IEnumerator<Wait> Blink(int index)
    {
        var light = highLights.ElementAtOrDefault(index);
        // Seven blinks of 0.3 seconds hold the race back by 2.1 seconds.
        for (int blink = 0; blink < Blinks; blink++)
        {
            yield return Wait.Seconds(BlinkHalf);
            light?.Active = true;
            yield return Wait.Seconds(BlinkHalf);
            light?.Active = false;
        }

        DisablePopup();
    }

    private void SetButtons(bool on)
    {
        foreach (var button in buttons)
            button.Interactable = on;
    }

    private void HideHighlights()
    {
        foreach (var light in highLights)
            light.Active = false;
    }
}
