using Lumenfall;
using Lumenfall.Fish;
using Lumenfall.Tables.Fish;
using Waypoint = Lumenfall.Fish.Path;

/// <summary>A fish: it follows the server's path, reports the local player's hits and taps, and dies when the server says.</summary>
public class BaseFishController : HubListener, ITriggerListener, IPickListener
{
    private const float TurnSeconds = 0.5f;
    private const float FlashSeconds = 0.75f;

    public Image sprite_renderer = null!;

    /// <summary>Where a beam ends. It carries the marker, and is shown while the fish is a target.</summary>
    public Node? laser_Target;
    public FishManager.FishSize fishSize;
    public FishManager.FishType fishType;

    /// <summary>The waypoint that the fish is heading for.</summary>
    protected int pathIndexCounter;
    protected Vector2[] pathArray = [];
    protected bool LaserState;

    private Image? laserSprite;
    private int? baseSortOrder;
    private float flashLeft;
    private Tween? tweener;
    private float remainingMoveTime;
    private bool isFinished;

    // A turn towards the next leg, eased over TurnSeconds. It is the fish's own rather than a tween, as a fish turns at every
    // waypoint and a tween for each turn would be garbage several times a second.
    private float turnFrom;
    private float turnTo;
    private float turnElapsed = TurnSeconds;

    public SpawnedFish LocalFishData { get; protected set; } = new();

    /// <summary>Where the rewards of a kill appear.</summary>
    protected virtual Node RewardPoint => Node;

    public FishManager.FishType GetFishType() => fishType;

    public virtual Node? LaserTarget() => laser_Target;

    public virtual int GetBaseSortOrder() => baseSortOrder ?? sprite_renderer.Node.EffectiveOrder;

    /// <summary>
    /// Whether the fish goes back to its kind's pool when it leaves, to swim again under another id. A kind that keeps state of
    /// its own beyond the path says no.
    /// </summary>
    public virtual bool Reusable => GetType() == typeof(BaseFishController);

    public virtual void SetSortOrder(int order)
    {
        sprite_renderer.Node.Order = order;
        laserSprite?.Node.Order = order + 1;
    }

    /// <param name="fish">Its path has at least one waypoint.</param>
    public virtual void InitiateFish(SpawnedFish fish)
    {
        (isFinished, pathIndexCounter, turnElapsed, LaserState) = (false, 0, TurnSeconds, false);
        pathArray = GetFishPathInVectors(fish.path);
        LocalFishData = fish;
        SetInitialPosition(fish.path[0]);
        remainingMoveTime = (float)fish.moveTime;

        var curve = new WaypointPath(pathArray, PathShape.Curved, FishField.PathSamples);
        int reported = 0;
        OnWayPointChange();

        // An even speed, or a fish that is handed over midway would drift apart from its twin on the other clients.
        tweener = new Tween(Node, remainingMoveTime, () => Swim).Eased(Ease.Linear).OnComplete(OnComplete);

        void Swim(float share)
        {
            Node.WorldPosition = curve.PointAt(share, out int passed);
            remainingMoveTime -= Clock.DeltaTime;
            for (; reported < passed; reported++)
                OnWayPointChange();
        }
    }

    public LiveFishData GetFishPositionData() => new(GetUpdateFishPathData());

    /// <summary>The fish as a newcomer must spawn it: from here, over what is left of its path.</summary>
    public virtual SpawnedFish GetUpdateFishPathData() => LocalFishData with
    {
        moveTime = remainingMoveTime,
        path = [.. pathArray.Skip(pathIndexCounter).Prepend(Node.WorldPosition).Select(point => new Waypoint(point.X, point.Y))],
    };

    public void EmitFishHit(PlayerConnectionData.ConnectionType connectionType, int bet)
    {
        if (connectionType == PlayerConnectionData.ConnectionType.Local)
            Events_Fish.Socket.EmitFishHit.Dispatch(LocalFishData.id, bet);
    }

    public void ActivateLaserTarget(bool shown) => laser_Target?.Active = shown;

    public virtual void ToggleLaser(bool enable)
    {
        if (fishSize != FishManager.FishSize.Small && GameManager.Instance.GetLocalPlayer() is { } player
            && player.GetCannon().GetCannonType() == Cannon.CannonType.LASER)
            Events_Fish.Socket.EmitLaser.Dispatch(LocalFishData.id, enable, player.CurrentBet);
    }

