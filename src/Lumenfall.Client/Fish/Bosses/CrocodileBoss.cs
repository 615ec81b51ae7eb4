namespace Lumenfall.Fish;

/// <summary>A boss that snaps its jaws when its path asks for it.</summary>
public sealed class CrocodileBoss : BaseFishController
{
    public const string BiteTrigger = "bite";

    private const float BiteDelay = 0.5f;

    public Animator animator = null!;

    public override void InitiateFish(SpawnedFish fish)
    {
        if (fish.path.Exists(point => point.a > 0))
            this.DelayCall(BiteDelay, PlayBiteAnimation);
        base.InitiateFish(fish);
    }

    private void PlayBiteAnimation() => animator.SetTrigger(BiteTrigger);
}
