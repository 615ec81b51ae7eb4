namespace Lumenfall.Zindralle.MiniGame;

/// <summary>The marker on a sentry that can be picked.</summary>
public sealed class PickMeScript : BaseBehaviour
{
    public static readonly LFEvent<PickMeScript> OnSentryClick = new();

    public int Index;

    public void OnClick() => OnSentryClick.Dispatch(this);

    public void SetPosition(Vector2 position) => Node.WorldPosition = position;

    public void SetParent(Node parent) => Node.SetParent(parent);

    public int GetIndex() => Index;
}
