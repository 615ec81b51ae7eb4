/*
 * Assembles Yallomir's scene: the respin rules and panel, the coin shower and the gorilla.
 * AddTitleParts copies the title's tables into the same respins handler that the base class
 * receives, then builds the panel and the reel glow that follow it. The shower and the gorilla run
 * apart from it, the first on game events and the second on its own idle clip.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Yallomir;

/// <summary>A misty rainforest whose gorilla, when he fills the middle reel, has every reel spun again.</summary>
public sealed class YallomirScene() : SlotScene("Yallomir")
{
    private const string Idle = "Idle";
    private const string HickUp = "HickUp";
    private const string Shake = "Shake";
    private const string Body = "Body";
    private const string Bananas = "Bananas";

    private readonly RespinHandler_Yallomir respins = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override void AddTitleParts()
    {
        var tables = Title.ExtraAs<YallomirTables>();
        respins.ReSpinTriggerSymbolIndex = tables.Symbol;
        respins.MaxRespinTriggerSymbolCount = tables.Count;
        respins.ReelToCheck = tables.Reel;
        respins.ReSpinReelIndex = tables.Reels;
        respins.MaxRespinCount = YallomirTables.Respins;
        AddRespinPanel(tables);
        AddCoinShower();
        AddGorilla();
    }

    private void AddRespinPanel(YallomirTables tables)
    {
        var panel = Dress.Popup(respins.ReSpinPanel = new BasePopup(), "Respin Popup", "KING OF THE CANOPY", new Vector2(860, 440));
        panel.Glow(0, 0, 520, Title.Look.Accent).Alpha = 0.5f;
        panel.Text("RESPIN!", Dress.Heading(120), 0, 20, 460).Node.Pulsing();
        panel.Text("THE GORILLA SHAKES EVERY REEL AGAIN, FREE", Styles.Ivory(34), 0, -130, 740);
        foreach (int side in (int[])[-1, 1])
            Dress.Symbol(panel, tables.Symbol, side * 300, 20, 170).Node.Swaying(6, 0.8f, side < 0 ? 0 : 0.5f);
        panel.Picture(Dress.Sprite("banana"), 0, 150, 90, 90).Node.Spinning(3);
        respins.ReSpinPanel.OnPopupActivate.Add(Cue("GorillaRoar"));

        var glow = ReelGlow(tables.Reel, "Gorilla Reel");
        // OnPanel is raised with true and then false around the panel's time on screen, so the
        // reel glows for just as long.
        respins.OnPanel.Add(on => glow.Active = on);
    }

    private void AddCoinShower()
    {
        // The fountains hang on one hidden group, so CoinShower_Behaviour can turn them on and off
        // with a single flag.
        var shower = Front.Group("Coin Shower", 0, 600).Hidden();
        shower.CoinFountain(-500, 0, 26);
        shower.CoinFountain(0, 0, 30);
        shower.CoinFountain(500, 0, 26);
        AddHandler(new CoinShower_Behaviour { coinParticleSystem = shower });
    }

    private void AddGorilla()
    {
        var figure = Scenery.Group("Gorilla", 850, -150);
        figure.Picture(Dress.Sprite("gorilla"), 0, 0, 340, 340).Named(Body);
        figure.Picture(Dress.Sprite("bananas"), 70, -120, 130, 130).Named(Bananas);
        // Created before the animation set, whose idle clip needs its callback; its own animator
        // can only be assigned afterwards, once the set exists.
        var gorilla = figure.Add(new GorillaAnimationHandler_Yallomir { HickUpTrigger = HickUp, ShakeTrigger = Shake });
        // Idle repeats through Next. Its event at 2.9 of 3 seconds draws a number from 0 to 9 and
        // sets the trigger of one move, with five draws for each; both moves lead back to Idle.
        // The tracks find their nodes by the names Body and Bananas.
        var set = new AnimationSet(
            new Clip(Idle, 3) { Next = Idle }
                .Scale(Body, (0, 1), (1.5f, 1.03f), (3, 1))
                .Event(2.9f, gorilla.OnIdleCycleComplete),
            new Clip(HickUp, 0.8f) { Next = Idle }
                .Y(Body, (0, 0), (0.1f, 26), (0.3f, 0), (0.4f, 12), (0.6f, 0))
                .Event(0.05f, () => Sounds.Play("Hiccup")),
            new Clip(Shake, 1.2f) { Next = Idle }
                .Angle(Bananas, (0, 0), (0.15f, 20), (0.3f, -20), (0.45f, 18), (0.6f, -18), (0.9f, 8), (1.2f, 0))
                .Y(Bananas, (0, 0), (0.3f, 30), (0.9f, 30), (1.2f, 0))
                .Event(0.1f, () => Sounds.Play("BananaShake")))
            .OnTrigger(HickUp, HickUp, Idle)
            .OnTrigger(Shake, Shake, Idle);
        gorilla.myAnimator = figure.Add(new Animator(set));
    }
}
