/*
 * Carries the game from a catch to the next click or to the result. The cage drops, smoke covers
 * it, the dice and the plaque leave, and the scales swing; OnVerdict then reverses this and either
 * resumes or ends the game. Each stage starts from the callback of the one before.
 */
namespace Lumenfall.Zalbrecht;

// A catch: the cage drops, and the scales find the hat innocent while it has moves left and guilty when it has none.
public sealed partial class JusticeGameController
{
    private static readonly Vector2 CageBounce = new(0, 40);

    private Node? cageClone;

    /// <summary>
    /// No throw is taken between a catch and the end of its verdict, so repeated reads agree.
    /// </summary>
    private bool IsGuilty => HatMoves.Count == 0;

    private void HatCaught()
    {
        if (Cage == null)
            return;

        var cage = cageClone = Cage().At(Grids[currentHammerIndex].Node.Position);
        slotManager.gameSoundManager?.Play("HammerCatch");
        cage.PunchPosition(CageBounce, 0.4f, vibrato: 1, elasticity: 1).OnComplete(() => OnHatCaged(cage.Position));
    }

    private void OnHatCaged(Vector2 position)
    {
        slotManager.gameSoundManager?.Play("DiceDisappear");
        smokeParticle?.At(position).Active = true;
        SwitchElementsForVerdict();
    }

    private void SwitchElementsForVerdict()
    {
        blueDice?.MoveOut("1");
        redDice?.MoveOut("1");
        betInfo?.MoveOut(() => weighingMachine?.MoveIn(IsGuilty, OnVerdict));
    }

    private void OnVerdict()
    {
        RevertElementsAfterVerdict();
        // The longer wait after an innocent verdict outlasts the 1.5 seconds in which the dice
        // grow back.
        this.DelayCall(IsGuilty ? 1 : 2.5f, () =>
        {
            cageClone?.Destroy();
            hat?.ResetSortOrder();
            if (IsGuilty)
            {
                ShowResult();
                return;
            }

            // The hammer switched itself off on the catching hop.
            hammer?.Activate();
            AskForClick();
        });
    }

    private void RevertElementsAfterVerdict()
    {
        smokeParticle?.Active = false;
        blueDice?.MoveIn($"{currentBlueDiceMove}");
        redDice?.MoveIn($"{currentRedDiceMove}");
        weighingMachine?.MoveOut(() => betInfo?.MoveIn());
    }

    private void ShowResult()
    {
        justiceState = JusticeState.Result;
        // Must precede ActivatePopup, which builds its texts from this number.
        justiceResultPopup?.SetData(multiplierTotal);
        justiceResultPopup?.ActivatePopup();
        Deactivate();
        MiniGameHandler_Zalbrecht.EndJusticeGame.Dispatch();
    }
}
