namespace Lumenfall.Marquessol;

/// <summary>Something in the sky that the animation switch puts behind the stage, where it goes on unseen.</summary>
public abstract class Decoration : HubListener
{
    private const int BehindStage = -1;

    private int shownOrder;

    protected abstract IEnumerable<Graphic> Parts { get; }

    protected override void OnEnable() => Listen(Events_Marquessol.Animation.OnPlayAnimation, OnPlayAnimation);

    protected override void OnStart() => shownOrder = Parts.First().Node.EffectiveOrder;

    private void OnPlayAnimation(bool on)
    {
        foreach (var part in Parts)
            part.Node.Order = on ? shownOrder : BehindStage;
    }
}
