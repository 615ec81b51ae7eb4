/*
 * Counts down the seconds for which jackpots can be won. JackpotTimerAdd tops up jackpotTime and
 * starts DoTimer if needed, SetTime redraws text, colour and lines with the new number, and at
 * zero DoTimer covers the rows.
 */
namespace Lumenfall;

public partial class JackpotManager
{
    public int maxJackpotTime = 30;

    /// <summary>Seconds of eligibility that one paid play buys.</summary>
    public int jackpotTimeAdded = 10;

    private int jackpotTime;
    private bool isTimerRunning;
    private Node[] lineChilds = [];
    private Routine? countdown;

    /// <summary>
    /// The cast comes before the division, since two ints would give 0 below the full time: 15 of
    /// 30 seconds gives alpha 0.5.
    /// </summary>
    public void UpdateJackpotColor() =>
        jackpotTopBarUI.SetTimerBackgroundColor(Color.White.WithAlpha((float)jackpotTime / maxJackpotTime));

    public void StopJackpotTimer()
    {
        StopRoutine(countdown);
        isTimerRunning = false;
    }

    /// <summary>
    /// With 25 seconds left, adding 10 stops at the cap of 30. A live countdown picks up the new
    /// time at its next tick, so no second routine is started beside it.
    /// </summary>
    private void JackpotTimerAdd()
    {
        SetTime(Math.Clamp(jackpotTime + jackpotTimeAdded, 0, maxJackpotTime));
        if (jackpotTime >= 2 && isTimerRunning)
            return;

        StopJackpotTimer();
        countdown = StartRoutine(DoTimer());
    }

    private IEnumerator<Wait> DoTimer()
    {
        Log.Info("timer set to true");
        isTimerRunning = true;
        while (jackpotTime > 0)
        {
            yield return Wait.Seconds(1);
            SetTime(jackpotTime - 1);
        }

        CoverRows();
        isTimerRunning = false;
    }

    private void SetTime(int seconds)
    {
        jackpotTime = seconds;
        jackpotTopBarUI.SetJackpotTimerText(LobbyText.Plain(seconds));
        UpdateJackpotColor();
        for (int i = 0; i < lineChilds.Length; i++)
            lineChilds[i].Active = i < seconds;
    }

    private void CoverRows()
    {
        foreach (var row in jackpotTopBarUI.jackpotUIs)
            row.ToggleShadow(true);
    }
}
