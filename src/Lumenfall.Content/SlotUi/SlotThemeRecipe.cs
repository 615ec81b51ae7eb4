/*
 * Paints a full set of buttons, plates and a bar for each key of Palettes. Fill finds the palette
 * by the bundle's name and passes it to the Add methods, which describe buttons as ControlFace
 * values. Sheet then adds one picture for each state that has a name. Plates and bars have no
 * states, so they go to the bundle directly. The client finds pictures by name, so irregular
 * spellings have to be kept as they are.
 */
using static Lumenfall.Content.ControlMarks;

namespace Lumenfall.Content;

/// <summary>The four themes of the slot controls. A picture is named after the field of the client's theme that it fills.</summary>
public sealed class SlotThemeRecipe() : BundleRecipe(Palettes.Keys)
{
    private const string PortraitTheme = "Theme_Gold_Portrait";

    /// <summary>
    /// The keys are also the bundle names given to the base constructor, so a new entry adds a
    /// bundle and Fill's lookup finds it without further changes.
    /// </summary>
    private static readonly Dictionary<string, ControlPalette> Palettes = new()
    {
        ["Theme_Gold_Mobile"] = ControlPalette.Gold,
        ["Theme_Blue_Mobile"] = ControlPalette.Blue,
        ["Theme_Grey_Mobile"] = ControlPalette.Grey,
        [PortraitTheme] = ControlPalette.Portrait,
    };

    public override void Fill(BundleBuilder bundle)
    {
        var palette = Palettes[bundle.Name];
        var sheet = new Sheet(bundle, palette);
        bundle.Text("textColor", palette.Text);
        bundle.Text("textLabelColor", palette.Caption);
        bundle.Text("buyTimeTextColor", "fffbe0");
        AddPlayButtons(sheet, palette, bundle.Name == PortraitTheme ? 244 : 208);
        AddSteppers(sheet, palette);
        AddOptionButtons(sheet, palette);
        AddBuyTime(sheet, palette);
        AddPlates(bundle, palette);
        // The portrait bar is narrower but much taller, and its status strip is 48 high instead of
        // 42.
        if (bundle.Name == PortraitTheme)
            bundle.Backdrop("BgRevealButton", p => PaintBar(p, palette, 48), 1080, 440);
        else
            bundle.Backdrop("BgRevealButton", p => PaintBar(p, palette, 42), 1920, 150);
    }

    /// <summary>
    /// Only the sides are equal here; the palette decides the corners. At size 92 the plate is 83
    /// high, so a roundness of 0.5 gives a radius of 41.5, a circle, while 0.2 gives 16.6, a
    /// rounded square.
    /// </summary>
    private static ControlFace Round(Ramp fill, Action<Painter, Ramp> mark, float size = 92) => new(size, size, fill, mark);

    private static ControlFace Pill(Ramp fill, Action<Painter, Ramp> mark) => new(164, 86, fill, mark);

    private static void AddPlayButtons(Sheet sheet, ControlPalette palette, float size)
    {
        // Spin, stop, take and back share this size and rim, so their pictures are interchangeable
        // in a layout.
        ControlFace Large(Ramp fill, Action<Painter, Ramp> mark) => new(size, size, fill, mark, Rim: 10);

        sheet.Family("spinSprite", Large(palette.Spin, Words("SPIN", "REVEAL")));
        sheet.Family("stopSprite", Large(Ramp.Red, Word("STOP", 0.32f)));
        sheet.Family("takeSprite", Large("fff3b0 f5b01e a85a06", Words("TAKE", "WIN")));
        sheet.Family("maxPlaySprite", Pill(palette.Warning, Word("MAX")));
        sheet.Family("autoSprite", Pill(palette.Primary, Word("AUTO")), background: "autoSpriteBg");

        var gamble = new ControlFace(224, 96, Ramp.Violet, Word("DOUBLE"), Rim: 6);
        // These names don't follow the suffixes that Family appends, so they are spelled out, in
        // the order resting, highlighted, pressed, disabled, background.
        sheet.States(gamble, "doubleSprite", "doubleSpriteHighlighted", "doubleSpritePressed", "doubleDisabled", "doubleSpriteBg");
        sheet.States(Pill(Ramp.Red, Word("RED")), "leftSprite", "leftHighlighted", "leftSpritePressed");
        sheet.States(Pill("8a8a99 2c2c38 08080c", Word("BLACK")), "rightSprite", "rightHighlighted", "rightSpritePressed");

        sheet.Trio("infoLeftSprite", Pill(palette.Primary, Sign(LeftArrow)));
        sheet.Trio("infoRightSprite", Pill(palette.Primary, Sign(RightArrow)));
        var back = Large(palette.Spin, Words("BACK", "TO GAME"));
        sheet.States(back, "infoBackToHomeSprite", "infoBackToHomeHighlighted", "infoBackToHomePressed");
    }

