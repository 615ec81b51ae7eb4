namespace Lumenfall;

/// <summary>A page arrow: bobs, lights up under the pointer, and rests while the slide that it started runs.</summary>
public class ArrowManager : Behaviour
{
    private const float BobDistance = 10;

    /// <summary>The hover highlight.</summary>
    public Image image = null!;
    public Button ChildButton = null!;

    /// <summary>The page move that this arrow answers, and the side to which it bobs.</summary>
    public Direction tweenDirection = Direction.Right;
    public float MoveTweenTime = 0.5f;
    public float ScaleTweenTime = 0.1f;
    public Vector2 scaleVector = new(0.9f, 0.9f);

    private bool over;
    private Tween? tween;

    public void OnPointerEnter()
    {
        over = true;
        image.Enabled = true;
    }

    public void OnPointerExit()
    {
        over = false;
        image.Enabled = false;
    }

    protected override void OnStart()
    {
        OnPointerExit();
        tween = Node.MoveXTo(Node.X + BobDistance * (int)tweenDirection, MoveTweenTime).Looped(-1, LoopType.Yoyo);
    }

    protected override void OnEnable()
    {
        Events.Menu.OnArrowClicked.AddListener(OnArrowClicked);
        Events.Menu.OnPageShown.AddListener(OnPageShown);

        // A grid that was hidden in mid-slide places its pages before its arrows listen again.
        OnPageShown();
    }

    protected override void OnDisable()
    {
        Events.Menu.OnArrowClicked.RemoveListener(OnArrowClicked);
        Events.Menu.OnPageShown.RemoveListener(OnPageShown);
        OnPointerExit();
    }

    private void OnArrowClicked(Direction direction)
    {
        if (direction != tweenDirection)
            return;

        image.Enabled = false;
        over = true;
        tween?.Pause();
        ChildButton.Interactable = false;

        var child = ChildButton.Node;
        child.KillTweens();
        child.Scale = Vector2.One;
        child.ScaleTo(scaleVector, ScaleTweenTime).Looped(2, LoopType.Yoyo);
    }

    private void OnPageShown()
    {
        ChildButton.Interactable = true;
        image.Enabled = over;
        tween?.Restart();
    }
}
