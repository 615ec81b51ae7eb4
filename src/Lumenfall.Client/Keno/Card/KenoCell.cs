/*
 * Keeps one cell's number and state, and paints its face and label from them. KenoCellController
 * hands over the sprites and colours and then calls Initialize, which paints the cell as unpicked.
 * A tap runs through OnClick to PickOrUnpick, which changes the state first and then dispatches
 * OnCellClicked, since PicksManager reads the new state to update its list. In a round,
 * OnPlayClick drops the old marks, the response is stored, and OnNumberDropped marks the cell when
 * its own number comes. State changes pass through UpdateCellState, which repaints.
 */
namespace Lumenfall.Keno;

/// <summary>One number of the card: a tap picks it, and a drawn number marks it.</summary>
public class KenoCell : KenoUIComponent
{
    public CellData cellData = new();
    public KenoCellController.TextEffects textEffects;
    public Button? cellButton;
    public Image? cellImage;

    /// <summary>Set where the backdrop already shows the face at rest: the image then draws only another face.</summary>
    public bool restingFaceOnBackdrop;

    /// <summary>Handed over by the card, like the colours.</summary>
    protected CellSprites? sprites;
    /// <summary>
    /// Replaced by each response. OnNumberDropped looks a number up in it, so the response has to
    /// arrive before the first number drops.
    /// </summary>
    protected KenoPlayResponse playResponse = new();
    /// <summary>
    /// Remembered so that a state change under a resting pointer still gets the highlighted face.
    /// </summary>
    protected bool isPointerOver;

    public enum CellState { Picked, Unpicked, PickedMatched, UnpickedMatched }

