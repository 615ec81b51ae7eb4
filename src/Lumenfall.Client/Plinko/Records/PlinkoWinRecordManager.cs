/*
 * Feeds landed balls into a ring of reused result buttons and opens the panels for a pressed
 * result or multiplier. While enabled it listens to two game events: a landing fills the next
 * button and moves the visible ones down, and a multiplier press shows the profit at the current
 * bet. The buttons report their moves through SetButtonsTweenState, and those flags decide whether
 * a landing is taken.
 */
namespace Lumenfall.Plinko;

/// <summary>The strip of the last four results. The newest enters at the top and pushes the others down.</summary>
public class PlinkoWinRecordManager : Behaviour
{
    private const int StripLength = 4;

    /// <summary>World units above the multiplier that was asked about.</summary>
    private const float ProfitPanelRise = 1.2f;

    public List<PlinkoWinRecordButton> buttons = [];
    public PlinkoWinPanel winPanel = null!;
    public PlinkoProbabilityPanel probabilityPanel = null!;

    private readonly bool[] buttonInTweening = new bool[StripLength];
    private int ballHitCounter;

    public void OpenWinInfoPanel(PlinkoWinInfo record) => winPanel.OpenWinRecordPanel(record);

    public void SetButtonsTweenState(bool state, int index)
    {
        if (index is >= 0 and < StripLength)
            buttonInTweening[index] = state;
    }

    protected override void OnEnable()
    {
        Events_Plinko.Game.OnBallDestroy.AddListener(OnBallHitMultiplier);
        Events_Plinko.Game.OnMultiplierClicked.AddListener(OnMultiplierClicked);
        // Read before the loop, because SetDefaultPosition moves the node as well as storing the
        // position.
        var entry = buttons[0].Node.Position3 + Vector3.UnitY * PlinkoWinRecordButton.Pitch;
        foreach (var button in buttons)
        {
            button.Node.Active = false;
            button.SetDefaultPosition(entry);
        }
    }

    protected override void OnDisable()
    {
        Events_Plinko.Game.OnBallDestroy.RemoveListener(OnBallHitMultiplier);
        Events_Plinko.Game.OnMultiplierClicked.RemoveListener(OnMultiplierClicked);
    }

    private void OnBallHitMultiplier(int slot, BallManager ball)
    {
        // A ball that lands while a result is still moving is left off the strip, as a new move
        // would start from a Y between two places.
        if (buttonInTweening.Contains(true))
            return;

        // Runs 0, 1, 2, 3, 0 with four buttons, so the fifth result takes over the oldest button.
        var newest = buttons[ballHitCounter++ % buttons.Count];
        newest.SetBetInfo(ball.BetInfo);
        newest.Node.Active = true;
        foreach (var button in buttons)
        {
            if (button.Node.Active)
                button.MoveDown(0);
        }
    }

    private void OnMultiplierClicked(float multiplier, Vector3 position)
    {
        int bet = GameManager.Instance.creditsManager.CurrentBetAmount;
        // A bet of 100 on 0.5 gives a profit of -50.
        probabilityPanel.OnClickOpenPanel((bet * multiplier - bet).ToString(), "0");
        var panel = probabilityPanel.Node;
        panel.WorldPosition = panel.WorldPosition with { Y = position.Y + ProfitPanelRise };
    }
}
