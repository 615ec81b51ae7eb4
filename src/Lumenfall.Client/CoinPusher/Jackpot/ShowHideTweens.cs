namespace Lumenfall.Brindlow;

/// <summary>Tweens made in the scene and restarted by their ids, such as "show" and "hide".</summary>
public sealed class ShowHideTweens : Behaviour
{
    private readonly Dictionary<string, Func<Behaviour, Tween>> authored = [];
    private Tween? running;

    public ShowHideTweens With(string id, Func<Behaviour, Tween> make)
    {
        authored[id] = make;
        return this;
    }

    /// <summary>Stops the tween that runs and starts this one from its beginning. An id that was not authored does nothing.</summary>
    public void Restart(string id)
    {
        if (!authored.TryGetValue(id, out var make))
            return;
        running?.Kill();
        running = make(this);
    }
}
