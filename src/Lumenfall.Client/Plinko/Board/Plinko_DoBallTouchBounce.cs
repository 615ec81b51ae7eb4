/*
 * Keeps a slot's tile and label at a resting height and, when OnBallDestroy names their slot,
 * moves them down and back up. SetIndexValue and SetPosition must come first, as they supply the
 * slot and the height.
 */
namespace Lumenfall.Plinko;

/// <summary>Something in a slot that dips when a ball lands there.</summary>
public abstract class Plinko_DoBallTouchBounce : Behaviour
{
    private const float Dip = 0.15f;
    private const float DipSeconds = 0.1f;

    private float initialYPos;

    public int Index { get; private set; }

    public virtual void SetIndexValue(int index) => Index = index;

    public virtual void SetMultiplierValue(float multiplier) { }

    public void SetPosition(float x, float y, float z)
    {
        Node.WorldPosition3 = new(x, y, z);
        initialYPos = y;
    }

    public void SetScale(float x, float y, float z) => Node.Scale3 = new(x, y, z);

    protected override void OnEnable() => Events_Plinko.Game.OnBallDestroy.AddListener(OnBallDestroy);

    protected override void OnDisable() => Events_Plinko.Game.OnBallDestroy.RemoveListener(OnBallDestroy);

    private void OnBallDestroy(int slot, BallManager ball)
    {
        if (slot != Index)
            return;

        // A ball may land during an earlier dip. Both moves aim at heights reckoned from the
        // resting one, so dips never add up.
        Node.KillTweens();
        Node.MoveYToWorld(initialYPos - Dip, DipSeconds).OnComplete(Rise);
    }

    private void Rise() => Node.MoveYToWorld(initialYPos, DipSeconds);
}
