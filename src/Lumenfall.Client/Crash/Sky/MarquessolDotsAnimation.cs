/*
 * Releases the dots of each axis in list order once the client joins the namespace, with one
 * routine per axis so that both run side by side. Losing the root socket stops these routines.
 */
namespace Lumenfall.Marquessol;

/// <summary>Sets the dots of both axes going, one second apart.</summary>
public sealed class MarquessolDotsAnimation : HubListener
{
    private const float SecondsApart = 1;

    public List<MoveDotsTowardsStart> Xdots = [];
    public List<MoveDotsTowardsStart> Ydots = [];

    protected override void OnEnable()
    {
        Listen(Events_Marquessol.Network.OnConnectedToNamespace, OnConnectedToNamespace);
        Listen(Events_Marquessol.Network.OnDisconnectedFromRootSocket, StopAllRoutines);
    }

    /// <summary>
    /// The first dot starts at once and the nth after n - 1 seconds, which keeps the dots spread
    /// out along their axis. Dots already released go on moving when the routine is stopped.
    /// </summary>
    private static IEnumerator<Wait> StartPoints(List<MoveDotsTowardsStart> dots)
    {
        foreach (var dot in dots)
        {
            dot.StartMoving(true);
            yield return Wait.Seconds(SecondsApart);
        }
    }

    private void OnConnectedToNamespace()
    {
        StartRoutine(StartPoints(Xdots));
        StartRoutine(StartPoints(Ydots));
    }
}
