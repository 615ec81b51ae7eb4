/*
 * Listens for OnBallDestroy while enabled and turns a landing into a rising amount and a burst of
 * sparks, at the spot where the ball was. Coins join in from a multiplier of 2, and a banner with
 * a sound from 10. Labels, emitters and banner are reused, so each use first resets what the last
 * one left.
 */
namespace Lumenfall.Plinko;

/// <summary>Shows a ball's pay over its tile, with more fuss the higher the multiplier.</summary>
public sealed class LandingEffects : Behaviour
{
    private const float RiseSeconds = 1.1f;
    private const float RisePixels = 90;
    private const float GoodMultiplier = 2;
    private const float GreatMultiplier = 10;
    private const float BannerSeconds = 2.4f;

    /// <summary>Used in turn.</summary>
    public List<Label> amounts = [];

    public ParticleEmitter sparks = null!;
    public ParticleEmitter coins = null!;
    public Node banner = null!;
    public Label bannerText = null!;

    private int landings;
    private Routine? bannerEnd;

    protected override void OnEnable() => Events_Plinko.Game.OnBallDestroy.AddListener(OnLanding);

    protected override void OnDisable() => Events_Plinko.Game.OnBallDestroy.RemoveListener(OnLanding);

    private void OnLanding(int slot, BallManager ball)
    {
        var (record, place) = (ball.BetInfo, ball.Node.WorldPosition);
        // The count wraps around the list, which must not be empty: with 4 labels, the fifth
        // landing takes the first again.
        ShowAmount(amounts[landings++ % amounts.Count], record, place);
        sparks.Color = record.color;
        Burst(sparks, place);
        if (record.multiplier >= GoodMultiplier)
            Burst(coins, place);
        if (record.multiplier >= GreatMultiplier)
            Celebrate(record);
    }

    private static void ShowAmount(Label label, PlinkoWinInfo record, Vector2 place)
    {
        var node = label.Node;
        // A label that comes round early may still be rising and fading, and those tweens would
        // fight the new ones.
        node.KillTweens();
        (label.Text, label.Color) = ($"+{record.currentWin}", Color.Lerp(record.color, Color.White, 0.4f));
        (node.WorldPosition, node.Alpha) = (place, 1);
        node.MoveYTo(node.Y + RisePixels, RiseSeconds);
        node.FadeTo(0, RiseSeconds).Eased(Ease.InCubic);
    }

    private static void Burst(ParticleEmitter emitter, Vector2 place)
    {
        emitter.Node.WorldPosition = place;
        emitter.Play();
    }

    private void Celebrate(PlinkoWinInfo record)
    {
        bannerText.Text = $"{record.multiplier}x";
        banner.Active = false;
        banner.Active = true;
        GameManager.Instance.audioManager.PlaySfx(PlinkoAudioManager.BigWin);
        // Without this, a second big win 2 seconds after the first would lose its banner 0.4
        // seconds later.
        this.CancelDelayedCall(bannerEnd);
        bannerEnd = this.DelayCall(BannerSeconds, () => banner.Active = false);
    }
}
