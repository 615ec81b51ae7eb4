/*
 * Holds the widgets of the bar and of the win popup, with the small setters through which
 * JackpotManager changes them. JackpotScreens fills the fields while it builds the nodes. The
 * setters use null-conditional access, so a call made before its widget is assigned does nothing
 * and raises no error. Initialize must run before the bar is moved, because SetTopBarPosition and
 * Reset both start from the position it stored.
 */
namespace Lumenfall;

public partial class JackpotManager
{
    /// <summary>One jackpot's row of the bar.</summary>
    public class JackpotTypeUI
    {
        /// <summary>Covers the row while the player cannot win this jackpot.</summary>
        public Node? shadow;
        public JackpotTypes type;
        public Label? usdText;
        public Label? value;

        public void SetUSDTextColor(Color color) => usdText?.Color = color;

        public void SetValue(double amount) => value?.Text = LobbyText.Money(amount);

        public void ResetValues() => SetValue(0);

        public void ToggleShadow(bool shown) => shadow?.Active = shown;
    }

    /// <summary>The bar with its rows and its timer.</summary>
    public class JackpotTopBarUI
    {
        /// <summary>Shown while the player does not take part.</summary>
        public Image? jackpotActivate;
        public Node? topBarComponentRect;
        public Image? jackpotTimer;
        public Image? jackpotTimerBackground;
        public Label? jackpotTimerText;
        public Image? jackpotTopFrame;
        public List<JackpotTypeUI> jackpotUIs = [];

        /// <summary>Has one child for each second of the timer.</summary>
        public Node? timerLines;

        private Vector2 jackpotTopBarInitialPosition;

        public void Initialize() => jackpotTopBarInitialPosition = topBarComponentRect?.Position ?? default;

        public void SetTopFrameSprite(Sprite? sprite) => jackpotTopFrame?.Sprite = sprite;

        public void SetTimerSprite(Sprite? sprite) => jackpotTimer?.Sprite = sprite;

        public void SetJackpotActivateSprite(Sprite? sprite) => jackpotActivate?.Sprite = sprite;

        public void SetJackpotTimerText(string text) => jackpotTimerText?.Text = text;

        public void SetTimerBackgroundColor(Color color) => jackpotTimerBackground?.Color = color;

        /// <summary>
        /// Replaces X and takes the rest from the stored position, so repeated calls do not add up:
        /// a stored (10, 20) with x 40 gives (40, 20) however often it is called.
        /// </summary>
        public void SetTopBarPosition(float x) => topBarComponentRect?.Position = jackpotTopBarInitialPosition with { X = x };

        public void Reset() => topBarComponentRect?.Position = jackpotTopBarInitialPosition;

        public void ToggleJackpotActivate(bool shown) => jackpotActivate?.Node.Active = shown;
    }

    /// <summary>The popup that announces a win.</summary>
    public class JackpotWinUI
    {
        public Label? jackpotValue;
        public Image? jackpotWinFrame;
        public Node? jackpotWinParent;

        /// <summary>Indexed by <see cref="JackpotTypes"/>.</summary>
        public List<Image?> jackpotWinTypes = [];
        public Button? okButton;

        public void SetWinFrameSprite(Sprite? sprite) => jackpotWinFrame?.Sprite = sprite;

        public void SetJackpotValue(string text) => jackpotValue?.Text = text;

        public void ToggleWinParent(bool shown) => jackpotWinParent?.Active = shown;

        public void ToggleOKButton(bool usable) => okButton?.Interactable = usable;

        /// <summary>
        /// Shows the picture whose index equals the enum value and hides the others, so Gold shows
        /// index 2. The list must keep the enum's order; a null entry is skipped but still takes up
        /// its index.
        /// </summary>
        public void ActivateJackpot(JackpotTypes type)
        {
            for (int i = 0; i < jackpotWinTypes.Count; i++)
                jackpotWinTypes[i]?.Node.Active = i == (int)type;
        }
    }
}
