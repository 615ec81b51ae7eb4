/*
 * Runs the flower bonus as a chain of timed steps. CheckForMiniGame starts it for the first
 * trigger with enough symbols, FindSymbols collects the flowers, TrunBgDark darkens the screen,
 * and EnableFlowers sends out the wheels and starts them turning two seconds later. Each wheel
 * reports to CalculateResults, whose last expected call starts ResetPosition, and GameReset then
 * ends the bonus. flowerSymbols must stay filled until then: its count says how many results to
 * await, and its order pairs flowers with wheels.
 */
namespace Lumenfall;

/// <summary>
/// Two or three flowers turn into wheels over a darkened screen; their values added up are the bet multiplier of the bonus, whose
/// win comes with the spin's reply.
/// </summary>
public sealed class MiniGameHandler_Holbrenn : BaseMinigameHandler
{
    public const int FlowerIndex = 4;
    /// <summary>
    /// Higher than the veil's canvas order of 10, so the flowers stay bright over the dark.
    /// </summary>
    private const int FlowerOrder = 15;

    public Image BlackBG = null!;
    public Node[] flowerWheels = [];
    public WheelRotation_Holbrenn[] wheelRotation = [];
    public Label[] WheelNo = [];
    public Label currentBetText = null!;
    public Label multiplierText = null!;
    public Label totalWonText = null!;
    public BasePopup miniGameWinPanel = null!;

    /// <summary>Canvas pixels to one unit of the wheels' places.</summary>
    public float unitPixels = 110;

    /// <summary>How far below its flower's place, in units, a wheel ends. Our symbols stand on their centres, so none.</summary>
    public float flowerDrop;

    public MinigameResponse? minigameResponse;
    public List<SlotSymbol> flowerSymbols = [];
    public float multiplier;
    public float currentBet;
    public float totalWon;
    public int count;

    public readonly Signal OnWheelsPlaced = new();

    /// <summary>
    /// Called once by each wheel as it stops. Values 6 and 3 from two flowers give a multiplier of
    /// 9, and the second call, where count equals the number of flowers, fills the panel's figures
    /// and starts the way back.
    /// </summary>
    public void CalculateResults(int value)
    {
        multiplier += value;
        count++;
        if (count > 0 && count - 1 < WheelNo.Length)
            WheelNo[count - 1].Text = "X" + value;
        if (count != flowerSymbols.Count)
            return;

        // These figures feed the panel's labels only; the amount that ends the bonus is the
        // reply's wheelSpinResult.
        currentBet = slotManager.GetTotalBet(false);
        totalWon = multiplier * currentBet;
        currentBetText.Text = currentBet.ToString();
        multiplierText.Text = multiplier.ToString();
        totalWonText.Text = totalWon.ToString();
        StartRoutine(ResetPosition());
    }

    protected override void CheckForMiniGame()
    {
        foreach (var trigger in miniGameSymbols)
        {
            if (trigger.symbolIndex < 0 || GetSymbolCount(trigger.symbolIndex) < trigger.minTriggerCount)
                continue;

            StartMiniGame(trigger.symbolIndex, GetSymbolCount(trigger.symbolIndex));
            FindSymbols();
            return;
        }

        // With no trigger met, the turn is given up at once.
        EndProcess();
    }

    /// <summary>
    /// Reads the wheel values and the win from the spin's reply. Without a reply it stores null, so
    /// an earlier bonus's outcome is not used again.
    /// </summary>
    protected override void OnStartMinigame(int symbolIndex, int symbolCount) =>
        minigameResponse = spinResponse == null ? null : SlotReply.Read<MinigameResponse>(spinResponse);

    private void FindSymbols()
    {
        flowerSymbols.Clear();
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
            flowerSymbols.AddRange(slotManager.GetVisibleSymbols(reel).Where(symbol => symbol.SymbolIndex == FlowerIndex));

        // The wheels have places for two or three flowers only; any other number ends the bonus
        // with no win.
        if (flowerSymbols.Count is < 2 or > 3)
        {
            flowerSymbols.Clear();
            EndMiniGame(0);
            return;
        }

        EnableGame();
    }

    private void EnableGame()
    {
        // A clear veil still costs its pixels, so it is only there while it darkens the screen.
        BlackBG.Node.Active = true;
        StartRoutine(TrunBgDark());
        foreach (var flower in flowerSymbols)
            flower.SetSortOrder(FlowerOrder);
    }

    private IEnumerator<Wait> TrunBgDark()
    {
        yield return Wait.Seconds(1.5f);
        for (float alpha = 0; alpha <= 1; alpha += 0.02f)
        {
            BlackBG.Color = Color.Black.WithAlpha(alpha);
            yield return Wait.Seconds(0.015f);
        }

        yield return Wait.Seconds(0.5f);
        // The flowers vanish just before the wheels start growing from the same places.
        foreach (var flower in flowerSymbols)
            flower.Node.Active = false;
        EnableFlowers();
    }

