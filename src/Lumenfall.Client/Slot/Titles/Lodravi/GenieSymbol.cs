/*
 * Puts one genie through its animations and pairs them with the end particles, while holding the
 * pool state and reel number that WildSymbolHandler gives it. The clip names must match those in
 * LodraviClips.ReelGenie, which animates the parts of the same node.
 */
namespace Lumenfall.Lodravi;

/// <summary>The genie that stands in for one reel of wilds.</summary>
public sealed class GenieSymbol : UIComponent
{
    public const string Come = "come";
    public const string Go = "go";
    public const string End = "end";
    public const string Empty = "empty";

    public Node? EndParticles;
    public Animator? anim;

    public ActivateState activateState { get; private set; }

    public int reelIndex { get; private set; }

    public void PlayAnimation(string name) => anim?.Play(name);

    public void PlayGenieRevealAnimation() => PlayAnimation(Come);

    public void PlayGenieDisappearAnimation() => PlayAnimation(Go);

    public void PlayGenieSmokeAnimation()
    {
        PlayAnimation(End);
        ToggleEndParticles(true);
    }

    public void PlayGenieEmptyAnimation()
    {
        // An inactive genie is left alone, so the caller must ask for this before it deactivates
        // the node, as OnSpinRequestSent does.
        if (!Node.ActiveInHierarchy)
            return;

        PlayAnimation(Empty);
        ToggleEndParticles(false);
    }

    public void ToggleEndParticles(bool on) => EndParticles?.Active = on;

    public void SetGenieSymbolPosition(Vector2 position) => Node.WorldPosition = position;

    public void SetState(ActivateState state) => activateState = state;

    public void SetReelIndex(int index) => reelIndex = index;

    public override void Activate()
    {
        base.Activate();
        ToggleEndParticles(false);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        ToggleEndParticles(false);
    }

    /// <summary>
    /// An animator handed over at construction wins; the node is searched only when none was given.
    /// </summary>
    protected override void OnStart() => anim ??= Node.Get<Animator>();
}
