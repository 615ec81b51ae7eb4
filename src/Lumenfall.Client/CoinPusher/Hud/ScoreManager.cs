/*
 * Shows a total that rises as pooled coins land on it. Enabling fills coinsQueue with hidden
 * coins; Animate borrows one, flies it to targetPosition and on landing puts it back and sets
 * Coins. The total may fall only while isAfterBuyTimeAction is up, which a buy-time event or a new
 * balance raises and the next accepted value lowers.
 */
using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>The total-win counter, and the coins that fly up to it after a win.</summary>
public sealed class ScoreManager : Behaviour
{
    public Label coinUIText = null!;
    public Node target = null!;
    public Node generateAt = null!;
    public int maxCoins = 12;
    public Queue<Node> coinsQueue = new();
    public float minAnimDuration = 0.6f;
    public float maxAnimDuration = 1.1f;
    public Ease easeType = Ease.InOutQuad;
    public float spread = 120;
    public bool isAfterBuyTimeAction;
    public Vector3 targetPosition;
    public Func<Node>? animatedCoinTemplate;

    public double Coins
    {
        get;
        set
        {
            // With 40 shown, 25 is dropped unless the flag is up. An equal value passes, and so
            // lowers the flag too.
            if (value < field && !isAfterBuyTimeAction)
                return;
            field = value;
            isAfterBuyTimeAction = false;
            coinUIText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0,0.00}", value);
        }
    }

    public void PrepareCoins()
    {
        if (GameManager.Instant is not { } game || game.prefebsManager.coins2D.Length == 0)
            return;
        // A bet index past the last template uses the last one: index 5 with three templates gives
        // 2.
        int idx = Math.Min(game.BetIndex, game.prefebsManager.coins2D.Length - 1);
        foreach (var child in generateAt.Children.ToArray())
            child.Destroy();
        // The queue still holds the coins just destroyed, and Animate must not hand those out.
        coinsQueue.Clear();
        for (int i = 0; i < maxCoins; i++)
        {
            var coin = game.prefebsManager.coins2D[idx]().SetParent(generateAt);
            coin.Active = false;
            coinsQueue.Enqueue(coin);
        }
    }

    public void Animate(Vector3 point, double amount)
    {
        // The queue is empty when every coin is in flight or none was made; the total then changes
        // at once, without a flight.
        if (!coinsQueue.TryDequeue(out var coin))
        {
            Coins = amount;
            return;
        }
        coin.Active = true;
        coin.Position3 = new(point.X + Rng.Range(-spread, spread), point.Y, point.Z);
        coin.KillTweens();
        coin.MoveTo(targetPosition.AsVector2(), Rng.Range(minAnimDuration, maxAnimDuration)).Eased(easeType).OnComplete(() =>
        {
            // A coin returns to the queue only on landing, so maxCoins also caps the coins in the
            // air.
            coin.Active = false;
            coinsQueue.Enqueue(coin);

            // A flight that lands after a later balance must not put back the higher total of its own win.
            Coins = Math.Min(amount, GameManager.Instant?.loginPlayerManager.RedeemedAmount ?? amount);
        });
    }

    public void AddCoins(Vector3 point, double amount) => Animate(point, amount);

    protected override void OnCreate() => targetPosition = target.Position3;

    protected override void OnEnable()
    {
        PrepareCoins();
        BuyTimeBehaviour.onBuyTimeAction.AddListener(OnBuyTime);
    }

    protected override void OnDisable() => BuyTimeBehaviour.onBuyTimeAction.RemoveListener(OnBuyTime);

    private void OnBuyTime() => isAfterBuyTimeAction = true;
}
