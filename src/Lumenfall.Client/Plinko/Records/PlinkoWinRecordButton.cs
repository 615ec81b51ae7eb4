/*
 * Shows one past result and carries it down the strip step by step. PlinkoWinRecordManager fills
 * it through SetBetInfo, then calls MoveDown, which holds this result's tween flag up at the
 * manager until OnMoved lowers it. A press hands the stored record back to the manager to open.
 */
namespace Lumenfall.Plinko;

/// <summary>One result on the strip. A press opens its record.</summary>
public class PlinkoWinRecordButton : Behaviour
{
    /// <summary>Pixels from one result to the next.</summary>
    public const float Pitch = 100;

    private const int LastPlace = 3;

    public int Index;
    public Label label = null!;
    public Image image = null!;

    private Vector3 defaultPosition;
    private int counter;
    private PlinkoWinInfo winInfo = new();

    private static GameManager Game => GameManager.Instance;

    public void OpenBetInfoPanel()
    {
        Game.uiManager.PlayButtonClick();
        Game.sideMenu.OnClickDropDownHide();
        Game.previousBetRecord.OpenWinInfoPanel(winInfo);
    }

    public void SetBetInfo(PlinkoWinInfo record) =>
        (winInfo, image.Color, label.Text) = (record, record.color, $"{record.multiplier}x");

    public void SetDefaultPosition(Vector3 position) => Node.Position3 = defaultPosition = position;

    public void MoveDown(float seconds)
    {
        // After four finished moves counter is 4 and the result is in the bottom place, so it
        // returns to the entry point and this move brings it in at the top.
        if (counter > LastPlace)
            (Node.Position3, counter) = (defaultPosition, 0);

        Game.previousBetRecord.SetButtonsTweenState(true, Index);
        Node.MoveYTo(Node.Y - Pitch, seconds).OnComplete(OnMoved);
    }

    private void OnMoved()
    {
        counter++;
        Game.previousBetRecord.SetButtonsTweenState(false, Index);
    }
}
