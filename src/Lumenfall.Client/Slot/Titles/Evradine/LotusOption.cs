/*
 * Models one lotus button that serves both boards of the pick. A press only broadcasts
 * OnLotusClick; the board that owns the lotus then decides what it shows and calls the text or the
 * animal form of OpenLotus. Both forms work only on a closed lotus, so it opens once and keeps its
 * content until Reset closes it again.
 */
namespace Lumenfall.Evradine;

/// <summary>A lotus of either stage: it opens on a number of picks, or on an animal.</summary>
public sealed class LotusOption : BaseButton
{
    public enum PickType { First, Second }

    public enum LotusState { Open, Closed }

    private const float LabelDelay = 0.2f;
    private static readonly Color Faded = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Static, hence shared by all lotuses: a listening board has to check the pick type and its
    /// own list before it reacts.
    /// </summary>
    public static readonly LFEvent<LotusOption> OnLotusClick = new();

    public PickType pickType;
    public LotusState lotusState = LotusState.Closed;
    public Label? TextValue;
    public Animator? animator;
    public string paramterBoolName = "Open";
    public string paramterIntName = "WhichAnimal";
    public string IdleAnimationName = "IdleAnimation";
    public Node? DarkBG;

    public LotusState GetLotusState() => lotusState;

    public PickType GetPickType() => pickType;

    public void GetComponents()
    {
        animator ??= (componentObject ?? Node).GetInChildren<Animator>(true);
        SetupComponents();
    }

    public override void OnClick()
    {
        if (lotusState != LotusState.Closed || button is { Interactable: false })
            return;

        OnLotusClick.Dispatch(this);
        // The press disables the lotus even if no board accepts it; the boards enable it again
        // when they next open.
        Disable();
    }

    public void OpenLotus(string value, bool fade)
    {
        // This guard lets PickOne run its decoys over the whole board without overwriting the
        // lotus the player picked.
        if (lotusState != LotusState.Closed)
            return;

        lotusState = LotusState.Open;
        if (TextValue != null)
        {
            TextValue.Text = value;
            TextValue.Color = fade ? Faded : Color.White;
        }

        if (animator?.HasParameter(paramterBoolName) == true)
            animator.SetBool(paramterBoolName, true);
        // Reset hides this node, and it returns only after LabelDelay, once the opening animation
        // has been started.
        this.DelayCall(LabelDelay, () => text?.Node.Active = true);
    }

    public void OpenLotus(int animal)
    {
        if (lotusState != LotusState.Closed)
            return;

        lotusState = LotusState.Open;
        if (animator?.HasParameter(paramterIntName) == true)
            animator.SetInt(paramterIntName, animal);
        DarkBG?.Active = false;
        Disable();
    }

    public void PlayIdle()
    {
        if (animator?.HasState(IdleAnimationName) == true)
            animator.Restart(IdleAnimationName);
    }

    /// <summary>
    /// Closes the lotus without enabling its button, which is left to the caller. The animal
    /// parameter goes to -1 because 0 is already a valid animal.
    /// </summary>
    public void Reset()
    {
        lotusState = LotusState.Closed;
        if (animator?.HasParameter(paramterBoolName) == true)
            animator.SetBool(paramterBoolName, false);
        if (animator?.HasParameter(paramterIntName) == true)
            animator.SetInt(paramterIntName, -1);
        text?.Node.Active = false;
        DarkBG?.Active = true;
    }
}
