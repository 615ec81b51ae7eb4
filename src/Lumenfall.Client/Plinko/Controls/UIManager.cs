/*
 * Stands between the controls and the game's state. Presses arrive as method calls and leave as
 * events; opening a menu or stepping the bet first passes AllowsChange, which also plays the
 * sound. In the other direction, UpdateCreditsUI and SetBetUI copy the credits manager's figures
 * into the labels. The row and risk menus share one invisible backdrop, raised with either menu
 * and lowered when both are closed. Sprites, colours and the view's size are offered to other
 * components as plain lookups.
 */
namespace Lumenfall.Plinko;

/// <summary>The HUD: it shows the credits and the bet, and turns presses into events unless the game is busy.</summary>
public class UIManager : Behaviour
{
    private const double CentsPerUnit = 100;

    public Node rowMenu = null!;
    public Node riskMenu = null!;

    /// <summary>Lies unseen behind whatever menu is open, and closes it when pressed.</summary>
    public Node btn_InvisibleBG = null!;

    public Node manualTab = null!;
    public Node autoTab = null!;
    public Node autoCountText = null!;
    public Node playButton = null!;
    public Node startAutoButton = null!;
    public TextInput autoCountInput = null!;
    public Label rowLabel = null!;
    public Label riskLabel = null!;
    public Label user_money = null!;
    public Label user_totalwin = null!;
    public Label bet_text = null!;
    public Label credit_entry_text = null!;

    /// <summary>By risk.</summary>
    public List<Sprite> ballSprites = [];

    /// <summary>By colour index.</summary>
    public List<Sprite> tileSprites = [];

    /// <inheritdoc cref="tileSprites"/>
    public List<Color> tileColors = [];

    public float customJackpotTopBarXPosition;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Takes no credits itself: the event starts a request, and the bet comes off the shown credits
    /// when the reply arrives.
    /// </summary>
    public void Play()
    {
        PlayButtonClick();
        if (Game.creditsManager.CanAffordBet)
            Events_Plinko.Network.OnHitBackendApi.Dispatch();
    }

    public void ManualButton() => ChooseTab(automatic: false);

    public void AutoButton() => ChooseTab(automatic: true);

    public void OpenRiskDropDown() => Open(riskMenu);

    public void OpenRowDropDown() => Open(rowMenu);

    /// <summary>
    /// The text serves both as the label and as the source of the RISK value, so a menu item must
    /// carry a text that ToEnum can turn into one.
    /// </summary>
    public void OnClickDropDownItemRisk(string text)
    {
        PlayButtonClick();
        SetRisk(text);
        riskLabel.Text = text;
        OnClickDropDownHide();
    }

    public void OnClickDropDownItemRows(int count)
    {
        PlayButtonClick();
        rowLabel.Text = count.ToString();
        SetRowCount(count);
        OnClickDropDownHide();
    }

    public void SetRisk(string text) => Events.PlinkoMechanics.UpdateRisk.Dispatch(text.ToEnum<GameManager.RISK>());

    public void SetRowCount(int count) => Events.PlinkoMechanics.UpdateRow.Dispatch(count);

    /// <summary>
    /// Closes both menus without asking which one is open, so the backdrop and the item handlers
    /// can share it.
    /// </summary>
    public void OnClickDropDownHide() => rowMenu.Active = riskMenu.Active = btn_InvisibleBG.Active = false;

    public void OnBetIncrease() => ChangeBet(Events_Plinko.UI.OnBetIncrease);

    public void OnBetDecrease() => ChangeBet(Events_Plinko.UI.OnBetDecrease);

    public void OnHomeButtonClick()
    {
        PlayButtonClick();
        Events.UI.OnChangeGameClick.Dispatch();
    }

    public void UpdateCreditsUI()
    {
        // A landing can leave a fraction of a cent. The conversion rounds to the nearest whole
        // number, halves to the even one, so 1250.5 shows as 1250 and 1251.5 as 1252. It would
        // throw on a clearly negative value, hence the floor at 0.
        ulong credits = Convert.ToUInt64(Math.Max(0, Game.creditsManager.Credits));
        credit_entry_text.Text = Session.IsClassic ? "Credits" : "Entries";
        user_money.Text = credits.ToString();
        // In a classic session this label shows the same credits in currency, not the total win:
        // 1250 cents become 12.5. CentsPerUnit is a double, so the division keeps the fraction.
        // TotalWin is in currency already and needs no division.
        user_totalwin.Text = UptoTwoDecimalPoints(Session.IsClassic ? credits / CentsPerUnit : Game.creditsManager.TotalWin);
    }

    public void SetBetUI() => bet_text.Text = Game.creditsManager.CurrentBetAmount.ToString();

    public Sprite GetBallSprite(int index) => EntryOrFirst(ballSprites, index);

    public Sprite GetTileSprite(int index) => EntryOrFirst(tileSprites, index);

    public Color GetTileColor(int index) => EntryOrFirst(tileColors, index);

    public string UptoTwoDecimalPoints(double value) => $"{value:0.00}";

    /// <summary>Half the view's height, in world units.</summary>
    public float GetHeight() => Screen.Size.Y / 2 / Screen.PixelsPerUnit / Camera.Zoom;

    /// <summary>Half the view's width, in world units.</summary>
    public float GetWidth() => GetHeight() * Screen.Size.X / Screen.Size.Y;

    public void PlayButtonClick() => Game.audioManager.PlaySfx(PlinkoAudioManager.ButtonClick);

    public void PlayFailBuzzer() => Game.audioManager.PlaySfx(PlinkoAudioManager.FailBuzzer);

    protected override void OnEnable()
    {
        btn_InvisibleBG.Active = false;
        Events.UI.OnUILoaded.Dispatch();
        Events.Game.SetCustomJackpotTopBarPosition.Dispatch(customJackpotTopBarXPosition);
    }

    /// <summary>
    /// An index outside the list falls back to the first entry: with three sprites, both -1 and 3
    /// give entry 0. The list must hold at least one entry, because an empty one throws even then.
    /// </summary>
    private static T EntryOrFirst<T>(List<T> list, int index) => list[index >= 0 && index < list.Count ? index : 0];

    /// <summary>
    /// One flag drives both groups, so the manual and automatic controls swap places together. The
    /// count input is not hidden here; it just stops taking input on the manual tab.
    /// </summary>
    private void ChooseTab(bool automatic)
    {
        PlayButtonClick();
        manualTab.Active = playButton.Active = !automatic;
        autoTab.Active = autoCountText.Active = startAutoButton.Active = automatic;
        autoCountInput.Interactable = automatic;
    }

    /// <summary>
    /// AllowsChange has already played the click or the buzzer, so callers should not add a sound
    /// of their own.
    /// </summary>
    private void Open(Node menu)
    {
        if (AllowsChange())
            menu.Active = btn_InvisibleBG.Active = true;
    }

    private void ChangeBet(LFEvent change)
    {
        if (!AllowsChange())
            return;

        // The event goes out before the label is redrawn, because the credits manager changes the
        // bet in answer to it.
        change.Dispatch();
        SetBetUI();
    }

    /// <summary>Answers a press on a setting with a click, or with the buzzer while the game is busy.</summary>
    private bool AllowsChange()
    {
        bool busy = Game.ButtonsBlocked();
        if (busy)
            PlayFailBuzzer();
        else
            PlayButtonClick();

        return !busy;
    }
}
