/*
 * Plays the line clip when a line win is shown and the rest clip when it is hidden. The two
 * handlers listen only between OnEnable and OnDisable, and without an animator they do nothing.
 * The animator's set has to hold clips under both constant names.
 */
namespace Lumenfall;

/// <summary>Lights the paylines while a line win is shown, and lets them rest between.</summary>
public sealed class DisableLineLerp : BaseBehaviour
{
    public const string LineColor = "LineColor";
    public const string Rest = "idle";

    public Animator? anim;

    protected override void OnEnable()
    {
        Events.Wins.OnLineWinShow.AddListener(OnLineWinShow);
        Events.Wins.OnLineWinHide.AddListener(OnLineWinHide);
    }

    protected override void OnDisable()
    {
        Events.Wins.OnLineWinShow.RemoveListener(OnLineWinShow);
        Events.Wins.OnLineWinHide.RemoveListener(OnLineWinHide);
    }

    public void LerpLineAnimation() => anim?.Play(LineColor);

    public void StopLineAnimation() => anim?.Play(Rest);

    private void OnLineWinShow(AbstractWinData win, bool first) => LerpLineAnimation();

    private void OnLineWinHide(AbstractWinData win) => StopLineAnimation();
}
