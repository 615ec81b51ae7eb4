namespace Lumenfall;

/// <summary>A win frame whose colour runs round while it is shown.</summary>
public sealed class WinboxTessaquin : Winbox
{
    public const string BoxColor = "BoxColor";
    public const string Idle = "Idle";

    public Animator? animator;

    /// <summary>The states of the frame's animator, which a frame made from a template adds when it is first shown.</summary>
    public AnimationSet? clips;

    public override void Activate(Vector2 position, SlotSymbol symbol)
    {
        base.Activate(position, symbol);
        Animator()?.Play(BoxColor);
    }

    public override void Deactivate()
    {
        Animator()?.Play(Idle);
        base.Deactivate();
    }

    private Animator? Animator() => animator ??= Node.Get<Animator>() ?? (clips == null ? null : Node.Add(new Animator(clips)));
}
