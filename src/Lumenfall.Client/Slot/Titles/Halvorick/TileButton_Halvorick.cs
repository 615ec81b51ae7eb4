/*
 * Handles one tile of the lion board, from covered to uncovered and back. A click plays the burst
 * and dispatches the static click event; the popup answers through SetPrize, and only then does
 * the tile disable itself and drop its cover. Tiles nobody picked go through RevealTile and
 * SetPrize instead. SetupTile must run first, since the other methods skip parts that are null.
 */
namespace Lumenfall.Halvorick;

/// <summary>A lion tile: its cover bursts and shows the prize beneath.</summary>
public sealed class TileButton_Halvorick : BaseButton
{
    public enum TileState { Hidden, Revealed }

    public TileState tileState;
    public Image? coverImage;
    public Image? prizeImage;
    public Animator? effect;
    public string AnimationName = "explosion";

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        ResetButton();
    }

    public override void OnClick()
    {
        if (tileState != TileState.Hidden || button is { Interactable: false })
            return;

        if (effect?.HasState(AnimationName) == true)
            effect.Restart(AnimationName);
        // Dispatched while the cover is still on, so that the prize is in place before the cover
        // goes.
        Halvorick_MiniGameHandler.OnTileButtonClick.Dispatch(this);
        Disable();
        coverImage?.Node.Active = false;
    }

    public void SetPrize(Sprite picture, bool fade)
    {
        // Set even without a picture, because the popup tells picked tiles from hidden ones by it.
        tileState = TileState.Revealed;
        if (prizeImage == null)
            return;

        prizeImage.Sprite = picture;
        prizeImage.Node.Alpha = fade ? 0.4f : 1;
        prizeImage.Node.Active = true;
    }

    /// <summary>Uncovers a tile that was not picked.</summary>
    public void RevealTile()
    {
        Disable();
        coverImage?.Node.Active = false;
    }

    public void ResetButton()
    {
        tileState = TileState.Hidden;
        prizeImage?.Node.Active = false;
        // Undoes the pop, which leaves the prize enlarged.
        prizeImage?.Node.Scale = Vector2.One;
        prizeImage?.Node.Alpha = 1;
        coverImage?.Node.Active = true;
        Enable();
    }

    public void AnimatePopEffect(float times, float duration)
    {
        if (prizeImage == null)
            return;

        var node = prizeImage.Node;
        // Swells to the given scale, then settles at 1.2 and not at 1.
        node.ScaleTo(times, duration).OnComplete(() => node.ScaleTo(1.2f, duration));
    }

    /// <summary>Takes the effect, the prize (child 1), the cover (child 3) and the button from the tile's children.</summary>
    public void SetupTile()
    {
        // Parts already assigned are kept.
        effect ??= Node.GetInChildren<Animator>(true);
        prizeImage ??= Node.Children.ElementAtOrDefault(1)?.Get<Image>();
        coverImage ??= Node.Children.ElementAtOrDefault(3)?.Get<Image>();
        button ??= Node.GetInChildren<Button>(true);
    }
}
