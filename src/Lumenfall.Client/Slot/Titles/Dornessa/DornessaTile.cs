/*
 * Handles the click, the turning and the closing effects of a single bubble. A click marks the
 * tile and dispatches its index; the board answers by calling Reveal with the card it has planned.
 * At the end of the round the board calls TweenTile on winning tiles and Fade on the others, and
 * ResetTile undoes both for the next round.
 */
namespace Lumenfall.Dornessa;

/// <summary>One tile of the board: a bubble that bursts to show a prize.</summary>
public sealed class DornessaTile : UIController
{
    public const string Explosion = "explosion";
    private const float TextDelay = 0.1f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;
    private static readonly Color WildColor = new(1, 0.92156863f, 0.015686275f);

    public Image TileImage = null!;
    public Button TileButton = null!;
    public Animator? TileAnimator;
    public Animator? ExplosionAnimator;
    public Node? Bubble;
    public Node? TextParent;
    public Label? Text1;
    public Label? Text2;
    public Label? Text3;

    private int index;
    private bool revealed;
    private Tween? tweener;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        revealed = false;
    }

    public override void Enable()
    {
        base.Enable();
        TileButton.Interactable = true;
    }

    public override void Disable()
    {
        base.Disable();
        TileButton.Interactable = false;
    }

    public void SetIndex(int value) => index = value;

    public int GetIndex() => index;

    public bool isRevealed() => revealed;

    public void StopTween() => tweener?.Kill();

    public void Reveal(MatchCardUI card)
    {
        // Clicked tiles are marked before this call and burst. Those that the board turns at the
        // end are unmarked and just turn over.
        if (revealed)
            ExplosionAnimator?.Play(Explosion);
        TileAnimator?.Play(card.animName);
        this.DelayCall(TextDelay, () => SetText(card));
    }

    public void SetText(MatchCardUI card)
    {
        // The wild is known by its 0 free games.
        bool isWild = card.freeSpins <= 0;
        TextParent?.Active = true;
        Text1?.Text = isWild ? "WILD" : $"{card.freeSpins}";
        Text1?.Color = isWild ? WildColor : Color.White;
        Text2?.Text = isWild ? "+ 5 FREE" : "FREE GAMES";
        Text3?.Text = isWild ? "GAMES" : $"{card.multiplier}X";
    }

    public void TweenTile()
    {
        Bubble?.Active = true;
        // The pulse repeats without end until ResetTile kills it.
        tweener = TileImage.Node.ScaleTo(PulseScale, PulseSeconds).Looped(-1, LoopType.Yoyo);
    }

    public void Fade(Color color)
    {
        TileImage.Color = color;
        // The green channel doubles as the text's opacity: a green of 0.45 leaves the words at 45
        // percent, and white restores them fully.
        TextParent?.Alpha = color.G;
    }

    public void ResetTile(Sprite? sprite)
    {
        revealed = false;
        Enable();
        // The pulse must stop before the scale is restored, or it would go on changing it.
        StopTween();
        TileAnimator?.ResetPose();
        (TileImage.Sprite, TileImage.Node.Scale) = (sprite, Vector2.One);
        Fade(Color.White);
        TextParent?.Active = false;
        Bubble?.Active = false;
    }

    private void OnClick()
    {
        Disable();
        // The mark is set before the dispatch, because Reveal checks it and the board re-enables
        // unmarked tiles.
        revealed = true;
        MinigameHandler_Dornessa.OnCardClicked.Dispatch(index);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        TileButton.OnClick.Add(OnClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        TileButton.OnClick.Remove(OnClick);
    }
}
