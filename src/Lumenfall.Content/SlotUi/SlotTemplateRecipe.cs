/*
 * Fills two bundles with the same pictures and sounds, as Fill never looks at the bundle's name.
 * The plate, the drawer and the volume box share the Smoke ramp. The volume icons call the
 * ControlMarks actions directly with ivory ink, so they have no button face or states.
 */
namespace Lumenfall.Content;

/// <summary>What the two control surfaces bring along whatever the theme: the drawer, the settings panel and the click cues.</summary>
public sealed class SlotTemplateRecipe() : BundleRecipe("Default_UI_Mobile", "Default_UI_Mobile_Portrait")
{
    private const float Bleed = BundleBuilder.PlateBleed;
    private const int LoudestIcon = 3;

    private static readonly Ramp Smoke = "f0262238 f00c0a16";

    public override void Fill(BundleBuilder bundle)
    {
        bundle.Picture("plate", 96, 96, p => p.Plate(p.Bounds.Inset(4), 18, Smoke, 3, metal: Ramp.Silver), Bleed, [28]);
        bundle.Picture("drawer", 116, 498, p => p.Plate(p.Bounds.Inset(4), 54, Smoke, 3, metal: Ramp.Silver));
        bundle.Picture("volume-box", 184, 100, PaintVolumeBox, Bleed);
        bundle.Picture("settings", 960, 680, PaintSettings, Bleed);
        // The arrow spans 42 by 48 units, so this scale brings it to about 18 by 20, which fits
        // the 30 pixel picture once it is turned.
        bundle.Picture("lines", 30, 30, p => p.Gild(ControlMarks.RightArrow.Scaled(0.42f).Turned(90), Ramp.Ivory, 2), 4);
        bundle.Picture("lit", 150, 80, p => p.Neon(p.Bounds.Rounded(30), "5cff4a", 8), 36);
        bundle.Picture("volume0", 100, 100, p => ControlMarks.Sign(ControlMarks.Muted)(p, Ramp.Ivory));
        // Range takes a start and a count, so this gives 1, 2 and 3, and each picture has as many
        // waves as its number. The loop variable is new on each pass, so a painter that runs later
        // still sees its own count.
        foreach (int waves in Enumerable.Range(1, LoudestIcon))
            bundle.Picture($"volume{waves}", 100, 100, p => ControlMarks.Sign(ControlMarks.Speaker(waves))(p, Ramp.Ivory));

        bundle.Cues(
            new MusicTheme { Key = 0, Lead = Instrument.Marimba },
            "Reveal", "Stop", "TakeButton", "WinTakeButton", "AutoPlayOn", "AutoPlayOff", "BetPlus", "BetMinus", "Lines", "LevelMax",
            "Home", "BuyTime", "Back", "InfoButton", "InfoNext", "InfoPrevious", "SettingButton", "SoundButton", "FullScreenButton",
            "OptionPlusButton", "OptionMinusButton");
        bundle.Sound("SettingsBack", () => Sfx.Blip(3, -4, Instrument.Pluck));
    }

    /// <summary>The volume's read-out, a framed tab whose point reaches the drawer's sound button.</summary>
    private static void PaintVolumeBox(Painter p)
    {
        const float Point = 16;
        var body = Box.Between(p.Bounds.Left + 4, p.Bounds.Bottom + 4, p.Bounds.Right - Point, p.Bounds.Top - 4);
        // The triangle starts 8 inside the body so that the two shapes merge without a seam. At a
        // width of 184 the body ends at x = 76, and the point runs from 68 to 90.
        var tab = body.Rounded(24) + Shape.Polygon((body.Right - 8, 22), (p.Bounds.Right - 2, 0), (body.Right - 8, -22));
        p.Plate(tab, Smoke, 5, metal: Ramp.Gold, inside: () =>
        {
            p.Glow(-30, body.Top, 120, "305a7aff");
            p.Fill(body.Inset(6).TopPart(30).Rounded(18), "30ffffff 00ffffff");
        });
    }

    private static void PaintSettings(Painter p)
    {
        // The 50 left free at the top is for the ribbon: it is 116 high and centred 10 below the
        // panel's edge, so it rises 48 above it.
        var panel = Box.Between(p.Bounds.Left + 6, p.Bounds.Bottom + 6, p.Bounds.Right - 6, p.Bounds.Top - 50);
        p.Plate(panel, 40, "34305a 181530 0c0a18", 10, inside: () =>
        {
            p.Pattern(Weave.Diamonds, "0affffff", 56);
            p.Glow(0, panel.Top, 460, "406a7aff");
        });
        p.Ribbon(new(0, panel.Top - 10, 560, 116), Ramp.Red, "SETTINGS");
    }
}
