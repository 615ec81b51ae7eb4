using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>Knows the screen: its edges, the round's background, the look of each bet, and how to shake it.</summary>
public sealed class UIManager : SoleManager<UIManager>
{
    private const float randompointsDeltaOffSet = 1.45678f;
    private const float OffScreenMargin = 1;
    private const float TideSeconds = 1.3f;
    private const float ShakeSeconds = 0.45f;
    private const float CameraShake = 0.2f;
    private const float BackgroundShake = 15;
    private static readonly Vector3 CameraRest = new(0, 0, -20);

    /// <summary>By background index.</summary>
    public Sprite[] mainSprites = [];

    /// <summary>By <see cref="GetSpriteIndex"/>.</summary>
    public Sprite[] gunSprites = [], laserSprites = [], betIconSprites = [];
    public Image mainBg = null!;

    /// <summary>The tide of light water that rolls over the table between rounds, wider than the screen.</summary>
    public Image causticBg = null!;
    public Node bgGroup = null!;
    public GianOctopusBg? giantOctopusBG;
    public Node topCollider = null!, bottomCollider = null!, leftCollider = null!, rightCollider = null!;
    public Node maxWidthObject = null!, maxHeightObject = null!;
    public Node mainCam = null!;
    public Node buyTimeBtn = null!, dropDownBG_Classic = null!, dropDownBG_Sweepstake = null!;
    public BackGroundIndexInfo[] backGroundIndexInfo = [];

    private float Height, Width;

    public bool FullScalePanelActive { get; private set; }

    public static int GetSpriteIndex(int bet) => bet switch
    {
        5 or 10 or 15 => 0,
        20 or 25 => 1,
        30 or 35 => 2,
        40 or 45 => 3,
        50 or 100 => 4,
        _ => 5,
    };

    /// <summary>Half the screen's width, in world units.</summary>
    public float GetWidth() => maxWidthObject.WorldPosition.X;

    /// <summary>Half the screen's height, in world units.</summary>
    public float GetHeight() => maxHeightObject.WorldPosition.Y;

    public bool IsOffScreen(Vector2 point) =>
        Math.Abs(point.X) > GetWidth() + OffScreenMargin || Math.Abs(point.Y) > GetHeight() + OffScreenMargin;

    public GianOctopusBg? GetOctopusBG() => giantOctopusBG;

    public Sprite GetGunSprite(int bet) => SpriteFor(gunSprites, bet);

    public Sprite GetLaserSprite(int bet) => SpriteFor(laserSprites, bet);

    public Sprite GetBetIconSprite(int bet) => SpriteFor(betIconSprites, bet);

    public int GetBackGroundIndex(int bossIndex) => Array.Find(backGroundIndexInfo, row => row.bossIndex == bossIndex)?.bgIndex ?? 0;

    public void DoShake()
    {
        mainCam.Shake(ShakeSeconds, CameraShake).OnComplete(() => mainCam.Position3 = CameraRest);
        mainBg.Node.Shake(ShakeSeconds, BackgroundShake).OnComplete(() => mainBg.Node.Position3 = Vector3.Zero);
    }

    /// <summary>Fifteen points spread over the screen, shuffled. The caller uses the first <paramref name="count"/>.</summary>
    public List<Vector2> GetRandomPositionsOnScreen(int count)
    {
        List<Vector2> points = [];
        for (int row = -1; row <= 1; row++)
        {
            for (int column = -2; column <= 2; column++)
                points.Add(new(column * Width / 3 + Jitter(), row * Height / 2 + Jitter()));
        }
        points.Shuffle();
        return points;

        static float Jitter() => Rng.Range(-randompointsDeltaOffSet, randompointsDeltaOffSet);
    }

    protected override void OnEnable()
    {
        Listen(Events_Fish.Socket.OnRoundBegin, OnRoundBegin);
        Listen(Events_Fish.Socket.OnRoundFinish, OnRoundFinish);
        Listen(Events_Fish.Game.OnFullScalePanelToggle, OnFullScalePanelToggle);
        Camera.Node = mainCam;
        mainCam.Position3 = CameraRest;
        SetBuyButtonState();
        SetCollidersWithScreenSize();
    }

    private static Sprite SpriteFor(Sprite[] tiers, int bet) => tiers.ElementAtOrDefault(GetSpriteIndex(bet)) ?? tiers[0];

    private void SetBuyButtonState()
    {
        bool isClassic = SlotSingleton.Instance.DataManager.shopType == ShopType.Classic;
        dropDownBG_Classic.Active = isClassic;
        dropDownBG_Sweepstake.Active = buyTimeBtn.Active = !isClassic;
    }

    private void SetCollidersWithScreenSize()
    {
        Height = Screen.Size.Y / 2 / Screen.PixelsPerUnit;
        Width = Height * Screen.Size.X / Screen.Size.Y;
    }

    private void OnFullScalePanelToggle(bool isShown) => FullScalePanelActive = isShown;

    // Far enough to either side for the whole tide to be off the screen.
    private float TideTravel => (causticBg.Bounds.Width + Screen.Size.X) / 2;

    /// <summary>The new seabed is laid under the tide, which then rolls on and off the screen.</summary>
    private void OnRoundBegin(RoundBegin round)
    {
        UpdateBackground(round.bossIndex);
        if (bgGroup.Active)
            RollTide(-TideTravel).OnComplete(() => bgGroup.Active = false);
    }

    /// <summary>The tide rolls in from the side, over the table that the round has cleared.</summary>
    private void OnRoundFinish()
    {
        if (!bgGroup.Active)
            causticBg.Node.X = TideTravel;
        bgGroup.Active = true;
        RollTide(0);
    }

    private Tween RollTide(float x)
    {
        causticBg.KillTweens();
        causticBg.Node.KillTweens();
        causticBg.Alpha = 1;
        return causticBg.Node.MoveXTo(x, TideSeconds).Eased(Ease.InOutSine);
    }

    private void UpdateBackground(int bossIndex)
    {
        giantOctopusBG?.Node.Active = bossIndex == FishField.OctopusBossIndex;
        int background = GetBackGroundIndex(bossIndex);
        if (background < 0 || background >= mainSprites.Length)
            return;

        Events_Fish.UI.OnBackGroundIndexUpdated.Dispatch(background);
        mainBg.Sprite = mainSprites[background];
    }

    public sealed record BackGroundIndexInfo(int bgIndex, int bossIndex);
}
