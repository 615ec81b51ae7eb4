/*
 * Gives the temple its weather and its pillars. Each frame OnUpdate feeds the elapsed time to two
 * independent RandomAnimationsWendrossa timers, which pick and play one of their animators when
 * their delay runs out. The pillars follow events instead: a spin request hides them and the start
 * of the wins shows them.
 */
namespace Lumenfall.Wendrossa;

/// <summary>Strikes lightning and rolls thunder clouds at random; hides the temple's pillars while the reels spin.</summary>
public sealed class AnimationHandler_Wendrossa : ManagerComponent
{
    public RandomAnimationsWendrossa lightning = new();
    public RandomAnimationsWendrossa thunderClound = new();
    public Node? pillars;

    protected override void OnUpdate()
    {
        lightning.Advance(Clock.DeltaTime);
        thunderClound.Advance(Clock.DeltaTime);
    }

    private void OnSpinRequestSent() => pillars?.Active = false;

    private void OnWinsStarted() => pillars?.Active = true;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnWinsStarted.AddListener(OnWinsStarted);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnWinsStarted.RemoveListener(OnWinsStarted);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
    }
}

/// <summary>A set of animated objects of which one, drawn at random, plays now and then.</summary>
public sealed class RandomAnimationsWendrossa
{
    public Animator[] animationCollection = [];
    public string AnimationName = "";
    public float MinRange;
    public float maxRange;
    public float timeDelay = 4;
    public float counter;

    public void Advance(float seconds)
    {
        counter += seconds;
        // An empty collection leaves here too, before an index is drawn from it.
        if (counter < timeDelay || animationCollection.Length == 0)
            return;

        counter = 0;
        // Nothing hides an object when its clip ends, so the one played last is still active here.
        foreach (var animator in animationCollection)
            animator.Node.Active = false;
        var chosen = animationCollection[Rng.Range(0, animationCollection.Length)];
        chosen.Node.Active = true;
        chosen.Play(AnimationName);
        // The preset timeDelay governs only the first wait; with a range of 3 to 7, later waits
        // are drawn from that range.
        timeDelay = Rng.Range(MinRange, maxRange);
    }
}
