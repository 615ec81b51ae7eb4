/*
 * Turns a cue's name into a recording through one table of recipes, each a function of a key and
 * an instrument. Cues gives the bundle one function for each wanted name; when that function runs,
 * it looks up the recipe and calls it with the theme's root and voice. Sfx makes the sounds, and a
 * few recipes mix two of them into one. The table holds recipes and no recordings, so it can serve
 * any number of themes. Names and Cues both read it, so an entry added there is offered by both.
 */
namespace Lumenfall.Content;

/// <summary>The client's standard sound cues, in the key and the voice of a theme.</summary>
public static class StandardCues
{
    /// <summary>
    /// Numbers added to the key move a cue relative to the theme's root, so the set moves together
    /// when the root changes: with a root of 60, BetPlus calls Blip(67, 5) and BetMinus Blip(67,
    /// -5), a pair that differs only in sign. A recipe that ignores its second parameter does not
    /// follow the theme's voice. Names are matched exactly, case included, so renaming a key breaks
    /// whoever asks for it. A name entered twice raises no error here: the later recipe replaces
    /// the earlier.
    /// </summary>
    private static readonly Dictionary<string, Func<int, Instrument, Recording>> Effects = new()
    {
        ["ButtonClick"] = (key, _) => Sfx.Click(key),
        ["GameIcon"] = (key, voice) => Sfx.Chime(key + 2, 3, voice),
        ["GamesPanelChangeSound"] = (key, _) => Sfx.Whoosh(key, 0.3f),
        ["JackpotClick"] = (key, _) => Sfx.Coin(key - 5),
        ["OptionPlusButton"] = (key, _) => Sfx.Blip(key + 4, 3),
        ["OptionMinusButton"] = (key, _) => Sfx.Blip(key + 4, -4),
        ["FullScreenButton"] = (key, _) => Sfx.Pop(key - 4),
        ["SettingButton"] = (key, _) => Sfx.Click(key - 4),
        ["SoundButton"] = (key, _) => Sfx.Blip(key, 12),
        ["InfoButton"] = (key, _) => Sfx.Pop(key),
        ["InfoNext"] = (key, _) => Sfx.Whoosh(key + 5, 0.18f),
        ["InfoPrevious"] = (key, _) => Sfx.Whoosh(key + 5, 0.18f, rising: false),
        ["Back"] = (key, _) => Sfx.Blip(key, -7),
        ["BetPlus"] = (key, _) => Sfx.Blip(key + 7, 5),
        ["BetMinus"] = (key, _) => Sfx.Blip(key + 7, -5),
        ["Lines"] = (key, _) => Sfx.Blip(key + 2, 2, Instrument.Pluck),
        ["BuyTime"] = (key, _) => Sfx.Coin(key - 2),
        ["LevelMax"] = (key, _) => Sfx.Chime(key, 4, Instrument.Marimba),
        ["AutoPlayOn"] = (key, _) => Sfx.Blip(key, 7, Instrument.Chip),
        ["AutoPlayOff"] = (key, _) => Sfx.Blip(key + 7, -7, Instrument.Chip),
        ["Reveal"] = (key, _) => Sfx.Whoosh(key - 3, 0.35f).Mix(Sfx.Click(key - 2), 0, 3),
        ["Stop"] = (key, _) => Sfx.Click(key - 9),
        ["Home"] = (key, _) => Sfx.Blip(key, -5, Instrument.Harp),
        ["WinTakeButton"] = (key, _) => Sfx.Coin(key),
        ["TakeButton"] = (key, _) => Sfx.Coin(key + 2),
        ["Spinning"] = (key, _) => Sfx.WhirrLoop(key),
        ["SpinReelLand"] = (key, _) => Sfx.Thud(key),
        ["SpinWinLine"] = (key, voice) => Sfx.Chime(key, 3, voice),
        ["SpinWinSymbolSet"] = (key, voice) => Sfx.Chime(key + 5, 4, voice),
        ["SpinWin"] = (key, voice) => Sfx.Chime(key, 7, voice),
        ["CreditCollectionTweening"] = (key, _) => Sfx.CoinLoop(key),
        ["CollectionTweenComplete"] = (key, _) => Sfx.Chime(key + 12, 2),
        ["ScatterSymbolLand"] = (key, _) => Sfx.Chime(key + 7, 2).Mix(Sfx.Thud(key), 0, 2),
        ["WinLines"] = (key, voice) => Sfx.Chime(key, 5, voice),
        ["FreeSpinStart"] = (key, _) => Sfx.Fanfare(key, 2.4f),
        ["FreeSpinStop"] = (key, voice) => Sfx.Fanfare(key - 5, 1.6f, voice),
        ["AdditionalFreeSpin"] = (key, voice) => Sfx.Fanfare(key + 5, 1.5f, voice),
        ["FreeSpinResult"] = (key, voice) => Sfx.Fanfare(key, 2.8f, voice),
        ["TakeAndDoubleWaiting"] = (key, _) =>
            new Recording(1, loop: true).Mix(Sfx.Tick(key - 5)).Mix(Sfx.Tick(key - 10), 0.5f).Level(0.2f),
        ["TakeAndDoubleOpen"] = (key, _) => Sfx.Whoosh(key, 0.5f).Mix(Sfx.Pop(key), 0.33f, 2),
        ["TakeAndDoubleShuffling"] = (key, _) => Sfx.Shuffle(key),
        ["TakeAndDoubleWin"] = (key, _) => Sfx.Fanfare(key + 2, 1.4f),
        ["TakeAndDoubleLose"] = (key, _) => Sfx.Lose(key),
        ["TakeAndDoubleSelectOption"] = (key, _) => Sfx.Shuffle(key + 3, 0.12f),
        ["ExpandingSymbolExpanion"] = (key, _) => Sfx.Sparkle(key - 12, 0.7f),
        ["ExpandingSymbolSelection"] = (key, voice) => Sfx.Rise(key, 1.5f, voice),
        ["Jackpot"] = (key, _) => Sfx.Fanfare(key, 3.2f, Instrument.Bell),
        ["BigWinStart"] = (key, _) => Sfx.Fanfare(key, 4),
        ["BigWinEnd"] = (key, _) => Sfx.Fanfare(key + 7, 1.7f),
        ["DefaultWinline"] = (key, voice) => Sfx.Chime(key + 7, 2, voice),
        ["SymbolSpecificScatterLand"] = (key, _) => Sfx.Chime(key + 12, 3).Mix(Sfx.Thud(key), 0, 2),
        ["CustomReelLand"] = (key, _) => Sfx.Thud(key + 4),
        ["JackpotWin"] = (key, _) => Sfx.Fanfare(key + 2, 5),
        ["ExpandingSymbolCreated"] = (key, _) => Sfx.Sparkle(key, 0.3f),
        ["ReelSymbolSpecificLand"] = (key, voice) => Sfx.Blip(key, 7, voice).Mix(Sfx.Thud(key), 0, 2),
        ["Anticipation"] = (key, _) => Sfx.Rise(key, 2.4f),
    };

    /// <summary>Every standard cue but the four loops of music.</summary>
    public static IEnumerable<string> Names => Effects.Keys;

    /// <summary>Adds the named cues, or all of them, each under its own name.</summary>
    public static void Cues(this BundleBuilder bundle, MusicTheme theme, params string[] names)
    {
        // No names at all means the whole table. Each pass has its own name variable, so each
        // function keeps the name it was made for. The lookup sits inside the function, so a name
        // that is not in the table is not noticed in this loop and throws KeyNotFoundException
        // only when the function runs.
        foreach (string name in names.Length > 0 ? names : Names)
            bundle.Sound(name, () => Effects[name](theme.Root, theme.Voice));
    }
}
