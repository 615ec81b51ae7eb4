namespace Lumenfall.Marquessol;

/// <summary>Shows the text of the round's phase: the countdown, the live multiplier or the result.</summary>
public sealed class MarquessolTextAnimation : HubListener
{
    public MarquessolRoundResetText RoundReset = null!;
    public MarquessolRoundStartText RoundStart = null!;
    public MarquessolRoundEndText RoundEnd = null!;

    public void OnRoundReset() => Swap(RoundEnd, RoundReset);

    public void OnRoundStart() => Swap(RoundReset, RoundStart);

    public void OnRoundEnd() => Swap(RoundStart, RoundEnd);

    protected override void OnEnable()
    {
        Listen(Events_Marquessol.Network.OnUpdateGameRoundsStatus, OnUpdateGameRoundsStatus);
        Listen(Events_Marquessol.Network.OnDisconnectedFromRootSocket, HideAll);
    }

    private static void Swap(Behaviour hidden, Behaviour shown) => (hidden.Node.Active, shown.Node.Active) = (false, true);

    // A status hides only the text of the one before it, so those missed while away would leave two texts on top of each other.
    private void HideAll() => RoundReset.Node.Active = RoundStart.Node.Active = RoundEnd.Node.Active = false;

    private void OnUpdateGameRoundsStatus(string status)
    {
        if (status is RoundStatus.Reset or RoundStatus.Betting)
            OnRoundReset();
        else if (status == RoundStatus.Running)
            OnRoundStart();
        else if (status == RoundStatus.Finish)
            OnRoundEnd();
    }
}
