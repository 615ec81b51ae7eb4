namespace Lumenfall.Evradine;

/// <summary>A golden coin that drops from the tree straight down onto its cell.</summary>
public sealed class WildCoinComponent : UIComponent
{
    public const string Drop = "DropCoin";
    public const string Particle = "Particle";

    public static readonly LFEvent<WildCoinComponent> OnCoinReachedDestination = new();

    public GoldCoinData goldCoinData = null!;
    public int sortOrder;
    public string coinfallSound = "";
    public float moveSpeed = 5;
    public float moveDuration = 1;
    public Animator? animator;

    /// <summary>The height the coins fall from, in world units.</summary>
    public float startY = 5.5f;

    public void Activate(GoldCoinData data, int order)
    {
        goldCoinData = data;
        sortOrder = order;
        base.Activate();
        Node.Active = true;
        Node.Order = order;
        Node.WorldPosition = new Vector2(data.targetSymbol.Node.WorldPosition.X, startY);
        PlayAnimation(Drop);
        float targetY = data.targetSymbol.Node.WorldPosition.Y;
        moveDuration = Math.Abs(startY - targetY) / moveSpeed;
        this.TweenValue(startY, targetY, moveDuration, y => Node.WorldPosition = new Vector2(Node.WorldPosition.X, y))
            .Eased(Ease.Linear)
            .OnComplete(ReachedDestination);
    }

    public GoldCoinData GetGoldCoinData() => goldCoinData;

    public void PlayFinalAnimation() => PlayAnimation(Particle);

    public void PlayAnimation(string state)
    {
        if (animator?.HasState(state) == true)
            animator.Restart(state);
    }

    /// <summary>Called by the end of the coin's sparkle, and for a coin that is no longer wanted.</summary>
    public new void Destroy()
    {
        this.KillTweens();
        Node.Destroy();
    }

    public void ReachedDestination()
    {
        OnCoinReachedDestination.Dispatch(this);
        SlotSingleton.Instance.AudioPlayer?.Play(coinfallSound);
    }
}
