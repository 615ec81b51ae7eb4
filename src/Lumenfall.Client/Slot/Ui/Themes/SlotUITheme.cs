/*
 * Holds the look of one theme in public fields and fills them from a bundle by reflection. Load
 * uses each field's own name as the asset key, so the names are part of the asset format: renaming
 * a field makes it look for a different asset. The field's type decides how the asset is read. A
 * new public sprite or colour field is therefore loaded without further code, but a new colour
 * also needs its text asset in the theme bundles.
 */
namespace Lumenfall;

/// <summary>The sprites and text colours of the slot controls. A theme is a bundle whose assets are named after these fields.</summary>
public sealed class SlotUITheme
{
    /// <summary>
    /// White applies to a theme created without Load, which overwrites these three with the hex
    /// text of the bundle.
    /// </summary>
    public Color textLabelColor = Color.White;
    public Color textColor = Color.White;
    public Color buyTimeTextColor = Color.White;

    /// <summary>The outline of captions, as <see cref="TextStyle.Outline"/>.</summary>
    public float textOutlineMaterial = 0.05f;

    /// <summary>
    /// Null means that the bundle had no such sprite, so code that applies a theme has to check
    /// before it replaces an image.
    /// </summary>
    public Sprite? spinSpriteSelected, spinSpriteDisabled, spinSpriteHighlighted, spinSpritePressed;
    public Sprite? autoSpriteSelected, autoSpriteDisabled, autoSpriteHighlighted, autoSpritePressed, autoSpriteBg;
    public Sprite? stopSpriteSelected, stopSpriteDisabled, stopSpriteHighlighted, stopSpritePressed;
    public Sprite? takeSpriteSelected, takeSpriteDisabled, takeSpriteHighlighted, takeSpritePressed;
    public Sprite? doubleSprite, doubleDisabled, doubleSpriteHighlighted, doubleSpritePressed, doubleSpriteBg;
    /// <summary>
    /// The sets aren't uniform. This one has no disabled sprite, so don't assume that each control
    /// has all four states.
    /// </summary>
    public Sprite? leftSprite, leftHighlighted, leftSpritePressed;
    public Sprite? rightSprite, rightHighlighted, rightSpritePressed;
    public Sprite? maxPlaySpriteSelected, maxPlaySpriteDisabled, maxPlaySpriteHighlighted, maxPlaySpritePressed;
    public Sprite? soundOnSprite, soundOnSpriteHighlighted, soundOnSpritePressed;
    public Sprite? soundOffSprite, soundOffSpriteHighlighted, soundOffSpritePressed;
    public Sprite? OptionsOpenSprite, OptionsOpenSpriteHighlighted, OptionsOpenSpritePressed;
    public Sprite? OptionsCloseSprite, OptionsCloseSpriteHighlighted, OptionsCloseSpritePressed;
    public Sprite? FullScreenModeSprite, FullScreenModeSpriteHighlighted, FullScreenModeSpritePressed;
    public Sprite? MinimizedScreenSprite, MinimizedScreenSpriteHighlighted, MinimizedScreenSpritePressed;
    public Sprite? infoSpriteSelected, infoSpriteDisabled, infoSpriteHighlighted, infoSpritePressed;
    public Sprite? infoLeftSprite, infoLeftSpriteHighlighted, infoLeftSpritePressed;
    public Sprite? infoRightSprite, infoRightSpriteHighlighted, infoRightSpritePressed;
    /// <summary>
    /// The last two names lack the word Sprite that the other info buttons have, and the assets
    /// have to follow that.
    /// </summary>
    public Sprite? infoBackToHomeSprite, infoBackToHomeHighlighted, infoBackToHomePressed;
    /// <summary>
    /// The pressed sprite has an extra Play in its name, so the key is, for example,
    /// Theme_Gold_Mobile/coinPlusPlaySpritePressed. Tidying the spelling would leave the field
    /// unset unless the asset is renamed with it.
    /// </summary>
    public Sprite? coinPlusSpriteSelected, coinPlusSpriteDisabled, coinPlusSpriteHighlighted, coinPlusPlaySpritePressed;
    public Sprite? coinMinusSpriteSelected, coinMinusSpriteDisabled, coinMinusSpriteHighlighted, coinMinusPlaySpritePressed;
    public Sprite? backButtonSprite, backButtonSpriteHighlighted, backButtonSpritePressed;
    public Sprite? buySpriteSelected, buySpriteDisabled, buySpriteHighlighted, buySpritePressed, buySpriteBg;
    public Sprite? buyTimeFrameSprite, buyTimeSprite, buyTimeHighlighted, buyTimeDisabled;
    public Sprite? buyTimeCloseSprite, buyTimeClosePressed;
    public Sprite? buyTimeAllSprite, buyTimeAllHighlighted, buyTimeAllDisabled;
    public Sprite? betPlusSpriteSelected, betPlusSpriteDisabled, betPlusSpriteHighlighted, betPlusSpritePressed;
    public Sprite? betMinusSpriteSelected, betMinusSpriteDisabled, betMinusSpriteHighlighted, betMinusSpritePressed;
    public Sprite? homeSpriteSelected, homeSpriteDisabled, homeSpriteHighlighted, homeSpritePressed;
    public Sprite? jackpotFrameSprite, jackpotTimerSprite, jackpotActivateSprite, jackpotWinFrameSprite;
    public Sprite? BgRevealButton, BgOptionBar, BgWin, BgEntries, BgTotalWin, BgLines, BgTotalBet, BgCoinValue;
    /// <summary>
    /// Two of these names begin with setting and two with settings. Both spellings are asset keys.
    /// </summary>
    public Sprite? settingSpriteSelected, settingSpriteDisabled, settingsSpriteHighlighted, settingsSpritePressed;
    public Sprite? settingsBg, settingsBetBg, settingsOptionsBg, settingsValueBg;
    /// <summary>
    /// The steppers for lines and bet level have no highlighted sprite.
    /// </summary>
    public Sprite? incLineSpriteSelected, incLineSpriteDisabled, incLineSpritePressed;
    public Sprite? decLineSpriteSelected, decLineSpriteDisabled, decLineSpritePressed;
    public Sprite? betLevelPlusSpriteSelected, betLevelPlusSpriteDisabled, betLevelPlusSpritePressed;
    public Sprite? betLevelMinusSpriteSelected, betLevelMinusSpriteDisabled, betLevelMinusSpritePressed;

    /// <summary>Reads a mounted bundle. A sprite that it lacks stays unset, and its control keeps the look that it had.</summary>
    public static SlotUITheme Load(string bundle)
    {
        var theme = new SlotUITheme();
        // GetFields without flags returns public fields, so a private field or a property would be
        // passed over silently.
        foreach (var field in typeof(SlotUITheme).GetFields())
        {
            string key = $"{bundle}/{field.Name}";
            // The match is on the exact type; the nullable mark on Sprite makes no difference at
            // run time. textOutlineMaterial is a float and matches neither branch, so it keeps
            // 0.05 in a loaded theme.
            if (field.FieldType == typeof(Sprite))
                field.SetValue(theme, Assets.FindSprite(key));
            else if (field.FieldType == typeof(Color))
                field.SetValue(theme, Color.Hex(Assets.Text(key)));
        }

        return theme;
    }
}
