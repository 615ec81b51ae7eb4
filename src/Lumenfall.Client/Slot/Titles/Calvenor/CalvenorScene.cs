/*
 * Sets up a respin won by a reel full of the trigger symbol. AddTitleParts copies the trigger
 * rules from the title's table to the respin handler, then builds the announcement panel and the
 * princess beside the reels. The handler's two popup signals switch the reel glows on and off,
 * while the princess follows the reel events by herself.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Calvenor;

/// <summary>A castle garden in spring rain, where a reel full of princesses wins a respin.</summary>
public sealed class CalvenorScene() : SlotScene("Calvenor")
{
    private readonly RespinHandler_Calvenor respins = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override GameSoundHandler NewSoundHandler() => new SoundHandler_Calvenor();

    protected override void AddTitleParts()
    {
        var tables = Title.ExtraAs<CalvenorTables>();
        respins.ReSpinTriggerSymbolIndex = tables.Symbol;
        respins.MaxRespinTriggerSymbolCount = tables.Count;
        respins.ReSpinReelIndex = [.. tables.Reels];
        respins.MaxRespinCount = CalvenorTables.Respins;
        AddRespinPanel(tables);
        AddPrincess();
    }

    private void AddRespinPanel(CalvenorTables tables)
    {
        // The popup is handed to the handler as it is created; the handler opens it and closes it
        // again before the respin.
        var panel = Dress.Popup(respins.ReSpinPanel = new BasePopup(), "Respin Popup", "BY ROYAL DECREE", new Vector2(880, 440));
        panel.Glow(0, 0, 520, Title.Look.Accent).Alpha = 0.5f;
        panel.Text("Respin!", Dress.Heading(130), 0, 14, 420).Node.Pulsing();
        panel.Text("ALL REELS SPIN AGAIN, FREE", Styles.Ivory(40), 0, -136, 700);
        foreach (int side in (int[])[-1, 1])
            Dress.Symbol(panel, tables.Symbol, side * 310, 10, 180).Node.Swaying(5, phase: side < 0 ? 0 : 0.5f);
        panel.Confetti(0, 100, 70);

        respins.OnRespinPopupActivated.Add(Cue("RoyalRespin"));
        foreach (int reel in tables.Reels)
        {
            var glow = ReelGlow(reel);
            // Asked when the popup opens, not when the scene is built, so only the listed reels
            // that meet the count on this spin light up.
            respins.OnRespinPopupActivated.Add(() => glow.Active = respins.IsTriggering(reel));
            respins.OnRespinPopupDeactivated.Add(() => glow.Active = false);
        }
    }

    private void AddPrincess()
    {
        var figure = Scenery.Group("Princess", 806, -110).Swaying(1.2f, 4);
        var back = figure.Picture(Dress.Sprite("umbrella"), 34, 172, 250).Node.Turned(-16);
        figure.Picture(Dress.Sprite("princess"));
        // Starts hidden with the back umbrella showing, which is the state PrincessHandler sets
        // when the reels are at rest.
        var front = figure.Group("Front Umbrella", -30, 84).Turned(38).Hidden();
        front.Picture(Dress.Sprite("umbrella"), 0, 0, 260).Node.Swaying(7, 0.6f);
        front.Add(new SpringOpen());
        figure.Add(new PrincessHandler { frontUmbrella = front, backUmbrella = back });
    }
}
