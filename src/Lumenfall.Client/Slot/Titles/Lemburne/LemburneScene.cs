/*
 * Assembles the multiplier step of this title and ties its signals to the scene. As the step
 * counts each full reel, that reel's glow and sparks appear; when the multiplier is set, a banner
 * names it. The next start of the reels hides glows and banner, while the sign is shown and hidden
 * by the step itself.
 */
namespace Lumenfall.Lemburne;

/// <summary>A logging camp in the autumn woods, where leading reels stacked with one symbol multiply the spin.</summary>
public sealed class LemburneScene() : SlotScene("Lemburne")
{
    /// <summary>After the win calculation, before the presentation banks the win.</summary>
    private const int MultiplierPriority = 18;

    /// <summary>
    /// The number of pictures made for the sign. Reel positions past it would fall back to the
    /// first picture, so a title with more reels needs a higher number and the sprites to match.
    /// </summary>
    private const int MostReels = 5;

    /// <summary>
    /// Shared by the scene's win text and the multiplier step, which writes the multiplier into it.
    /// </summary>
    private readonly WinText_Lemburne winBox = new();

    protected override WinTextBox NewWinTextBox() => winBox;

    protected override void AddTitleParts()
    {
        var step = AddHandler(new Multiplier_Lemburne { processPriority = MultiplierPriority, winText = winBox });
        step.MutiplierPopUp = BuildSign();

        var glows = Enumerable.Range(0, Title.Reels).Select(reel => ReelGlow(reel, "Full Reel")).ToList();
        // The step passes a reel position from 0, which is also the place in the list of glows.
        step.OnReelCounted.Add(reel =>
        {
            glows[reel].Active = true;
            foreach (var symbol in Slot.GetVisibleSymbols(reel))
                Sparks.At(symbol.Node);
        });
        Reels.OnReelStartSpinning.Add(() => glows.ForEach(glow => glow.Active = false));

        var banner = Front.Group("Timber Banner", Title.Geometry.Window.X, Title.Geometry.Window.Top - 40).Hidden();
        var ribbon = banner.Ribbon("", 0, 0, 640);
        banner.SparkleBurst(0, 0, 30);
        step.OnMultiplied.Add(multiplier =>
        {
            ribbon.Text = $"TIMBER!  ALL WINS x{multiplier}";
            banner.Active = true;
        });
        Reels.OnReelStartSpinning.Add(() => banner.Active = false);
    }

    private MutiplierPopUp BuildSign()
    {
        var sign = Front.Group("Multiplier Sign", 790, 90).Hidden();
        sign.Glow(0, 0, 420, Title.Look.Accent).Alpha = 0.6f;
        sign.Picture(Dress.Sprite("sign"), 0, 0);
        sign.Text("FULL REELS", Dress.Heading(34), 0, 118, 240);
        var times = sign.Picture(Dress.Sprite("times"), -54, -10, 70, 70);
        var value = sign.Picture(Dress.Sprite("multiplier-1"), 34, -6, 120, 120);
        value.Node.Pulsing(0.08f, 0.8f);
        // The picture runs one behind the count, as the multiplier does: positions 0 to 4 show 1,
        // 1, 2, 3 and 4. Three full reels therefore end on position 2 with the picture for 2,
        // which equals the multiplier sent. Math.Max keeps the first reel from asking for a
        // picture of 0.
        return new MutiplierPopUp
        {
            PopUp = sign,
            XLabel = times,
            CurrentMultiplier = value,
            MutiplierList = [.. Enumerable.Range(0, MostReels).Select(reel => Dress.Sprite($"multiplier-{Math.Max(1, reel)}"))],
        };
    }
}
