/*
 * Chooses the moments of a round to picture, going by features that the run's report does not list
 * yet. PlanShots turns a play's new features into timed shots, Watch takes those that are due and
 * pictures big win tiers as the screen shows them, and ShootPrompt pictures the screen just before
 * a control is pressed. TakeRemainingShots brings the owed shots forward when a nudge or a
 * gamble's pick would overtake them. The latest news also slows the player's presses.
 */
using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

// When a round is worth a picture.
public sealed partial class SlotRound
{
    private const int PromptsShot = 3;

    /// <summary>Seconds from the server's deal to the moment when the reels have stopped on it.</summary>
    private const double ReelsLanded = 2.5;

    /// <summary>A feature with a sequence of its own is pictured again at these times.</summary>
    private static readonly double[] TimeLapse = [5.5, 9, 14, 22];

    private static readonly string[] SingleMoments =
    [
        SlotFeature.Win, SlotFeature.WildMultiplier, SlotFeature.Sticky, SlotFeature.Retrigger, SlotFeature.NudgeChance,
        SlotFeature.NudgeWin, SlotFeature.GambleWin, SlotFeature.GambleLoss,
    ];

    private readonly List<(double Time, string Moment, bool IsOwed)> shots = [];
    private readonly Dictionary<string, int> promptsShot = [];
    private readonly HashSet<string> news = [];
    private string? latestNews;
    private (string? Name, double Since) tierOnShow;

    /// <summary>The round has a feature that the run has not seen before.</summary>
    private bool HasNews => latestNews != null;

    private void PlanShots(Round play)
    {
        foreach (string feature in play.Features)
        {
            // Adding to the news comes last, so a feature that a later play of the round repeats
            // is planned once.
            if (feature == SlotFeature.Loss || player.Report.Features.ContainsKey(feature) || !news.Add(feature))
                continue;

            if (feature == SlotFeature.Anticipation)
            {
                // Suspense becomes the latest news only where there is none, while other features
                // replace it.
                latestNews ??= feature;
                // Taken 1.9 seconds after the deal, while the reels still turn.
                shots.Add((player.Time + ReelsLanded - 0.6, feature, true));
                continue;
            }

            latestNews = feature;
            // A tier gets no planned time, as Watch pictures it once it shows.
            if (IsTier(feature))
                continue;

            shots.Add((player.Time + ReelsLanded, feature, true));
            // The numbers go on from the unnumbered first shot: "-2" at 5.5 seconds up to "-5" at
            // 22.
            if (!SingleMoments.Contains(feature))
                shots.AddRange(TimeLapse.Select((delay, i) => (player.Time + delay, $"{feature}-{i + 2}", false)));
        }
    }

    private void Watch()
    {
        const double TierSettled = 0.5;
        foreach (var shot in shots.Where(shot => shot.Time <= player.Time))
            player.Shot(shot.Moment);

        shots.RemoveAll(shot => shot.Time <= player.Time);
        string? tier = Screen.BigWinTier is { } shown ? $"{shown.ToLowerInvariant()}-win" : null;
        // A step from one tier to another restarts the settling time.
        if (tier != tierOnShow.Name)
            tierOnShow = (tier, player.Time);

        if (tier == null)
            return;

        tiersSeen.Add(tier);
        if (player.Time - tierOnShow.Since > TierSettled)
            player.Shot(tier);
    }

    private void ShootPrompt(PointerArea control)
    {
        if (latestNews == null || IsTier(latestNews) || latestNews is SlotFeature.Anticipation or SlotFeature.WildMultiplier)
            return;

        string kind = control == Screen[SlotScreen.Take] || control == Screen[SlotScreen.Double] ? "take"
            : control == Screen[SlotScreen.Spin] ? "spin"
            : "pick";
        string moment = $"{latestNews}-{kind}";
        // Counts per feature and kind of control, so a third take is named with "-3" and a fourth
        // is not pictured.
        int count = promptsShot[moment] = promptsShot.GetValueOrDefault(moment) + 1;
        if (count <= PromptsShot)
            player.Shot(count == 1 ? moment : $"{moment}-{count}");
    }

    private void TakeRemainingShots()
    {
        // Time-lapse shots are not owed and stay planned for their own times.
        foreach (var shot in shots.Where(shot => shot.IsOwed))
            player.Shot(shot.Moment);

        shots.RemoveAll(shot => shot.IsOwed);
    }
}
