/*
 * Drives two animators by trigger name, one for the stage and one for the multiplier panel.
 * StartMultiplierAnomation shows the panel and sets it turning, then fires the landing clip after
 * a delay; the end of that clip leads to MultiplierAnimationComplete, which tells the listeners
 * and hides the panel. While the component is enabled, each reel start also plays a stage
 * animation.
 */
namespace Lumenfall.Quastelo;

/// <summary>The stage behind the reels, and the multiplier panel that turns in front of them.</summary>
public sealed class BackgroundAnimationHandler : Behaviour
{
    /// <summary>
    /// QuasteloScene builds the panel's clip names by interpolation, as in Play2x and Win2x, so
    /// these values have to change together with it.
    /// </summary>
    public const string Multiplier_2X = "Play2x";
    public const string Multiplier_3X = "Play3x";
    public const string Multiplier_4X = "Play4x";
    public const string Win_1X = "Win1x";
    public const string Win_2X = "Win2x";
    public const string Win_3X = "Win3x";
    public const string Win_4X = "Win4x";
    public const string PurpleManAnim = "PurpleManAnim";
    public const string RatStartAnim = "RatStart";
    public const string RatStopAnim = "RatStop";
    public const string RabbitAnim = "RabbitWinAim";

    private const float WinDelay = 3;

    public Animator MultiplerAnimController = null!;
    public Animator TableAnimController = null!;
    public readonly Signal OnMultiplierAnimationComplete = new();

    /// <summary>
    /// The range chooses the turning clip and the multiplier the one it lands on: multiplier 3 with
    /// range 4 fires Play4x, then Win3x three seconds later. A range outside 1 to 4 fires no
    /// turning clip, but the landing still follows.
    /// </summary>
    public void StartMultiplierAnomation(int multiplier, int range)
    {
        MultiplerAnimController.Node.Active = true;
        TableAnimController.SetTrigger(RatStartAnim);
        if (range switch { 1 or 2 => Multiplier_2X, 3 => Multiplier_3X, 4 => Multiplier_4X, _ => null } is { } play)
            MultiplerAnimController.SetTrigger(play);
        this.DelayCall(WinDelay, () =>
        {
            if (multiplier switch { 1 => Win_1X, 2 => Win_2X, 3 => Win_3X, 4 => Win_4X, _ => null } is { } win)
                MultiplerAnimController.SetTrigger(win);
            else
                MultiplierAnimationComplete();   // no panel clip ends for another value, so the step ends here
        });
    }

    /// <summary>Called when the panel's closing clip ends.</summary>
    public void MultiplierAnimationComplete()
    {
        // Listeners run before the panel is hidden, so one that showed it again at once would see
        // it hidden by the last line.
        TableAnimController.SetTrigger(RatStopAnim);
        OnMultiplierAnimationComplete.Invoke();
        MultiplerAnimController.Node.Active = false;
    }

    public void PlayCharacterAnimation(int hash) => TableAnimController.SetTrigger(NameOf(hash));

    public void PlayRatStartAnim() => TableAnimController.SetTrigger(RatStartAnim);

    public void PlayRatStopAnim() => TableAnimController.SetTrigger(RatStopAnim);

    public void PlayRabbitAnim() => TableAnimController.SetTrigger(RabbitAnim);

    public void PlayMultiplier2XAnimation() => MultiplerAnimController.SetTrigger(Multiplier_2X);

    public void PlayMultiplier3XAnimation() => MultiplerAnimController.SetTrigger(Multiplier_3X);

    public void PlayMultiplier4XAnimation() => MultiplerAnimController.SetTrigger(Multiplier_4X);

    public void PlayWin1XAnimation() => MultiplerAnimController.SetTrigger(Win_1X);

    public void PlayWin2XAnimation() => MultiplerAnimController.SetTrigger(Win_2X);

    public void PlayWin3XAnimation() => MultiplerAnimController.SetTrigger(Win_3X);

    public void PlayWin4XAnimation() => MultiplerAnimController.SetTrigger(Win_4X);

    public void PlayMultiplierAnimation(int hash) => MultiplerAnimController.SetTrigger(NameOf(hash));

    public void TriggerAnimation(Animator animated, int hash) => animated.SetTrigger(NameOf(hash));

    /// <summary>The trigger whose name hashes to the given value.</summary>
    public static int Hash(string trigger) => StringComparer.Ordinal.GetHashCode(trigger);

    /// <summary>
    /// Tries each known trigger, as a hash cannot be turned back. String hashes differ from one run
    /// of .NET to the next, so the value must come from Hash in the same run and must not be
    /// stored.
    /// </summary>
    private static string NameOf(int hash) =>
        Array.Find(Triggers, trigger => Hash(trigger) == hash) ?? "";

    /// <summary>
    /// A trigger that is missing here cannot be played by its hash.
    /// </summary>
    private static readonly string[] Triggers =
    [
        Multiplier_2X, Multiplier_3X, Multiplier_4X, Win_1X, Win_2X, Win_3X, Win_4X, PurpleManAnim, RatStartAnim, RatStopAnim,
        RabbitAnim,
    ];

    private void OnReelStart(ReelHandler reel) => TableAnimController.SetTrigger(PurpleManAnim);

    /// <summary>
    /// Paired with OnDisable, so a disabled component does not react to reels.
    /// </summary>
    protected override void OnEnable() => Events.Reel.OnReelStart.AddListener(OnReelStart);

    protected override void OnDisable() => Events.Reel.OnReelStart.RemoveListener(OnReelStart);
}
