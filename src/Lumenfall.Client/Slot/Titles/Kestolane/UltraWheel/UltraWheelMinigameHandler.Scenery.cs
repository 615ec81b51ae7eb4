/*
 * Holds the effects that the stages share. Pieces slide in from below the screen, the water covers
 * the change from one scene to another, and the banner drops in while it fades up. The stage
 * methods choose when each runs and chain their next step to the tween that SlideIn returns.
 */
namespace Lumenfall.Kestolane;

// What moves round the stages: the main slot, the waterfall, the banner, dust and the camera.
public sealed partial class UltraWheelMinigameHandler
{
    public const string WaterStart = "start";
    public const string WaterEnd = "end";

    private const int MainReels = 5;
    private const float SlideShakeSeconds = 6;
    private const float BannerHeight = 1.56f;
    private const float BannerAlpha = 0.3f;
    private const float BannerDropSeconds = 0.8f;

    public CameraShakeEffect cameraShakeEffect = null!;
    public Node slotObject = null!;
    public Node slotReelsObject = null!;
    public Node dustParticle = null!;
    public Animator waterFall = null!;
    public Image ultraWheelMessage = null!;

    /// <summary>The height below the screen that things slide to and from, in world units.</summary>
    public float tweenMinY = -8;

    public float tweenTime = 1;

    private Vector2 OffScreen => new(0, tweenMinY);

    public static void ToggleReelIcons(bool show)
    {
        for (int reel = 0; reel < MainReels; reel++)
            Events.Reel.ChangeReelStatus.Dispatch(reel, show ? ReelHandler.ReelStatus.Enabled : ReelHandler.ReelStatus.Disabled);
    }

    public void CameraShake(float seconds) => cameraShakeEffect.TriggerShake(seconds);

    public void StopCameraShake() => cameraShakeEffect.StopShake();

    /// <summary>
    /// Switches dust and shake together. The shake is given a length of six seconds, and turning
    /// off ends it sooner.
    /// </summary>
    public void DoCameraShake(bool on)
    {
        dustParticle.Active = on;
        if (on)
            CameraShake(SlideShakeSeconds);
        else
            StopCameraShake();
    }

    private void ShowMainSlot()
    {
        ToggleReelIcons(true);
        slotObject.Active = true;
    }

    /// <summary>
    /// Puts the piece at x 0 below the screen at once, then moves it up to 0 after SlideInDelay.
    /// </summary>
    private Tween SlideIn(Node piece)
    {
        piece.WorldPosition = OffScreen;
        return piece.MoveYToWorld(0, tweenTime).After(SlideInDelay);
    }

    private void PourWater()
    {
        // DrainWater leaves the end flag set, so it is cleared before the pose is reset and the
        // start flag raised.
        waterFall.SetBool(WaterEnd, false);
        waterFall.ResetPose();
        waterFall.SetBool(WaterStart, true);
        Audio.Play(WaterCue);
    }

    private void DrainWater()
    {
        waterFall.SetBool(WaterEnd, true);
        Audio.Stop(WaterCue);
    }

    private void ShowBanner()
    {
        var banner = ultraWheelMessage.Node;
        banner.WorldPosition = banner.WorldPosition with { Y = BannerHeight };
        banner.Active = true;
        banner.MoveYToWorld(0, BannerDropSeconds);
        ultraWheelMessage.Alpha = BannerAlpha;
        ultraWheelMessage.FadeTo(1, BannerDropSeconds);
    }
}
