/*
 * Shows the bags, takes one click and plays the reveal, with the prize settled beforehand by the
 * data it is given. SetMinigameData must come before the popup is activated, which opens it to
 * clicks. A click writes the amounts into hidden labels, and RevealBags then turns the bags and
 * shows them in order. When it reports its job done, the bonus handler goes on to the payout, and
 * the popup closes itself a little later.
 */
using MiniData = Lumenfall.Kelvaro.Kelvaro_MinigameHandler.SpinResponse_Kelvaro.SpinData.MiniData;

namespace Lumenfall.Kelvaro;

/// <summary>The pick of money bags. Whichever is chosen holds the server's prize, and the others then show theirs.</summary>
public sealed class MoneyBagMinigame : BasePopup
{
    public enum BonusStates { Hidden, Triggered, Activated, Over }

    private const float LingerSeconds = 1;

    /// <summary>Each bag and each amount has an animator.</summary>
    public List<Button> moneyBagButtons = [];
    public List<Label> moneyBagAmountTexts = [];
    public Node? moneyBagPanelBG;
    public Animator? moneyBagLights;
    public float rotateBagDuration;

    private int moneyBagIndex;
    private MiniData minigameData = new();

    public BonusStates BonusState { get; set; }

    /// <summary>
    /// Computed from the index of the chosen bag at each use, so that index must be set first.
    /// </summary>
    private IEnumerable<int> OtherBags => Enumerable.Range(0, moneyBagButtons.Count).Where(bag => bag != moneyBagIndex);

    public override void ActivatePopup()
    {
        base.ActivatePopup();
        moneyBagLights?.Play("LightsBlinkLoop");
        BonusState = BonusStates.Activated;
    }

    public void SetMinigameData(MiniData data) => minigameData = data;

    public void OnMoneyBagClicked(int bagIndex)
    {
        // Only the first click counts, as the state leaves Activated at once.
        if (BonusState != BonusStates.Activated)
            return;
        BonusState = BonusStates.Triggered;
        Log.Info("Clicked");
        moneyBagIndex = bagIndex;

        // Works on a copy, so the reply's list stays whole. Remove takes out one match only: with
        // bags of 100, 50 and 100 and a prize of 100, the others show 50 and 100.
        List<int> others = [.. minigameData.moneyBags ?? []];
        others.Remove(minigameData.credit_to_reveal);
        moneyBagAmountTexts[bagIndex].Text = $"{minigameData.credit_to_reveal}";
        foreach (var (place, bag) in OtherBags.Index())
            moneyBagAmountTexts[bag].Text = place < others.Count ? $"{others[place]}" : "";
        moneyBagButtons.ForEach(button => button.Interactable = false);
        StartRoutine(RevealBags());
    }

    public void ExitMoneyBagBonus()
    {
        // A reveal still running would go on changing the bags after the reset, so it is stopped
        // first.
        StopAllRoutines();
        BonusState = BonusStates.Hidden;
        ResetMoneyBags();
        DeactivatePopup();
    }

    /// <summary>
    /// Restores the bags for the next bonus: closed, clickable and with their amounts hidden.
    /// </summary>
    public void ResetMoneyBags()
    {
        foreach (var (button, amount) in moneyBagButtons.Zip(moneyBagAmountTexts))
        {
            Play(button.Node, "Default");
            Play(amount.Node, "Default");
            (button.Interactable, amount.Node.Active) = (true, false);
        }
        Play(moneyBagPanelBG, "Default");
    }

    /// <summary>
    /// With a turn of 0.8 seconds, the chosen amount appears at 0.4, the other bags start turning
    /// at 0.8 and show theirs at 1.2. The chosen amount begins to pulse at 2.0, the job is reported
    /// done at 3.0 and the popup leaves at 4.0.
    /// </summary>
    private IEnumerator<Wait> RevealBags()
    {
        var halfTurn = Wait.Seconds(rotateBagDuration / 2);
        moneyBagLights?.Play("LightsBlink");
        Play(moneyBagPanelBG, "Revealed");
        Play(moneyBagButtons[moneyBagIndex].Node, "Rotate");
        yield return halfTurn;
        ShowAmount(moneyBagIndex);
        yield return halfTurn;
        foreach (int bag in OtherBags)
            Play(moneyBagButtons[bag].Node, "Rotate");
        yield return halfTurn;
        foreach (int bag in OtherBags)
            ShowAmount(bag);
        yield return Wait.Seconds(rotateBagDuration);
        Play(moneyBagAmountTexts[moneyBagIndex].Node, "Zoom");
        yield return Wait.Seconds(LingerSeconds);
        BonusState = BonusStates.Over;
        OnPopupJobDone();
        this.DelayCall(LingerSeconds, ExitMoneyBagBonus);
    }

    private void ShowAmount(int bag)
    {
        var amount = moneyBagAmountTexts[bag];
        // The chosen amount is white and the rest a dull grey-green, so the prize stands out.
        amount.Color = bag == moneyBagIndex ? Color.White : new Color(0.6f, 0.66f, 0.6f);
        amount.Node.Active = true;
        Play(amount.Node, "Zoom 0");
    }

    private static void Play(Node? node, string state) => node?.Get<Animator>()?.Play(state);
}