    private static void AddSteppers(Sheet sheet, ControlPalette palette)
    {
        var plus = Round(palette.Primary, Sign(Plus), 72);
        var minus = Round(palette.Primary, Sign(Minus), 72);
        sheet.Family("betPlusSprite", plus);
        sheet.Family("betMinusSprite", minus);
        // The coin buttons repeat the bet faces under a second set of names, in which the pressed
        // one has an extra word that Family could not form.
        sheet.States(
            plus, "coinPlusSpriteSelected", "coinPlusSpriteHighlighted", "coinPlusPlaySpritePressed", "coinPlusSpriteDisabled");
        sheet.States(
            minus, "coinMinusSpriteSelected", "coinMinusSpriteHighlighted", "coinMinusPlaySpritePressed", "coinMinusSpriteDisabled");

        (string Name, Shape Shape)[] settings =
            [("incLineSprite", Plus), ("decLineSprite", Minus), ("betLevelPlusSprite", Plus), ("betLevelMinusSprite", Minus)];
        // The null leaves out the highlighted picture but keeps the later names in their places.
        foreach (var (name, shape) in settings)
            sheet.States(Round(palette.Primary, Sign(shape)), name + "Selected", null, name + "Pressed", name + "Disabled");
    }

    private static void AddOptionButtons(Sheet sheet, ControlPalette palette)
    {
        sheet.Family("homeSprite", Round(palette.Secondary, Icon("house")));
        sheet.Trio("OptionsOpenSprite", Round(palette.Secondary, Sign(Menu)));
        sheet.Trio("OptionsCloseSprite", Round(palette.Warning, Sign(Cross)));
        sheet.Trio("backButtonSprite", Round(palette.Warning, Sign(Return)));
        sheet.Trio("soundOnSprite", Round(palette.Primary, Sign(Speaker(2))));
        sheet.Trio("soundOffSprite", Round(Ramp.Steel.Darker(0.25f), Sign(Muted)));
        sheet.Trio("FullScreenModeSprite", Round(palette.Primary, Sign(Expand)));
        sheet.Trio("MinimizedScreenSprite", Round(palette.Primary, Sign(Contract)));
        sheet.Family("infoSprite", Round(palette.Primary, Sign(Info)));
        var settings = Round(palette.Primary, Icon("cog"));
        // The names switch between setting and settings, so they can't be built from one stem.
        sheet.States(settings, "settingSpriteSelected", "settingsSpriteHighlighted", "settingsSpritePressed", "settingSpriteDisabled");
    }

    private static void AddBuyTime(Sheet sheet, ControlPalette palette)
    {
        // The faces without a mark in this method get a stretch border of half their height. At a
        // height of 80 that is 40 at the left and right, so the round ends keep their shape and
        // only the middle stretches.
        sheet.Family("buySprite", new(224, 80, Ramp.Amber), background: "buySpriteBg");
        sheet.States(new(240, 100, palette.Primary), "buyTimeSprite", "buyTimeHighlighted", null, "buyTimeDisabled");
        sheet.States(new(240, 100, palette.Spin), "buyTimeAllSprite", "buyTimeAllHighlighted", null, "buyTimeAllDisabled");
        sheet.States(Round(palette.Warning, Sign(Cross)), "buyTimeCloseSprite", null, "buyTimeClosePressed");
        sheet.States(new(200, 60, palette.Spin, Rim: 4), "jackpotActivateSprite");
    }