    /// <summary>
    /// A pick that the last draw matched still counts as a pick: a tap removes it, and the next
    /// play keeps it.
    /// </summary>
    public bool IsPicked => cellData.cellState is CellState.Picked or CellState.PickedMatched;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        // Paints straight away, so the sprites and colours must have been handed over by now.
        ResetCellState();
    }

    public override void Enable()
    {
        cellButton?.Enabled = true;
        cellButton?.Interactable = true;
    }

    public override void Disable() => cellButton?.Interactable = false;

    public int GetCellValue() => cellData.cellValue;

    public CellState GetCellState() => cellData.cellState;

    public Vector2 GetCellCoordinates() => cellData.cellCoordinates;

    public void SetCellValue(int value) => cellData.cellValue = value;

    public void SetCellTextColors(KenoCellController.TextEffects effects, CellColors colors) =>
        (textEffects, cellData.colors) = (effects, colors);

    public void SetButtonSprites(CellSprites faces) => sprites = faces;

    /// <summary>For a scene's builder: fills what is not set from the cell's own node.</summary>
    public void SetupComponents()
    {
        // Only empty fields are filled. BuildCard relies on that, as it sets the label before it
        // calls this.
        componentObject ??= Node;
        cellButton ??= Node.Get<Button>();
        cellImage ??= Node.Get<Image>();
        text ??= Node.GetInChildren<Label>(includeInactive: true);
    }

    /// <summary>Announces the tap even when the pick is refused.</summary>
    public void PickOrUnpick()
    {
        // SetupPicks comes in here directly, past the context check in OnClick, but a cell that is
        // not ready still ignores the tap.
        if (!IsReady)
            return;

        if (IsPicked)
            Unpick();
        else
            TryPickCell();

        Events.Keno.UI.OnCellClicked.Dispatch(this);
    }

    public virtual void ResetCellState() => UpdateCellState(CellState.Unpicked);

    public virtual void Pick() => UpdateCellState(CellState.Picked);

    public virtual void Unpick() => UpdateCellState(CellState.Unpicked);

    protected virtual void OnPointerEnter(PointerEvent pointer)
    {
        isPointerOver = true;
        HighlightCell(cellData.cellState);
    }

    protected virtual void OnPointerExit(PointerEvent pointer)
    {
        isPointerOver = false;
        UnHighlightCell(cellData.cellState);
    }

    /// <summary>Drops the last draw's mark and keeps the pick.</summary>
    protected virtual void OnPlayClick()
    {
        // PickedMatched goes back to Picked, and UnpickedMatched to Unpicked. No OnCellClicked is
        // dispatched, so the list in PicksManager stays as it is.
        if (IsPicked)
            Pick();
        else
            ResetCellState();
    }

    protected virtual void OnNumberDropped(int index, int number)
    {
        if (number != cellData.cellValue)
            return;

        // The response decides, not the cell's own state. If 12 drops, only a cell with the value
        // 12 gets this far: with 12 in Matched it becomes PickedMatched, otherwise
        // UnpickedMatched.
        if (playResponse.data.Matched.Contains(number))
        {
            UpdateCellState(CellState.PickedMatched);
            AnimateCellMatched(index, number);
        }
        else
        {
            UpdateCellState(CellState.UnpickedMatched);
            AnimateCellUnmatched(index, number);
        }
    }

    protected virtual void AnimateCellMatched(int index, int number) => Events.Keno.Game.OnNumberMatched.Dispatch(index, number);

    protected virtual void AnimateCellUnmatched(int index, int number) => Events.Keno.Game.OnNumberUnmatched.Dispatch(index, number);

    protected virtual void HighlightCell(CellState state) => Paint(state, highlighted: true);

    protected virtual void UnHighlightCell(CellState state) => Paint(state, highlighted: false);

    protected virtual void OnClick()
    {
        if (context == KenoContext.Main)
            PickOrUnpick();
    }

    protected virtual void PlaySound()
    {
        if (IsReady)
            SlotSingleton.Instance.AudioPlayerKeno?.Play(SoundController_Keno.Sounds.NumberSelect);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        cellButton ??= Node.GetInChildren<Button>() ?? Node.Add<Button>();
        Listen(cellButton.OnClick, OnClick);
        // The sound hangs on the button and not on PickOrUnpick, so a quick pick or a resume,
        // which taps by code, stays silent.
        Listen(cellButton.OnClick, PlaySound);
        Listen(cellButton.OnEnter, OnPointerEnter);
        Listen(cellButton.OnExit, OnPointerExit);
        Listen(Events.Keno.Game.OnNumberDropped, OnNumberDropped);
        Listen(Events.Keno.API.Response.OnKenoResponse, response => playResponse = response);
        Listen(Events.Keno.UI.OnPlayClick, OnPlayClick);
    }

    protected void UpdateCellState(CellState state)
    {
        cellData.cellState = state;
        if (isPointerOver)
            HighlightCell(state);
        else
            UnHighlightCell(state);
    }

    /// <summary>Puts a face on the cell. The one at rest is left to the backdrop where that shows it.</summary>
    protected void ShowFace(Sprite? face)
    {
        cellImage?.Sprite = face;
        // With the flag set, the image is switched off for the normal face alone. The highlighted
        // normal face is another sprite field, so hovering can still switch the image on.
        cellImage?.Enabled = !restingFaceOnBackdrop || face != sprites?.normalCellSprite;
    }

    private void TryPickCell()
    {
        // A refusal leaves the state unpicked, so the OnCellClicked that follows finds nothing to
        // add.
        if (manager.CanPickCell())
            Pick();
        else
            Events.Keno.OnMaxCellsPicked.Dispatch();
    }

    private void Paint(CellState state, bool highlighted)
    {
        ShowFace(sprites?.Of(state, highlighted));
        if (textEffects != KenoCellController.TextEffects.Enabled || text == null)
            return;

        // Every play repaints all the cells, and most of them stay as they are.
        var (fill, outline) = cellData.colors.Of(state);
        if (text.Style.OutlineColor != outline || text.Style.Gradient[0] != fill)
            text.Style = text.Style with { Gradient = [fill], OutlineColor = outline };
    }

    /// <summary>A cell's number, its state and its colours.</summary>
    public class CellData
    {
        public Vector2 cellCoordinates;
        public CellState cellState = CellState.Unpicked;
        public int cellValue;
        public CellColors colors = new();
    }
}
