/*
 * Shows one coin of the draw, hidden from initialization and again at each play request, so the
 * last round's coins are gone before new ones fly. ResultController_Alvenesk sets its sprite
 * before the coin is activated.
 */
namespace Lumenfall.Keno.Alvenesk;

/// <summary>A coin with a clip for its place in the draw.</summary>
public class ResultNumber_Alvenesk : ResultNumber
{
    /// <summary>
    /// The scene names its clips with this prefix as well: the coin at index 3 plays Coin-3.
    /// </summary>
    public const string StatePrefix = "Coin-";

    private Image? image;
    private Animator? animator;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        (image, animator) = (Node.Get<Image>(), Node.Get<Animator>());
        Deactivate();
    }

    public override void Animate() => animator?.Play($"{StatePrefix}{index}");

    public void SetSprite(Sprite sprite) => image?.Sprite = sprite;

    protected override void OnPlayKenoAPI(RequestData_Keno request)
    {
        base.OnPlayKenoAPI(request);
        Deactivate();
    }
}
