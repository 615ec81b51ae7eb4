namespace Lumenfall.Lodravi;

/// <summary>A card that stays out of sight until the result is in.</summary>
public sealed class CenterCard_Lodravi : CenterCard
{
    public override void Activate() => Deactivate();

    public override void Deactivate() => Node.Active = false;

    public override void ShowResult(Sprite? picture)
    {
        Node.Active = true;
        base.ShowResult(picture);
    }
}
