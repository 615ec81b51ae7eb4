namespace Lumenfall;

/// <summary>A spinning bottle stands in for the face-down card until the result is in.</summary>
public sealed class CenterCard_Pavrenne : CenterCard
{
    public Node? BottleSpinAnimation;
    public Node? CentreCard;

    public override void Animate()
    {
        base.Animate();
        BottleSpinAnimation?.Active = true;
        CentreCard?.Scale = Vector2.Zero;
    }

    public override void ShowResult(Sprite? picture)
    {
        BottleSpinAnimation?.Active = false;
        CentreCard?.Scale = Vector2.One;
        base.ShowResult(picture);
    }
}
