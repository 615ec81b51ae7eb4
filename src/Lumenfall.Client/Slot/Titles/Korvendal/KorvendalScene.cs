/*
 * Assembles the title's own parts: the full-window bonus step, its sign and celebration, and the
 * idle stirring of symbols. The bonus step and the scene's win text share one box, so the share
 * that the step sets appears in the line wins. The celebration is driven by signals: the step's
 * OnAllWilds shows it and the next start of the reels hides it.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Korvendal;

/// <summary>A beehive whose symbols stir while it waits, with a bonus for a window full of bees.</summary>
public sealed class KorvendalScene() : SlotScene("Korvendal")
{
    /// <summary>After the win calculation and before the presentation, whose boxes show the share.</summary>
    private const int BonusPriority = 18;
    private const string Stir = "stir";

    /// <summary>
    /// NewWinTextBox and the bonus step must use this same instance; a second box would keep a
    /// share of 0.
    /// </summary>
    private readonly WinText_Korvendal winBox = new();

    protected override WinTextBox NewWinTextBox() => winBox;

    protected override void AddTitleParts()
    {
        var tables = Title.ExtraAs<KorvendalTables>();
        var allWilds = AddHandler(new AllWildsHandler
        {
            processPriority = BonusPriority,
            wildIndex = tables.Wild,
            Bonus = tables.Bonus,
            winText = winBox,
        });
        AddBonusSign(allWilds);

        // The random script plays this clip by name, and Next leads the symbol back to its idle
        // clip after 0.9 seconds.
        SymbolAnimations.Clips.Add(new Clip(Stir, 0.9f) { Next = SymbolData.Idle }
            .Angle(SymbolClips.Art, (0, 0), (0.15f, 9), (0.3f, -9), (0.45f, 7), (0.6f, -5), (0.9f, 0))
            .Scale(SymbolClips.Art, (0, 1), (0.3f, 1.1f), (0.9f, 1)));
        AddHandler(new Korvendal_RandomAnimationScript
        {
            MaxDelay = 7,
            idleAnimationName = Stir,
            SymbolIdleSounds = [.. Title.Symbols.Select(symbol => $"Idle{symbol.Name}")],
        });
    }

    private void AddBonusSign(AllWildsHandler allWilds)
    {
        var sign = Dress.Plaque(Scenery, "Hive Bonus", 770, 250, 300, 170);
        sign.Text("FULL HIVE BONUS", Styles.Caption(26), 0, 54, 260);
        sign.Text($"{allWilds.Bonus}", Styles.Gold(72), 0, -2, 260);
        // The number is fixed text, whereas the bonus step tests all visible symbols; a window of
        // another size needs other words here.
        sign.Text("FOR NINE BEES", Styles.Ivory(24), 0, -56, 260);

        var window = Title.Geometry.Window;
        var swarm = Front.Group("Full Hive", window.X, window.Y).Hidden();
        swarm.Add(new ParticleEmitter(Dress.Sprite("bee"))
        {
            Rate = 9,
            Area = window.Size / 2,
            Speed = (260, 520),
            Life = (1.4f, 2),
            Width = (50, 96),
            Spin = (-40, 40),
        });
        swarm.Ribbon($"FULL HIVE  +{allWilds.Bonus}", 0, window.Height / 2 - 10, 720).Node.Parent!.Pulsing();

        allWilds.OnAllWilds.Add(Cue("FullHive"));
        allWilds.OnAllWilds.Add(() => swarm.Active = true);
        Reels.OnReelStartSpinning.Add(() => swarm.Active = false);
    }
}