    private static void AddPlates(BundleBuilder bundle, ControlPalette palette)
    {
        // The border has to cover the whole corner: the plate is inset by half the rim plus 2,
        // then curves over the radius. With a radius of 18 and a rim of 3 the curve ends 21.5 in,
        // inside a border of 25.
        void Plate(string name, float size, float radius, Ramp fill, float rim) => bundle.Picture(
            name, size, size, p => p.Plate(p.Bounds.Inset(rim / 2 + 2), radius, fill, rim, metal: palette.Metal),
            BundleBuilder.PlateBleed, [radius + rim + 4]);

        // Gives 18 for a roundness of 0.5, 14.4 for 0.32 and 12 for 0.2. Popups and trays multiply
        // it, so the plates of a theme stay related.
        float corner = 8 + palette.Roundness * 20;
        string[] meters = ["BgWin", "BgEntries", "BgTotalWin", "BgLines", "BgTotalBet", "settingsBetBg", "settingsValueBg"];
        foreach (string meter in meters)
            Plate(meter, 96, corner, palette.Hollow, 3);

        foreach (string popup in (string[])["buyTimeFrameSprite", "jackpotWinFrameSprite", "settingsBg"])
            Plate(popup, 320, corner * 2, palette.Panel, 10);

        foreach (string tray in (string[])["jackpotFrameSprite", "BgOptionBar", "settingsOptionsBg"])
            Plate(tray, 160, corner * 1.4f, palette.Panel.Alpha(0.88f), 4);

        // The radius is half the height, so a border of 14 on the left and right keeps the ends
        // whole while the middle stretches.
        bundle.Picture("BgCoinValue", 60, 28, p => p.Fill(p.Bounds.Rounded(14), "20ffffff"), border: [14, 0, 14, 0]);
        bundle.Picture("jackpotTimerSprite", 60, 20, p => p.Fill(p.Bounds.Rounded(10), palette.Spin), border: [10, 0, 10, 0]);
    }

    /// <summary>
    /// Paints from back to front: the bar and its weave, the darker status strip along the top,
    /// then the metal lines.
    /// </summary>
    private static void PaintBar(Painter p, ControlPalette palette, float statusHeight)
    {
        p.Fill(palette.Bar);
        p.Pattern(palette.Weave, "0cffffff", 44);
        var status = p.Bounds.TopPart(statusHeight);
        p.Fill(status, "b0000000 70000000");
        // The outer colours have no alpha, so the line under the status strip fades out towards
        // both ends.
        p.Fill(status.BottomPart(2), Ramp.Of(palette.Metal.Middle.Alpha(0), palette.Metal.Middle, palette.Metal.Middle.Alpha(0)).Across);
        p.Fill(p.Bounds.TopPart(6), palette.Metal);
    }

    /// <summary>Adds a button's states to a bundle under the names that they go by.</summary>
    private sealed class Sheet(BundleBuilder bundle, ControlPalette palette)
    {
        /// <summary>
        /// Builds the names from one stem: betPlusSprite becomes betPlusSpriteSelected for the
        /// resting state, then the same stem with Highlighted, Pressed and Disabled.
        /// </summary>
        public void Family(string name, ControlFace face, string? background = null) =>
            States(face, name + "Selected", name + "Highlighted", name + "Pressed", name + "Disabled", background);

        /// <summary>
        /// Unlike Family, the resting state keeps the bare name, and there is no disabled picture.
        /// </summary>
        public void Trio(string name, ControlFace face) => States(face, name, name + "Highlighted", name + "Pressed");

        public void States(
            ControlFace face, string resting, string? highlighted = null, string? pressed = null, string? disabled = null,
            string? background = null)
        {
            Add(resting, face, ControlFace.State.Resting);
            Add(highlighted, face, ControlFace.State.Highlighted);
            Add(pressed, face, ControlFace.State.Pressed);
            Add(disabled, face, ControlFace.State.Disabled);
            // The background is the resting face once more, mark included, under another name.
            Add(background, face, ControlFace.State.Resting);
        }

        /// <summary>
        /// A null name means that the state is not wanted. The states of one face share its size
        /// and border, so swapping them doesn't shift the layout.
        /// </summary>
        private void Add(string? name, ControlFace face, ControlFace.State state)
        {
            if (name != null)
                bundle.Picture(name, face.Width, face.Height, p => face.Paint(p, palette, state), BundleBuilder.PlateBleed, face.Border);
        }
    }
}
