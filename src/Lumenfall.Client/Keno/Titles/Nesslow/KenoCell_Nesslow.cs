namespace Lumenfall.Keno.Nesslow;

/// <summary>A cell that flares up on a hit. Its clip must return to rest by itself.</summary>
public class KenoCell_Nesslow : KenoCell
{
    public const string MatchedState = "matched";

    public Animator? animator;

    /// <summary>For a scene's builder: takes the cell's own animator when none is set.</summary>
    public void GetAnimator() => animator ??= Node.Get<Animator>();

    public void PlayAnim(string state) => animator?.Play(state);

    protected override void AnimateCellMatched(int index, int number)
    {
        base.AnimateCellMatched(index, number);
        PlayAnim(MatchedState);
    }
}
