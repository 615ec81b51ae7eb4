/*
 * Answers game and UI events with sounds, cell bounces and particles, and changes nothing in the
 * round. A matched number sounds first; then, if the manager has a cell for it, that cell bounces
 * and the next spark emitter is moved onto it and played. The coins follow the win state instead
 * of an event.
 */
using Sounds = Lumenfall.Keno.SoundController_Keno.Sounds;

namespace Lumenfall.Keno;

/// <summary>The touches that decide nothing: cells that bounce when marked, sparks on a hit, and the coins of a take.</summary>
public class RoundFlourishes : KenoUIComponent
{
    private const float BounceSeconds = 0.3f;

    public SoundDataHandler sounds = null!;
    public ParticleEmitter coins = null!;

    /// <summary>Used in turn, since hits come faster than sparks fade.</summary>
    public List<ParticleEmitter> sparks = [];

    /// <summary>
    /// Is not reset between rounds, so the rotation carries on where it stopped.
    /// </summary>
    private int hits;

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnCellPicked, cell => Bounce(cell, 0.12f));
        Listen(Events.Keno.Game.OnNumberUnmatched, (_, number) => Bounce(manager.GetCell(number), 0.16f));
        Listen(Events.Keno.Game.OnNumberMatched, OnNumberMatched);
        Listen(Events.Keno.UI.OnTakeClick, () => sounds.Play(nameof(Sounds.CreditCollectionTweening)));
        Listen(Events.Keno.Game.OnTakeCompleted, () => sounds.Play(nameof(Sounds.CollectionTweenComplete)));
    }

    protected override void OnWinStateUpdated(WinState state)
    {
        base.OnWinStateUpdated(state);
        if (state == WinState.Win)
            coins.Play();
    }

    private static void Bounce(KenoCell? cell, float swell) => cell?.Node.PunchScale(swell, BounceSeconds, elasticity: 0.3f);

    private void OnNumberMatched(int index, int number)
    {
        sounds.Play(nameof(Sounds.NumberMatched));
        if (manager.GetCell(number) is not { } cell)
            return;

        Bounce(cell, 0.3f);
        // The remainder wraps the count: with 4 emitters, five hits use 0, 1, 2, 3, 0. The list
        // must not be empty.
        var burst = sparks[hits++ % sparks.Count];
        burst.Node.WorldPosition = cell.Node.WorldPosition;
        burst.Play();
    }
}
