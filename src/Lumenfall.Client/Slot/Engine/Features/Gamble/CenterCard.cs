namespace Lumenfall;

/// <summary>The card that the server draws: it flickers while the player picks and then shows its face.</summary>
public class CenterCard : Behaviour
{
    /// <summary>The image on the card's own node when unset.</summary>
    public Image? image;

    /// <summary>Twice the seconds that each of <see cref="images"/> shows.</summary>
    public float animationSpeed = 1;

    public List<Sprite> images = [];

    /// <summary>Invoked when the card shows its face.</summary>
    public readonly Signal OnRevealed = new();

    private Routine? cycle;

    private Image? Face => image ??= Node.Get<Image>();

    public virtual void Animate()
    {
        Face.StopSpritesTween(cycle);
        cycle = Face.TweenSprites(images, animationSpeed);
    }

    public virtual void Activate()
    {
        Node.Active = true;
        if (images.Count > 0)
            Face?.Sprite = images[0];
        Animate();
    }

    public virtual void Deactivate() => Face.StopSpritesTween(cycle);

    public virtual void ShowResult(Sprite? picture)
    {
        Face.StopSpritesTween(cycle);
        if (picture != null)
            Face?.Sprite = picture;
        OnRevealed.Invoke();
    }
}
