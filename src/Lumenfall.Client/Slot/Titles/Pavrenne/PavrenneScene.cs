namespace Lumenfall;

/// <summary>A bistro with doubling wilds, where a bottle spins for the gamble.</summary>
public sealed class PavrenneScene() : SlotScene("Pavrenne")
{
    private const float TurnSeconds = 1.1f;

    private readonly CenterCard_Pavrenne card = new();

    protected override CenterCard NewCenterCard() => card;

    protected override void AddTitleParts()
    {
        card.CentreCard = card.image!.Node;
        card.BottleSpinAnimation = card.Node.Group("Bottle");
        card.BottleSpinAnimation.Picture(Dress.Sprite("tray"));
        card.BottleSpinAnimation.Picture(Dress.Sprite("bottle")).Node.Spinning(TurnSeconds);
    }
}
