namespace Lumenfall.Marquessol;

/// <summary>Makes the plane wait, climb and fly away with the round. A trigger acts at once, so none is ever left to clear.</summary>
public sealed class MarquessolPlaneAnimation : Decoration
{
    public const string ResetTrigger = "reset";
    public const string FlyTrigger = "fly";
    public const string OutTrigger = "out";

    public Animator animator = null!;
    public Image _childPlaneSprite = null!;
    public Image _planeTrailSprite = null!;

    protected override IEnumerable<Graphic> Parts => [_childPlaneSprite, _planeTrailSprite];

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events_Marquessol.Network.OnUpdateGameRoundsStatus, OnUpdateGameRoundsStatus);
    }

    /// <summary>Both going into the background and coming back ground the plane until the next status.</summary>
    protected override void OnFocus(bool hasFocus) => animator.SetTrigger(ResetTrigger);

    private void OnUpdateGameRoundsStatus(string status)
    {
        switch (status)
        {
            case RoundStatus.Reset:
                animator.SetTrigger(ResetTrigger);
                break;
            case RoundStatus.Running:
                animator.SetTrigger(FlyTrigger);
                break;
            case RoundStatus.Finish:
                MarquessolGameManager.Instance.AudioManager.PlaySfx(MarquessolAudioManager.FlyAway);
                animator.SetTrigger(OutTrigger);
                break;
        }
    }
}
