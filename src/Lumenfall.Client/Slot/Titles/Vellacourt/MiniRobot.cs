/*
 * Shows one robot's number and clip through a pick. Activate and Reset clear the last pick, the
 * popup then supplies FreespinsfromServer and enables the button, and a press reveals that number
 * and raises OnClickRobot. The popup answers by having the other robots show decoys.
 */
namespace Lumenfall.Vellacourt;

/// <summary>A robot of the first stage. Whichever is picked walks forward with the server's free spins.</summary>
public sealed class MiniRobot : PickPiece
{
    public const string Still = "still";
    public const string Walk = "walk";

    private const int LowestDecoy = 4;
    private const int HighestDecoy = 7;

    public static readonly LFEvent OnClickRobot = new();

    public Label spinsFromServerText = null!;
    public Label FreeSpinsLabel = null!;
    public int FreespinsfromServer;
    public bool IsRobotClicked;

    protected override bool Picked => IsRobotClicked;

    protected override string StillClip => Still;

    public override void Activate()
    {
        IsRobotClicked = false;
        ShowNumber(false);
        base.Activate();
        animator?.Restart(Still);
    }

    /// <summary>Bound to the robot's button.</summary>
    public void OnRobotClick()
    {
        if (!TakePick())
            return;

        animator?.Play(Walk);
        // Set before the dispatch, because the popup's listener at once asks each robot for a
        // decoy and the picked one must refuse.
        IsRobotClicked = true;
        spinsFromServerText.Text = FreespinsfromServer.ToString();
        ShowNumber(true);
        OnClickRobot.Dispatch();
    }

    public void ShowNonClickedRobotFreeSpins()
    {
        if (IsRobotClicked)
            return;

        // The upper bound is exclusive, so adding one makes the decoys run from 4 to 7.
        spinsFromServerText.Text = Rng.Range(LowestDecoy, HighestDecoy + 1).ToString();
        spinsFromServerText.Node.Active = true;
    }

    public void Reset()
    {
        IsRobotClicked = false;
        ShowNumber(false);
    }

    private void ShowNumber(bool on)
    {
        spinsFromServerText.Node.Active = on;
        FreeSpinsLabel.Node.Active = on;
    }
}