    public void OnTriggered(FlatCollider other)
    {
        if (other.Node.Tag is not (FishTags.Bullet or FishTags.DrillBullet) || other.Node.Get<BulletController>() is not { } bullet)
            return;

        if (other.Node.Tag == FishTags.Bullet || fishType != FishManager.FishType.Special)
            EmitFishHit(bullet.GetConnectionType(), bullet.shootBet);
        sprite_renderer.Color = Color.Red;
        flashLeft = FlashSeconds;
    }

    /// <summary>The server's word that a fish has died; <see cref="FishManager"/> passes it to the fish with that id.</summary>
    public void Killed(FishKilled kill) => OnFishKilled(kill);

    public void OnPicked()
    {
        if (!IsOverInterface())
            FlipLaser();
    }

    public void PauseTween() => tweener?.Pause();

    public void KillTween() => tweener?.Kill(complete: true);

    /// <summary>Removes the fish without any effect. It may be asked for more than once.</summary>
    public virtual void OnComplete()
    {
        tweener?.Kill();
        DestroyFish();
    }

    public void DestroyFish()
    {
        if (isFinished)
            return;

        isFinished = true;
        FishManager.Instance.RemoveFish(LocalFishData.id, LocalFishData.index);
        if (Reusable)
            FishManager.Instance.Retire(this);
        else
            Node.Hidden().Destroy();
    }

    protected static bool CheckIfFishIsOutOfScreen(Node fish) => UIManager.Instance.IsOffScreen(fish.WorldPosition);

    /// <summary>Whether the press went to the seats or the panels rather than to the water. The screen is searched once.</summary>
    protected static bool IsOverInterface()
    {
        if (HitTest.At(Input.Pointer)?.Node is not { } hit)
            return false;

        foreach (var rayCaster in GameManager.Instance.uiRayCasters)
        {
            if (hit.IsWithin(rayCaster))
            {
                Log.Info($"Hit {hit.Name}");
                return true;
            }
        }
        return false;
    }

    // A fish hears of kills through its manager and steps with its own hook, not through the hub: a full table has dozens of
    // fish coming and going, and each would copy the hub's lists of listeners.
    protected override void OnEnable()
    {
        laserSprite = laser_Target?.Get<Image>();
        baseSortOrder ??= sprite_renderer.Node.EffectiveOrder;
        sprite_renderer.Color = Color.White;
        flashLeft = 0;
        ActivateLaserTarget(false);
    }

    protected override void OnFixedStep() => OnFixedUpdate();

    protected override void OnUpdate()
    {
        if (flashLeft > 0 && (flashLeft -= Clock.DeltaTime) <= 0)
            sprite_renderer.Color = Color.White;
        if (turnElapsed >= TurnSeconds)
            return;
        turnElapsed += Clock.DeltaTime;
        Node.Angle = float.Lerp(turnFrom, turnTo, Ease.InOutSine.Apply(Math.Min(1, turnElapsed / TurnSeconds)));
    }

    protected virtual void OnFixedUpdate()
    {
        if (LaserState && CheckIfFishIsOutOfScreen(Node))
            LaserState = false;
    }

    protected virtual void OnFishKilled(FishKilled kill)
    {
        if (kill.id != LocalFishData.id)
            return;

        if (!kill.isAutokill)
            CreateFishKillEffect(kill);
        OnComplete();
    }

    protected virtual void CreateFishKillEffect(FishKilled kill)
    {
        if (kill.reward <= 0)
            return;

        var effect = new FishKillEffect();
        effect.CreateCoinEffect(kill, RewardPoint);
        effect.CreatetTextEffect(kill, RewardPoint);
    }

    protected virtual Vector2[] GetFishPathInVectors(List<Waypoint> path) => [.. path.Select(point => new Vector2(point.x, point.y))];

    protected virtual void SetInitialPosition(Waypoint start) => Node.WorldPosition = new(start.x, start.y);

    protected virtual void OnWayPointChange()
    {
        if (pathIndexCounter + 1 >= pathArray.Length)
            return;

        DoRotation();
        pathIndexCounter++;
    }

    protected virtual void DoRotation()
    {
        float heading = Headings.Of(pathArray[pathIndexCounter + 1] - pathArray[pathIndexCounter]);
        if (pathIndexCounter == 0)
            Node.Angle = heading;
        else
            (turnFrom, turnTo, turnElapsed) = (Node.Angle, Node.Angle + Headings.Signed(heading - Node.Angle), 0);
    }

    protected void FlipLaser()
    {
        if (UIManager.Instance.FullScalePanelActive)
            return;

        LaserState = !LaserState;
        ToggleLaser(LaserState);
    }
}
