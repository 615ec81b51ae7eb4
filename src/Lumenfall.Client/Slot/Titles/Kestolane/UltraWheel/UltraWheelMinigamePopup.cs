/*
 * Shows a result in a fixed sequence. ShowUltraWheelResult resets the columns and starts
 * LightWheelsUp, which colours the winning wheels in turn; OnColorLerped then reveals the values
 * and grows the total; OnWheelMoved starts the repeating text swap and dispatches onUltraWinPopup.
 * The arrays given at the start are kept and read throughout, and HidePopup ends the swap and
 * shrinks the panel.
 */
namespace Lumenfall.Kestolane;

/// <summary>The ultra wheel's result: the wheels light up one by one, and then their values and the total appear.</summary>
public sealed class UltraWheelMinigamePopup : BasePopup
{
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.3f;
    private const float LightUpSeconds = 0.8f;
    private const float RiseSeconds = 0.35f;
    private const float ToggleInterval = 2.5f;
    private const float TextSwapSeconds = 0.5f;

    /// <summary>The totals are on show.</summary>
    public static readonly LFEvent onUltraWinPopup = new();

    public Ease panelAnimation = Ease.OutBack;
    public Color ultraWheelImagesDisabledColor = new(0.3f, 0.3f, 0.35f);
    public Node ultraWheelsParentObj = null!;
    public Node ultraWheelsWinObj = null!;
    public Label ultraWheelsWinTxt = null!;
    public UltraWheelUI[] ultraWheels = [];

    /// <summary>The wheels' height after and before the values appear, in pixels.</summary>
    public float ultraWheelMaxY = 58.3f;
    public float ultraWheelMinY = 36.03f;

    private int[] ultraWheelArray = [];
    private int[] ultraWheelMultipliers = [];
    private int ultraWheelTotalWin;
    private Routine? textMultiplierTween;
    private Routine? popup;
    /// <summary>
    /// True while the texts show the multiplied win, false while they show the value and its
    /// multiplier apart.
    /// </summary>
    private bool shownMultiplier;
    private Tween? showPopupTweener;

    /// <summary>
    /// Evaluated afresh at each use, so it follows the arrays of the latest result. A wheel of
    /// value 0 is neither lit nor given a visible text.
    /// </summary>
    private IEnumerable<int> WheelsWon => Enumerable.Range(0, ultraWheels.Length).Where(wheel => ValueOf(wheel) > 0);

    public static string SetTextResultMultiplier(int value, int multiplier) => $"{value} x {multiplier}";

    public void ShowUltraWheelResult(int[] values, int[] multipliers, int totalWin)
    {
        TogglePopup(true);
        (ultraWheelArray, ultraWheelMultipliers, ultraWheelTotalWin) = (values, multipliers, totalWin);
        shownMultiplier = false;
        ultraWheelsParentObj.Y = ultraWheelMinY;
        foreach (var (wheel, column) in ultraWheels.Index())
        {
            column.ultraWheelResultObjects.Active = false;
            column.ultraWheelImages.Color = ultraWheelImagesDisabledColor;
            column.ultraWheelResult.Node.Scale = Vector2.One;
            column.ultraWheelResult.Text = ResultText(wheel);
        }

        ultraWheelsWinObj.Scale = Vector2.Zero;
        ultraWheelsWinTxt.Text = ultraWheelTotalWin.ToString();
        StopRoutine(popup);
        popup = StartRoutine(LightWheelsUp());
    }

    public void HidePopup()
    {
        if (popupState != PopupState.Activated)
            return;

        // The repeating swap is stopped first, and then the text tweens, whose completion would
        // start another one.
        this.CancelDelayedCall(textMultiplierTween);
        foreach (var column in ultraWheels)
            column.ultraWheelResult.Node.KillTweens();
        ScalePanel(1, 0, CloseSeconds)?.OnComplete(() => TogglePopup(false));
    }

    public void TogglePopup(bool show)
    {
        if (!show)
        {
            DeactivatePopup();
            return;
        }

        ActivatePopup();
        ScalePanel(0, 1, OpenSeconds)?.Eased(panelAnimation);
    }

    /// <summary>
    /// Kills the panel's running tween so that opening and closing do not both drive its scale.
    /// Gives null when there is no panel.
    /// </summary>
    private Tween? ScalePanel(float from, float to, float seconds)
    {
        showPopupTweener?.Kill();
        return showPopupTweener = panelTransform?.Scaled(from).ScaleTo(to, seconds);
    }

    private int ValueOf(int wheel) => ultraWheelArray.ElementAtOrDefault(wheel);

    /// <summary>
    /// A wheel past the end of the list gets 1, which leaves its value as it is, whereas ValueOf
    /// gives 0 and so no win.
    /// </summary>
    private int MultiplierOf(int wheel) => wheel < ultraWheelMultipliers.Length ? ultraWheelMultipliers[wheel] : 1;

    /// <summary>
    /// For value 200 and multiplier 5 the text is 200 x 5 at first and 1000 after a swap; with
    /// multiplier 1 it is 200 throughout.
    /// </summary>
    private string ResultText(int wheel) => shownMultiplier || MultiplierOf(wheel) == 1
        ? (ValueOf(wheel) * MultiplierOf(wheel)).ToString()
        : SetTextResultMultiplier(ValueOf(wheel), MultiplierOf(wheel));

    /// <summary>
    /// Waits for each wheel's colour before the next begins. With no winning wheel it goes straight
    /// to the total.
    /// </summary>
    private IEnumerator<Wait> LightWheelsUp()
    {
        foreach (int wheel in WheelsWon)
        {
            yield return Wait.For(ultraWheels[wheel].ultraWheelImages.ColorTo(Color.White, LightUpSeconds));
            yield return Wait.NextFrame;
        }

        OnColorLerped();
    }

    private void OnColorLerped()
    {
        foreach (int wheel in WheelsWon)
            ultraWheels[wheel].ultraWheelResultObjects.Active = true;
        ultraWheelsParentObj.MoveYTo(ultraWheelMaxY, RiseSeconds).OnComplete(OnWheelMoved);
        ultraWheelsWinObj.ScaleTo(1, RiseSeconds);
    }

    private void OnWheelMoved()
    {
        textMultiplierTween = this.DelayCall(ToggleInterval, ToggleTextWithMultiplier, repeat: true);
        onUltraWinPopup.Dispatch();
    }

    private void ToggleTextWithMultiplier()
    {
        foreach (int wheel in WheelsWon.Where(wheel => MultiplierOf(wheel) != 1))
        {
            var text = ultraWheels[wheel].ultraWheelResult;
            text.Node.ScaleTo(0, TextSwapSeconds).OnComplete(() =>
            {
                text.Text = ResultText(wheel);
                text.Node.ScaleTo(1, TextSwapSeconds);
            });
        }

        // Flipped at once, while the texts are still shrinking, so the completion half a second
        // later reads the new value. A swap takes 1 second in all and is over before the next, 2.5
        // seconds on.
        shownMultiplier = !shownMultiplier;
    }
}
