/*
 * Keeps one tile's state and look, and leaves the game's rules to the board that listens to its
 * click event. SetupTile needs the node's children in place and must run before the parts are
 * used. A round then goes from ResetButton through a click to SetText and Open.
 */
namespace Lumenfall.Zindralle;

/// <summary>One tile of the board.</summary>
public sealed class TileButton_Zindralle : BaseButton
{
    public enum TileState { Hidden, Revealed }

    public const string BrokeTrigger = "Broke";
    public const string ShineTrigger = "Shine";

    public static readonly LFEvent<TileButton_Zindralle> OnTileButtonClick = new();

    public Animator? buttonAnimator;

    public TileState tileState { get; private set; }

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        ResetButton();
    }

    public override void OnClick()
    {
        // A revealed tile sends no event, so it can't use up a second step.
        if (tileState == TileState.Hidden)
            OnTileButtonClick.Dispatch(this);
    }

    /// <summary>Finds the tile's parts. Its first child is the face that shows once it is broken.</summary>
    public void SetupTile()
    {
        buttonAnimator = Node.GetInChildren<Animator>(true);
        image = Node.Children[0].Get<Image>();
        text = Node.GetInChildren<Label>(true);
        button = Node.GetInChildren<Button>(true);
    }

    public void ResetButton()
    {
        tileState = TileState.Hidden;
        image?.Node.Active = false;
        Enable();
    }

    public void SetText(string value)
    {
        // The first text stays until ResetButton hides the tile again.
        if (tileState != TileState.Hidden)
            return;

        text?.Text = value;
        tileState = TileState.Revealed;
    }

    public void Open()
    {
        Disable();
        image?.Node.Active = true;
        buttonAnimator?.SetTrigger(BrokeTrigger);
    }

    public void Shine() => buttonAnimator?.SetTrigger(ShineTrigger);
}
