namespace Lumenfall.Dev;

/// <summary>For a title that announces its respin with a panel: the panel shows only while the server has a respin to play.</summary>
public abstract class RespinPanelTactics(string panel, string heading) : RespinTactics
{
    private bool compared;

    public override bool Advance()
    {
        base.Advance();
        if (!IsInStep || Player.Find(panel) is not { } shown)
        {
            compared = false;
            return false;
        }

        if (!compared && Player.Labels(shown).Find(label => label.PlainText == heading) is { } told)
        {
            Player.Check($"the {panel}", told.PlainText, Seat.State.RespinsLeft > 0 ? heading : NoRespin);
            compared = true;
        }

        return false;
    }
}
