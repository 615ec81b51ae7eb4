/*
 * Builds the scene round one CenterCard_Wexmoor, which NewCenterCard hands to the base class and
 * AddTitleParts fits with its hat and sparkles.
 */
namespace Lumenfall.Wexmoor;

/// <summary>A conjuror's stage, where the gamble's card comes out of a hat.</summary>
public sealed class WexmoorScene() : SlotScene("Wexmoor")
{
    private readonly CenterCard_Wexmoor card = new();

    protected override BaseMediator NewMediator() => new Mediator_Wexmoor();

    protected override CenterCard NewCenterCard() => card;

    protected override void AddTitleParts()
    {
        card.HatObject = card.Node.Picture(Dress.Sprite("hat")).Named("Hat").Node.Swaying(1.5f);
        // Hidden at first to match a covered card; the card shows it when the hat goes.
        card.particles = card.Node.Group("Magic").Hidden();
        card.particles.SparkleBurst(count: 46);
        card.particles.Sparkles(0, 0, 340, 400, rate: 22, Title.Look.Accent);
        card.OnRevealed.Add(Cue("HatOff"));
    }
}
