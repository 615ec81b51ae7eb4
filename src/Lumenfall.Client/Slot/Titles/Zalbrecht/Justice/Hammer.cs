/*
 * Adds the landing to the shared hop: idle after a throw's last step, and switching off when told
 * to.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>The piece that gives chase.</summary>
public sealed class Hammer : BoardPiece
{
    public Tween MoveHammer(Vector2 position, bool deactivate, bool lastStep) => Hop(position, Ease.OutSine).OnComplete(() =>
    {
        if (lastStep)
            PlayIdle();
        if (deactivate)
            Deactivate();
    });
}
