/*
 * Fills a keno bundle with its music and cues, pitched from the root and voice of one theme, so
 * that another theme gives the same set in another key. KenoArt.Fill calls Add after the pictures
 * and passes the title's own drop sound. Add hands that on to WholeDraw, which lays all the drops
 * of a draw into one recording.
 */
using Lumenfall.Tables;

namespace Lumenfall.Content.Keno;

/// <summary>A keno title's music and cues, in the key of its theme.</summary>
internal static class KenoSounds
{
    /// <summary>The scenes' gap between two drops.</summary>
    private const float DropSeconds = 0.1f;

    public static void Add(BundleBuilder bundle, MusicTheme theme, Func<float, Recording> drop)
    {
        var (key, voice) = (theme.Root, theme.Voice);
        bundle.Music("GameBG", theme);
        bundle.Cues(theme, "FreeSpinStart", "AdditionalFreeSpin", "FreeSpinResult", "CollectionTweenComplete");
        bundle.Sound("Play", () => Sfx.Whoosh(key, 0.3f).Mix(Sfx.Blip(key, 7, voice), 0, 2));
        bundle.Sound("LevelUp", () => Sfx.Blip(key + 7, 5));
        bundle.Sound("LevelDown", () => Sfx.Blip(key + 7, -5));
        bundle.Sound("QuickPick", () => Sfx.Sparkle(key, 0.3f));
        bundle.Sound("ClearCard", () => Sfx.Whoosh(key, 0.35f, rising: false));
        bundle.Sound("NumberSelect", () => Sfx.Pop(key + 3));
        bundle.Sound("Refused", () => Sfx.Buzz(key));
        bundle.Sound("FirstNumberAnimationStart", () => Sfx.Shuffle(key - 5, 0.4f).Level(0.2f));
        bundle.Sound("NumberDropped", () => WholeDraw(key, drop));
        bundle.Sound("NumberMatched", () => Sfx.Chime(key + 7, 2));
        bundle.Sound("Win", () => Sfx.Chime(key, 7, voice));
        bundle.Sound("NoWin", () => Sfx.Blip(key - 7, -3, voice).Level(0.2f));
        bundle.Sound("FreeSpinStop", () => Sfx.Whoosh(key, 0.3f));
        bundle.Sound("CreditCollectionTweening", () => Sfx.CoinPour(key));
    }

    /// <summary>The cue is played once a draw, so it holds every drop, each a little higher.</summary>
    private static Recording WholeDraw(int key, Func<float, Recording> drop)
    {
        // With 20 numbers this is 20 * 0.1 + 0.4 = 2.4 seconds. The last drop starts at 1.9, which
        // leaves it half a second to ring.
        var sound = new Recording(KenoTitle.DrawSize * DropSeconds + 0.4f);
        // Mix must change the recording in place, as its result is dropped here. Drop 0 sounds at
        // key - 5, drop 1 at key - 4.5 and drop 10 at key; dividing by a whole 2 would give the
        // drops in pairs of equal pitch.
        for (int i = 0; i < KenoTitle.DrawSize; i++)
            sound.Mix(drop(key - 5 + i / 2f), i * DropSeconds);

        return sound.Level(0.3f);
    }
}
