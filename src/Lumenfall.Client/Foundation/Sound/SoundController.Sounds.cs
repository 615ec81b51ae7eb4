/*
 * Lists the standard cues and separates background music from effects. The catalogue finds a cue
 * by the text of its member's name, so renaming a member changes which container entry it finds,
 * while its place in the list has no part in that lookup.
 */
namespace Lumenfall;

public partial class SoundController
{
    /// <summary>The standard cues. A member's name is the cue's name; games may use any other name as well.</summary>
    public enum Sounds
    {
        BgMusic, ButtonClick, GameIcon, GamesPanelChangeSound, GameBG, JackpotClick, OptionPlusButton, OptionMinusButton,
        FullScreenButton, SettingButton, SoundButton, InfoButton, InfoNext, InfoPrevious, Back, BetPlus, BetMinus, Lines,
        BuyTime, LevelMax, AutoPlayOn, AutoPlayOff, Reveal, Stop, Home, WinTakeButton, TakeButton, SpinBG, Spinning,
        SpinReelLand, SpinWinLine, SpinWinSymbolSet, SpinWin, CreditCollectionTweening, CollectionTweenComplete,
        ScatterSymbolLand, WinLines, FreeSpinStart, FreeSpinStop, AdditionalFreeSpin, FreeSpinResult, TakeAndDoubleBG,
        TakeAndDoubleWaiting, TakeAndDoubleOpen, TakeAndDoubleShuffling, TakeAndDoubleWin, TakeAndDoubleLose,
        TakeAndDoubleSelectOption, ExpandingSymbolExpanion, ExpandingSymbolSelection, Jackpot, BigWinStart, BigWinEnd,
        DefaultWinline, SymbolSpecificScatterLand, CustomReelLand, JackpotWin, ExpandingSymbolCreated,
        ReelSymbolSpecificLand, Anticipation,
    }

    /// <summary>
    /// True for these four members alone, so Spinning or TakeAndDoubleWaiting gives false. A new
    /// music cue counts as music only once it is added here.
    /// </summary>
    public static bool IsMusic(Sounds cue) => cue is Sounds.BgMusic or Sounds.GameBG or Sounds.SpinBG or Sounds.TakeAndDoubleBG;
}