    private void EnableFlowers()
    {
        if (flowerWheels.Length == 0)
            return;

        // Two wheels are drawn larger than three. At 110 pixels a unit, two stand about 545 apart
        // and measure 504 (0.63 of 800), while three stand 385 apart and measure 360, so
        // neighbours do not overlap.
        bool two = flowerSymbols.Count == 2;
        for (int wheel = 0; wheel < flowerSymbols.Count && wheel < flowerWheels.Length; wheel++)
        {
            var node = flowerWheels[wheel];
            var (target, seconds) = two
                ? (wheel == 0 ? new Vector2(-1.9f, -3.93f) : new Vector2(3.05f, -3.93f), wheel == 0 ? 1.5f : 1f)
                : (new Vector2(3.5f * wheel - 3, -2.73f), 1f);
            // Starting at the flower's place with no size makes the wheel seem to open out of it.
            node.WorldPosition = flowerSymbols[wheel].Node.WorldPosition;
            node.Scale = Vector2.Zero;
            node.MoveTo(target * unitPixels, seconds);
            node.ScaleTo(two ? 0.63f : 0.45f, 1.5f);
            node.Active = true;
        }

        var values = minigameResponse?.data?.randomWheelIndexValue;
        for (int wheel = 0; wheel < wheelRotation.Length && wheel < flowerSymbols.Count; wheel++)
        {
            // Without a list the wheel keeps its former number. A list that is too short yields 0,
            // which SetRequiredNumber does not turn into a slot, so the former slot stays.
            if (values?.ElementAtOrDefault(wheel) is { } value)
                wheelRotation[wheel].NumberFromServer = value;
            wheelRotation[wheel].SetRequiredNumber();
        }

        OnWheelsPlaced.Invoke();
        // Two seconds outlast the 1.5 s of moving and growing, so the wheels turn only once they
        // are in place.
        this.DelayCall(2, RotateTheWheels);
    }

    private void RotateTheWheels()
    {
        for (int wheel = 0; wheel < flowerSymbols.Count && wheel < wheelRotation.Length; wheel++)
            wheelRotation[wheel].RotateWheel();
    }

    /// <summary>
    /// Sends the wheels back over their flowers, opens the win panel when they arrive, and a second
    /// later swaps the wheels for the flowers.
    /// </summary>
    private IEnumerator<Wait> ResetPosition()
    {
        yield return Wait.Seconds(1);
        for (int wheel = 0; wheel < flowerSymbols.Count && wheel < flowerWheels.Length; wheel++)
        {
            var node = flowerWheels[wheel];
            // MoveTo takes a place in the parent's space, whereas the flower has another parent,
            // so its place is converted first.
            node.MoveTo(LocalPlaceOf(node, flowerSymbols[wheel].Node) - new Vector2(0, flowerDrop * unitPixels), 1.5f);
            node.ScaleTo(0.25f, 1.5f);
        }

        yield return Wait.Seconds(1.5f);
        miniGameWinPanel.ActivatePopup();
        yield return Wait.Seconds(1);
        for (int wheel = 0; wheel < flowerSymbols.Count; wheel++)
        {
            flowerSymbols[wheel].Node.Active = true;
            // The holder stays active and is hidden by its zero size; EnableFlowers sets its place
            // and size anew.
            flowerWheels.ElementAtOrDefault(wheel)?.Scale = Vector2.Zero;
            flowerSymbols[wheel].ResetSortOrder(0);
        }

        this.DelayCall(2, GameReset);
    }

    /// <summary>Where a node would stand, in its parent's space, to be over another.</summary>
    private static Vector2 LocalPlaceOf(Node node, Node over)
    {
        // Moves the node over the other for a moment to let the engine convert the place, then
        // puts it back, so the caller's tween still starts from where the node stood.
        var was = node.Position;
        node.WorldPosition = over.WorldPosition;
        var place = node.Position;
        node.Position = was;
        return place;
    }

    private void GameReset()
    {
        foreach (var label in WheelNo)
            label.Text = "";
        miniGameWinPanel.DeactivatePopup();
        // A missing reply counts as a win of 0.
        EndMiniGame(minigameResponse?.data?.wheelSpinResult ?? 0);
        flowerSymbols.Clear();
        BlackBG.Color = Color.Black.WithAlpha(0);
        BlackBG.Node.Active = false;
        // CalculateResults only adds to these two, so the next bonus would carry on from this
        // one's sum and miss its last wheel if they were not cleared.
        count = 0;
        multiplier = 0;
    }
}
