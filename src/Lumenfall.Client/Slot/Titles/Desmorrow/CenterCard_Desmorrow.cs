namespace Lumenfall.Desmorrow;

/// <summary>A centre card that hides while the deck shuffles and shows only the result.</summary>
public sealed class CenterCard_Desmorrow : CenterCard
{
    public readonly Signal OnShow = new();
    public readonly Signal OnHide = new();

    public override void Activate() => Deactivate();

    public override void Deactivate()
    {
        OnHide.Invoke();
        Node.Active = false;
    }

    public override void ShowResult(Sprite? picture)
    {
        Node.Active = true;
        OnShow.Invoke();
        base.ShowResult(picture);
    }
}
