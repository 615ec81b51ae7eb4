/*
 * Moves one bottle's node through its animation states and reports breaks and falls through
 * signals. A pick shows the bottle, then breaks it or lets it fall, and the end of the fall is
 * passed to the listener. A reel start returns the bottle to idle and hides it for the next pick.
 */
namespace Lumenfall;

/// <summary>One bottle on the shelf: it is picked, breaks, or falls and so gives the spin its multiplier.</summary>
public sealed class Bottle : Behaviour, IBottle, IShowHide
{
    public const string mSelectAnimationTag = "select";
    public const string mBreakAnimationTag = "break";
    public const string mFallAnimationTag = "fall";
    public const string mIdleAnimationTag = "idle";

    public int mValue;
    /// <summary>
    /// Must be set before the bottle is played, shown or hidden, as all three go through this node.
    /// </summary>
    public Node mObject = null!;
    public IAnimationEndListener? mAnimationEndListener;

    public readonly Signal OnBreak = new();
    public readonly Signal OnFall = new();

    public void setAnimationEndListener(IAnimationEndListener listener) => mAnimationEndListener = listener;

    public void setBottle(int value, Node bottle)
    {
        mValue = value;
        mObject = bottle;
    }

    public int getValue() => mValue;

    public void onSelect() => Play(mSelectAnimationTag);

    public void onBreak()
    {
        Play(mBreakAnimationTag);
        OnBreak.Invoke();
    }

    public void onFall()
    {
        Play(mFallAnimationTag);
        OnFall.Invoke();
    }

    /// <summary>
    /// The idle clip undoes what the last pick left, such as a glass faded out by a break.
    /// </summary>
    public void reset()
    {
        Play(mIdleAnimationTag);
        hide();
    }

    public void show() => mObject.Active = true;

    public void hide() => mObject.Active = false;

    /// <summary>Called by the end of the fall animation.</summary>
    public void onFallEnd() => mAnimationEndListener?.onAnimationEnd(this);

    /// <summary>
    /// Without an Animator nothing plays, so the fall clip would not report its end.
    /// </summary>
    private void Play(string state) => mObject.Get<Animator>()?.Play(state);

    private void OnReelStart(ReelHandler reel) => reset();

    protected override void OnCreate() => Events.Reel.OnReelStart.AddListener(OnReelStart);

    protected override void OnDestroy() => Events.Reel.OnReelStart.RemoveListener(OnReelStart);
}
