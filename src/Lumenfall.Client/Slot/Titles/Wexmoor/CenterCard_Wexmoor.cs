namespace Lumenfall.Wexmoor;

/// <summary>The gamble's card lies under a hat, which vanishes in sparkles when the result is in.</summary>
public sealed class CenterCard_Wexmoor : CenterCard
{
    public Node HatObject = null!;
    public Node particles = null!;

    public override void Activate()
    {
        Node.Active = true;
        Cover(true);
        if (images.Count > 0)
            image?.Sprite = images[0];
    }

    public override void Deactivate() => Cover(true);

    public override void ShowResult(Sprite? picture)
    {
        Cover(false);
        base.ShowResult(picture);
    }

    private void Cover(bool covered)
    {
        HatObject.Active = covered;
        particles.Active = !covered;
    }
}
