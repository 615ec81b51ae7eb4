namespace Lumenfall.Elvquist;

/// <summary>Fills the sixth reel's place with the saucer's empty bay while that reel is switched off and its symbols are gone.</summary>
public sealed class SixthReelCover : Behaviour
{
    public Node cover = null!;

    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable() => subscriptions.Add(Events.Reel.ChangeReelStatus, OnReelStatus);

    protected override void OnDisable() => subscriptions.Clear();

    private void OnReelStatus(int reel, ReelHandler.ReelStatus status)
    {
        if (reel == UiHandler_Elvquist.SixthReel)
            cover.Active = status == ReelHandler.ReelStatus.Disabled;
    }
}
