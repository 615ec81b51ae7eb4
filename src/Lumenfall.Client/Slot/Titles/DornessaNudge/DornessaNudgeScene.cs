namespace Lumenfall.DornessaNudge;

/// <summary>Neon diamonds on one line, with the nudge. Rows of lights flicker above and below the reels in free spins.</summary>
public sealed class DornessaNudgeScene() : NudgeScene("DornessaNudge")
{
    private const int LightsInARow = 15;
    private const float FromWindow = 54;

    protected override void AddTitleParts()
    {
        base.AddTitleParts();
        var window = Title.FreeGeometry.Window;
        var row = FreeSpinFront.Group("Bonus Lights");
        var lights = row.Add(new Dornessa_BonusLights());
        for (int place = 0; place < LightsInARow; place++)
        {
            float x = window.Left + window.Width * place / (LightsInARow - 1);
            lights.spriteRenderer.Add(row.Picture(Dress.Sprite("light"), x, window.Top + FromWindow));
            lights.spriteRenderer.Add(row.Picture(Dress.Sprite("light"), x, window.Bottom - FromWindow));
        }
    }
}
