namespace Lumenfall.Keno;

/// <summary>A card whose cells, all of them <see cref="KenoCell_Alvenesk"/>, also have a face for a marked number.</summary>
public class KenoCellController_Alvenesk : KenoCellController
{
    public Sprite FreeSpinUnmatchedCellSprite = null!;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        foreach (var cell in cells.Cast<KenoCell_Alvenesk>())
            cell.SetExtraSprites(FreeSpinUnmatchedCellSprite);
    }
}
