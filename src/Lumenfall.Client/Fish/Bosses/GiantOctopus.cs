/*
 * Plays the octopus's whole visit in one routine, Appear, which slides it in at a spawn point,
 * waits, lets go of any laser and slides it out, once per waypoint. The waypoints only set the
 * number of visits; the place comes from the counter and the flip. Limbs report hits through an
 * event and taps through a direct call, and a short guard merges taps that come close together.
 */
namespace Lumenfall.Fish;

/// <summary>A boss that reaches in from one edge after another, once for each of its waypoints.</summary>
public sealed class GiantOctopus : BaseFishController
{
    /// <summary>Degrees by which its facings are ahead of the way into the screen.</summary>
    public const float FacingLead = 26;

    private const float SlideInSeconds = 1.5f;
    private const float StaySeconds = 5;
    private const float ReleaseSeconds = 0.4f;
    private const float SlideOutSeconds = 0.5f;
    private const float WithdrawSeconds = 0.55f;
    private const float LastPause = 0.25f;
    private const float TapGuardSeconds = 0.25f;

    /// <summary>
    /// Swaps each point for the one opposite, as the margins show: 0 on the left with 1 on the
    /// right, 4 at the top left with 7 at the bottom right.
    /// </summary>
    private static readonly int[] flipValues = [1, 0, 3, 2, 7, 6, 5, 4];
    /// <summary>
    /// Each is the direction from hidden to shown plus FacingLead. Point 2 comes down from above,
    /// so 270 + 26 = 296. The three tables share one index and must change together.
    /// </summary>
    private static readonly int[] eulerAngles = [26, 206, 296, 116, 341, 251, 71, 161];
    private static readonly Vector2[] posMargins =
        [new(-5, 0), new(5, 0), new(0, 5), new(0, -5), new(-5, 5), new(5, 5), new(-5, -5), new(5, -5)];

    private bool octopusLaserOn;
    private int counter;
    private bool touched;
    private float timer;

    public static int GetPathIndex(bool isFlip, int index) => !isFlip ? index : flipValues[index is >= 0 and < 8 ? index : 0];

    public override void InitiateFish(SpawnedFish fish)
    {
        LocalFishData = fish;
        StartRoutine(Appear(fish));
    }

    public override SpawnedFish GetUpdateFishPathData() => LocalFishData with { counter = counter };

    public override void OnComplete() => DestroyFish();

    public override void SetSortOrder(int order) { }

    public override void ToggleLaser(bool enable)
    {
        base.ToggleLaser(enable);
        octopusLaserOn = enable;
    }

    public void OnGianOctopusColliderTouched()
    {
        if (touched)
            return;

        Log.Info($"OnMouse Down >>> {Node.Name}");
        OnPicked();
        // One tap may reach several limbs, so further touches are dropped until OnFixedUpdate has
        // counted more than a quarter of a second.
        touched = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events_Fish.Game.OnGianOctopusTrigger, OnGianOctopusTrigger);
    }

    protected override void OnFixedUpdate()
    {
        if (touched && (timer += Clock.FixedDeltaTime) > TapGuardSeconds)
            (touched, timer) = (false, 0);
    }

    private void OnGianOctopusTrigger(FlatCollider other) => OnTriggered(other);

    private IEnumerator<Wait> Appear(SpawnedFish fish)
    {
        // Starts at the counter received, so a copy from GetUpdateFishPathData resumes at the same
        // visit; a negative one starts at 0.
        for (counter = Math.Max(0, fish.counter); counter < fish.path.Count; counter++)
        {
            // Visits beyond the eighth begin the points again: counter 9 gives point 1, or 0 when
            // flipped.
            int point = GetPathIndex(fish.isFlip, counter % posMargins.Length);
            var shown = UIManager.Instance.GetOctopusBG()?.SpawnPoints[point].WorldPosition ?? Vector2.Zero;
            var hidden = shown + posMargins[point];
            Node.WorldPosition = hidden;
            Node.Angle = eulerAngles[point];
            sprite_renderer.Node.Active = true;
            Node.MoveToWorld(shown, SlideInSeconds);
            // The wait includes the slide in, so the octopus rests in place for 3.5 of these 5
            // seconds.
            yield return Wait.Seconds(StaySeconds);

            if (octopusLaserOn)
            {
                LaserState = false;
                ToggleLaser(false);
            }
            yield return Wait.Seconds(ReleaseSeconds);

            Node.MoveToWorld(hidden, SlideOutSeconds);
            yield return Wait.Seconds(WithdrawSeconds);
            sprite_renderer.Node.Active = false;
        }
        yield return Wait.Seconds(LastPause);
        OnComplete();
    }
}
