/*
 * Raises the scales, swings them to a verdict and takes them away again. MoveIn lowers the
 * sentence text and lifts the machine, then hands over to SwingMachine, which ends with the
 * particle and the callback. The moves are relative to the current positions, so each MoveIn needs
 * its MoveOut before the next, or the parts drift.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>The scales that rise after a catch and swing to a verdict.</summary>
public sealed class WeighingMachine : UIComponent
{
    // In pixels.
    public const float Rise = 175;
    public const float SentenceDrop = 80;

    private const float MoveSeconds = 0.5f;
    private const float Tilt = 8;

    // An odd count of swings ends with the right pan down, an even one with the left.
    private const int GuiltySwings = 5, InnocentSwings = 4;

    public Node rotater = null!;
    public Node sentenceText = null!;
    public Node guiltyText = null!;
    public Node innocentText = null!;
    public Node guiltyParticle = null!;
    public Node innocentParticle = null!;

    private Node Mover => componentObject ?? Node;

    public void MoveIn(bool guilty, Action callback)
    {
        sentenceText.Active = true;
        sentenceText.MoveYTo(sentenceText.Y - SentenceDrop, MoveSeconds).Eased(Ease.Linear);
        Mover.FadeTo(1, MoveSeconds);
        Mover.MoveYTo(Mover.Y + Rise, MoveSeconds).OnComplete(() => this.DelayCall(1, () =>
        {
            ActivateTextObjects();
            SwingMachine(guilty ? GuiltySwings : InnocentSwings, guilty ? guiltyParticle : innocentParticle, callback);
        }));
    }

    public void ActivateTextObjects() => guiltyText.Active = innocentText.Active = true;

    /// <summary>
    /// After a first tilt to 8, each loop is one sweep of a second between 8 and -8. Five loops end
    /// at -8 and four end back at 8, so the count alone sets the side on which the scales rest.
    /// </summary>
    public void SwingMachine(int loops, Node particle, Action callback) =>
        rotater.RotateTo(Tilt, MoveSeconds).Eased(Ease.Linear).OnComplete(() =>
            rotater.RotateTo(-Tilt, 1).Eased(Ease.Linear).Looped(loops, LoopType.Yoyo).OnComplete(() =>
            {
                slotManager.gameSoundManager?.Play("InnocentGuilty");
                particle.Active = true;
                this.DelayCall(1, callback);
            }));

    public void MoveOut(Action callback)
    {
        // Levels the beam for the next verdict, as the first tilt starts from wherever the
        // rotation stands.
        rotater.RotateTo(0, 0.1f);
        // Clears both outcomes, so the caller needn't say which verdict was shown.
        guiltyText.Active = innocentText.Active = guiltyParticle.Active = innocentParticle.Active = false;
        sentenceText.MoveYTo(sentenceText.Y + SentenceDrop, MoveSeconds).Eased(Ease.Linear)
            .OnComplete(() => sentenceText.Active = false);
        Mover.FadeTo(0, MoveSeconds);
        Mover.MoveYTo(Mover.Y - Rise, MoveSeconds).OnComplete(callback);
    }
}
