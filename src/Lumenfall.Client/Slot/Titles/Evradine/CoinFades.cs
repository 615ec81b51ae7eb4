namespace Lumenfall.Evradine;

/// <summary>Fades the copies of replaced symbols out and removes them.</summary>
public sealed class CoinFades : Behaviour
{
    public void Fade(Node ghost, float rate) =>
        this.TweenValue(1f, 0f, 1 / rate, alpha => ghost.Alpha = alpha).Eased(Ease.Linear).OnComplete(ghost.Destroy);
}
