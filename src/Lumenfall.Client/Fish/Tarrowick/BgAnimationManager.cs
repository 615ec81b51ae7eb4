/*
 * Swaps the animated effect whenever the hub reports a new background index, and drops it when the
 * screen is cleared. One field holds the current effect.
 */
namespace Lumenfall.Fish.Tarrowick;

/// <summary>Keeps the moving scenery that goes with the round's background.</summary>
public sealed class BgAnimationManager : HubListener
{
    /// <summary>By background index.</summary>
    public Func<Node>[] animatedEffectTemplates = [];
    public Node effectParent = null!;

    private Node? currentEffect;

    protected override void OnEnable()
    {
        Listen(Events_Fish.UI.OnBackGroundIndexUpdated, CreateAnimationEffect);
        Listen(Events_Fish.Game.RemoveAllObjectsFromScreen, DestroyAnimation);
    }

    private void CreateAnimationEffect(int index)
    {
        // The old effect goes first, so an index past the end, such as 4 with four templates,
        // leaves none.
        DestroyAnimation();
        currentEffect = animatedEffectTemplates.ElementAtOrDefault(index)?.Invoke().SetParent(effectParent);
    }

    private void DestroyAnimation()
    {
        currentEffect?.Hidden().Destroy();
        currentEffect = null;
    }
}
