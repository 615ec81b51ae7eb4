/*
 * Registers a title's music loops and sound cues, tuned to the root note of its music. Add first
 * registers the cues that OwnCues composes, then leaves the remaining shared ones to bundle.Cues;
 * the gamble loop and cues are added only for titles that gamble.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>A title's loops, and its cues in the key and the voice of its music.</summary>
internal static class SlotSounds
{
    public static void Add(BundleBuilder bundle, SlotStyle style)
    {
        var music = style.Music;
        var own = OwnCues(music.Root, music.Voice);
        bool gambles = style.Title.Gamble != GambleKind.None;

        bundle.Music(SlotCues.Music, music);
        if (style.Title.HasFreeSpins)
            bundle.Music(SlotCues.FreeSpinMusic, music.Livelier());
        if (gambles)
            bundle.Music(SlotCues.GambleMusic, new MusicTheme(MusicTheme.Moods.Tense, music.Seed) { Key = music.Root, Bars = 4 });

        foreach (var (cue, record) in own)
            bundle.Sound(cue, record);
        // Names already composed above are taken out here, so a new entry in OwnCues replaces the
        // shared cue of that name without another change.
        bundle.Cues(music, [.. SlotCues.Spin.Concat(SlotCues.Game).Concat(gambles ? SlotCues.Gamble : []).Except(own.Keys)]);
    }

    private static Dictionary<string, Func<Recording>> OwnCues(int key, Instrument voice) => new()
    {
        [SlotCues.LowWin] = () => Sfx.Chime(key, 3, voice),
        [SlotCues.HighWin] = () => Sfx.Chime(key + 5, 5, voice),
        [SlotCues.WildWin] = () => Sfx.Chime(key + 7, 6, voice).Mix(Sfx.Sparkle(key), 0.1f),
        [SlotCues.ScatterWin] = () => Sfx.Fanfare(key + 7, 1.3f, Instrument.Bell),
        ["BigWinStart"] = () => Celebration(key),
        ["MultiplierReveal"] = () => Sfx.Sparkle(key + 5, 0.45f).Mix(Sfx.Pop(key), 0, 2),
        ["StickyLand"] = () => Sfx.Chime(key - 5, 2, voice).Mix(Sfx.Thud(key + 6), 0, 2),
        ["Nudge"] = () => Sfx.Thud(key + 7).Mix(Sfx.Tick(key)),
    };

    // A big win counts up for as long as thirteen seconds, so its fanfare goes round over pouring coins.
    private static Recording Celebration(int key)
    {
        const int CoinRounds = 4;
        var coins = Sfx.CoinLoop(key);
        // The length is a whole number of coin rounds, so the seam falls where one round ends:
        // coins of 2 seconds make a loop of 8, with rounds at 0, 2, 4 and 6.
        var loop = new Recording(coins.Seconds * CoinRounds, loop: true).Mix(Sfx.Fanfare(key, coins.Seconds * CoinRounds));
        for (int round = 0; round < CoinRounds; round++)
            loop.Mix(coins, round * coins.Seconds, 0.5f);
        return loop.Level(0.7f);
    }
}
