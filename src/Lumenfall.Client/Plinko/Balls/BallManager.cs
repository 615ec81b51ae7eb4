/*
 * Reacts to what one ball touches and reports its landing. A peg gives it a random sideways push,
 * and so does a timer that peg hits leave running. A tile ends it: the chime sounds unless effects
 * are muted, the node is destroyed, and OnBallDestroy carries the slot and the ball to the tiles
 * and LandingEffects.
 */
namespace Lumenfall.Plinko;

/// <summary>One ball, from its reply to its first touch of a tile.</summary>
public class BallManager : Behaviour, IBumpListener
{
    private const float FirstPushSeconds = 2;
    private const float PushSeconds = 3;

    private static readonly float[] forceDirections = [-10, 10];

    public FlatBody body = null!;
    public Image image = null!;
    public BallSteering steering = null!;

    private float timer = FirstPushSeconds;
    private int collisionCounter;

    public PlinkoWinInfo BetInfo { get; set; } = new();

    public PlinkoBackendData BackendData { get; set; } = new();

    public int LayerIndex { get => Node.Layer; set => Node.SetLayerRecursively(value); }

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    public void OnBumped(FlatCollider other)
    {
        if (other.Node.Tag == GridManager.PegTag)
            Push();
        else if (other.Node.Tag == GridManager.TileTag)
            Land(other.Node);
    }

    protected override void OnUpdate()
    {
        timer -= Clock.DeltaTime;
        if (timer >= 0)
            return;

        timer = PushSeconds;
        Push();
    }

    private void Push() => body.Push(Node.Right * Rng.Pick(forceDirections));

    private void Land(Node tileNode)
    {
        var audio = GameManager.Instance.audioManager;
        if (!audio.IsMute && tileNode.Get<AudioSource>() is { } chime)
        {
            chime.Volume = audio.SetVolume();
            chime.Play();
        }

        Node.Destroy();
        // A further touch stops here, so one ball reports a single slot.
        if (++collisionCounter > 1)
            return;

        var tile = tileNode.Get<MutiplierHandler>()!;
        // Set before the dispatch, because LandingEffects takes its colours from this record.
        BetInfo.color = tile.color;
        Events_Plinko.Game.OnBallDestroy.Dispatch(tile.Index, this);
    }
}
