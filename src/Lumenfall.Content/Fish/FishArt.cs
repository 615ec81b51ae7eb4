/*
 * Fills a bundle with the pictures, frames, texts and sounds of one fish game. Fill finds the
 * title by the bundle's name and hands it to a method for each group, and these take their
 * colours, lettering and mood from that title. Most entries are given as delegates that paint or
 * play the thing. Where a picture also has a cover text, one delegate serves both, and size, bleed
 * and resolution must be the same in the two calls, because the cover's corners are shares of that
 * very picture.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Content.Fish;

/// <summary>Everything that a fish game shows and plays, from its file.</summary>
public sealed class FishArt() : BundleRecipe(GameKind.Fish)
{
    private const int SmallFrames = 12, LargeFrames = 18;

    /// <summary>At full size the bosses alone would be more than half of the download.</summary>
    private const float BossResolution = 0.7f;

    /// <summary>A little more than the screen, so that a shake shows no edge.</summary>
    private const float BackdropWidth = 1952, BackdropHeight = 1112;

    /// <summary>The screen and a crest of foam on either side.</summary>
    private const int TideWidth = 2720;

    /// <summary>The wager bonus's card, as the scene lays it out.</summary>
    private const float BonusWidth = 820, BonusHeight = 560;

    public override void Fill(BundleBuilder bundle)
    {
        var title = FishTitle.Get(bundle.Name);
        // Adding an index to a char gives a number, so a name that starts with A seeds its seabeds
        // with 65, 66 and so on: they differ from each other, yet each comes out the same on every
        // run.
        foreach (var (index, bed) in title.Seabeds.Index())
            bundle.Backdrop($"seabed{index}", p => new SeabedArt(p, bed, title.Name[0] + index).Paint(), BackdropWidth,
                BackdropHeight);
        foreach (var kind in Enumerable.Reverse(title.Cast))
            AddCreature(bundle, kind);
        AddSounds(bundle, title);
        AddScenery(bundle, title);
        AddInterface(bundle, title);
        WeaponArt.Add(bundle, title.Look);
    }

    private static void AddCreature(BundleBuilder bundle, FishKind kind)
    {
        // Both sets of a kind's frames share this count: 12 for a stroke below 1, and 18 from 1
        // up.
        int frames = kind.Look.Stroke >= 1 ? LargeFrames : SmallFrames;
        Add("swim", isActing: false);
        if (kind.Role is FishRole.Puffer or FishRole.Crocodile)
            Add("act", isActing: true);

        // Each frame's cover is worked out from a painting of its own, at the same size and resolution as the frame's.
        void Add(string name, bool isActing)
        {
            // The bleed is a twentieth of the width, rounded up to a whole pixel: a width of 90
            // gives 4.5, and so 5.
            float bleed = MathF.Ceiling(kind.Width * 0.05f), resolution = kind.Boss == null ? 1 : BossResolution;
            // PictureCover.OfFrames calls this from several threads at once, each with a painter
            // of its own. It makes a new pose for each call, and whatever it reaches must not keep
            // state that changes from frame to frame.
            Action<Painter, float> paint = (p, phase) => Creature.Paint(new(p, kind, phase, isActing));
            bundle.Frames(kind.Asset + name, frames, kind.Length, kind.Width, paint, bleed, resolution);
            bundle.Text(kind.Asset + name + "cover",
                () => PictureCover.OfFrames(frames, kind.Length, kind.Width, paint, bleed, resolution));
        }
    }

    private static void AddScenery(BundleBuilder bundle, FishTitle title)
    {
        Ramp accent = title.Look.Accent;
        // The low resolution keeps this wide picture small: 2720 by 1080 comes to 1088 by 432
        // pixels.
        bundle.Picture("flood", TideWidth, 1080, resolution: 0.4f, paint: p => PaintTide(p, title));
        Action<Painter> ripples = p =>
        {
            // The web is not added to what lies beneath, because this picture starts out empty.
            // The mask after it fades the web towards the rim, so that no straight edge shows.
            SeabedArt.Caustics(p, Ramp.White, 120, 1, additive: false);
            p.Mask(Ramp.Parse("ffffffff b0ffffff 00ffffff").Radial);
        };
        bundle.Picture("ripples", 620, 460, ripples, resolution: 0.6f);
        bundle.Text("ripplescover", () => PictureCover.Of(620, 460, ripples, resolution: 0.6f));
        bundle.Picture("maelstrom", 760, 760, resolution: 0.5f, paint: p =>
        {
            // A turn of 137.5 degrees, about the golden angle, sets streaks that follow each other
            // far apart, so they don't line up as spokes. The number that grows by 7 ends at 365,
            // just under half of the picture's 760, and the remainder by 5 varies another from 70
            // to 126.
            for (int streak = 0; streak < 46; streak++)
                p.Stroke(Shape.Arc(14, 0, 50 + streak * 7, 0, 70 + streak % 5 * 14).TurnedAbout(0, 0, streak * 137.5f), "a0ffffff",
                    3 + streak % 4 * 3, 2);
            p.Mask(Ramp.Parse("ffffffff c0ffffff 00ffffff").Radial);
        });
        bundle.Picture("bubble", 48, 48, p =>
        {
            p.Fill(Shape.Circle(0, 0, 23), Ramp.Parse("00ffffff 10ffffff 30ffffff b0ffffff").Radial);
            p.Fill(Shape.Circle(-8, 9, 5), "e0ffffff");
        });
        Action<Painter> weed = p =>
        {
            Ramp leaf = title.Seabeds[0].Growth[^1];
            // The outer blades come first, so that the tall middle one stands in front. Heights
            // are 148, 184 and 220 from the outside in.
            foreach (int blade in (int[])[-2, 2, -1, 1, 0])
            {
                float height = 220 - Math.Abs(blade) * 36;
                // The spine's head is the root. Its tail lies at negative x, which the turn of
                // about -90 degrees below points upwards from the picture's bottom edge at -115;
                // the tallest blade ends near 105, inside the top at 115. The phase differs from
                // blade to blade, so they don't bend alike.
                var stem = new Spine(0, -height, 13, 1.3f, blade * 0.3f, HeadShare: 0.3f);
                using var root = p.Moved(blade * 4, -115, angle: -90 - blade * 9);
                // The half width is about 3 at the root, swells to 10 a little before the middle,
                // and reaches 0 at the tip.
                p.Fill(stem.Outline(u => 10 * float.SinPi(0.1f + u * 0.9f)),
                    Ramp.Of(leaf.First, leaf.Last, leaf.Last.Darker(0.6f)).Across);
                p.Stroke(stem.Line(0, 0.92f), leaf.Last.Darker(0.3f).Alpha(0.6f), 1.5f);
            }
        };
        bundle.Picture("weed", 130, 230, weed);
        bundle.Text("weedcover", () => PictureCover.Of(130, 230, weed));
    }

    /// <summary>
    /// The tide that rolls over the table between rounds: sunlit water a little wider than the screen, with a curling crest of
    /// foam on either side, so that it can sweep in from one side and out at the other.
    /// </summary>
    private static void PaintTide(Painter p, FishTitle title)
    {
        const float Reach = 1040, Height = 540;
        Ramp accent = title.Look.Accent, water = title.Seabeds[0].Water;
        // One crest runs upwards and the other back down, which makes a single loop; in the same
        // direction, the outline would cross itself. Both go 60 past the top and bottom, so the
        // rounded corners stay out of the picture.
        var body = Shape.Blob([.. Crest(1, -Height - 60, Height + 60), .. Crest(-1, Height + 60, -Height - 60)]);
        p.Fill(body, Ramp.Of(accent.Lighter(0.55f).Alpha(0.9f), water.At(0.2f).Alpha(0.92f), water.At(0.45f).Alpha(0.95f)));
        using (p.Clip(body))
        {
            SeabedArt.Caustics(p, Ramp.White, 190, 0.42f, additive: false);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                p.Stroke(Shape.Curve(Crest(side, -Height - 60, Height + 60, inset: 70)), accent.Lighter(0.7f).Alpha(0.35f), 60, 30);
        }
        // A fixed seed gives the same spray on every run. The two sides draw from it in turn, so a
        // change to the number of draws on the first side changes the second as well.
        var random = new Random(title.Name.Length);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var edge = Shape.Curve(Crest(side, -Height - 60, Height + 60));
            p.Stroke(edge, "90ffffff", 54, blur: 16);
            p.Stroke(edge, "f4ffffff", 14, blur: 2);
            for (int spray = 0; spray < 70; spray++)
            {
                // The power crowds the drops towards the water's edge: a draw of 0.5 lands about
                // 49 pixels out, not 75. The farthest lies 150 beyond the edge.
                float y = (float)(random.NextDouble() * 2 - 1) * Height, beyond = (float)Math.Pow(random.NextDouble(), 1.6) * 150;
                // Drops shrink and fade on the way out: up to 16 in radius at the edge, but less
                // than 6 at 150 beyond it, where the opacity has gone from 0.85 to 0.35.
                float size = 3 + (float)random.NextDouble() * 13 * (1 - beyond / 190);
                p.Fill(Shape.Circle(side * (Edge(y) + beyond), y, size), Ramp.White.Alpha(0.85f - beyond / 300));
            }
        }

        // The edge of the water on one side, from one height to another.
        (float X, float Y)[] Crest(int side, float from, float to, float inset = 0) =>
        [
            .. Enumerable.Range(0, 25).Select(step => from + (to - from) * step / 24f)
                .Select(y => (side * (Edge(y) - inset), y)),
        ];

        // The two sines move the edge by 54 at most, so it stays between 986 and 1094. That is
        // always beyond the 960 of half a screen, and with the spray it still ends inside half of
        // TideWidth, 1360.
        static float Edge(float y) => Reach + 34 * MathF.Sin(y * 0.012f) + 20 * MathF.Sin(y * 0.029f + 1.3f);
    }

    private static void AddInterface(BundleBuilder bundle, FishTitle title)
    {
        var look = title.Look;
        var face = ArtPacks.FaceNamed(look.Font);
        // The pirate face takes the name as it is written, and any other face gets it in capitals.
        bundle.Picture("logo", 860, 210, bleed: 20, paint: p =>
            p.Logo(face == Face.Pirate ? title.Name : title.Name.ToUpperInvariant(), p.Bounds, face, look.Letters, look.Rim,
                arch: 22));
        bundle.Picture("panel", 160, 160, p => p.Plate(p.Bounds, 34, look.Panel, 7, metal: look.Metal), BundleBuilder.PlateBleed,
            [56]);
        bundle.Picture("bonus-panel", BonusWidth, BonusHeight, p => PaintBonusPanel(p, look, face), BundleBuilder.PlateBleed);
        bundle.Picture("plate", 96, 96,
            p => p.Plate(p.Bounds, 18, ((Ramp)look.Panel).Darker(0.25f).Alpha(0.92f), 3, metal: look.Metal), 20, [28]);
        bundle.Picture("porthole", 96, 96, p => p.Frame(p.Bounds.Rounded(10), 7, look.Metal), 8, [28]);
        bundle.Picture("seat-free", 84, 84, bleed: 20, paint: p =>
        {
            p.Plate(p.Bounds, 42, Ramp.Green, 4, gloss: true, metal: look.Metal);
            p.Title("SIT", 0, 0, 34, ramp: Ramp.Ivory);
        });
        bundle.Picture("seat-taken", 84, 84, bleed: 20, paint: p =>
            p.Plate(p.Bounds, 42, Ramp.Ice, 4, metal: Ramp.Steel,
                inside: () => p.Picture(face == Face.Pirate ? "1f99c" : "1f93f", 0, 0, 62)));
        foreach (var (name, ramp) in (ReadOnlySpan<(string, Ramp)>)[("on", Ramp.Gold), ("off", Ramp.Steel.Darker(0.4f)),
            ("hover", Ramp.Silver)])
            bundle.Picture($"dot-{name}", 36, 36, p => p.Gild(Shape.Circle(0, 0, 13), ramp, 3), 4);
        // Each pass of the loop has its own name, ramp and icon, so a delegate that runs after the
        // loop has ended still paints the right ones.
        foreach (var (name, ramp, icon) in (ReadOnlySpan<(string, Ramp, string)>)[("laser", Ramp.Violet, "laser-burst"),
            ("gun", Ramp.Orange, "pirate-cannon")])
        {
            bundle.Picture($"offer-{name}", 124, 124, bleed: 24, paint: p =>
            {
                p.Plate(p.Bounds, 62, ramp, 6, gloss: true, metal: look.Metal);
                p.Icon(icon, 0, 8, 78);
            });
            bundle.Picture($"word-{name}", 124, 40, p => p.Title(name.ToUpperInvariant(), 0, 0, 36), 8);
        }
    }

    /// <summary>
    /// The wager bonus's card: a lit stage for the amount, between the gift and the purse that the scene sets on it, and a sunken
    /// line for the words beneath. Sizes and places are the scene's.
    /// </summary>
    private static void PaintBonusPanel(Painter p, FishTitleLook look, Face face)
    {
        var stage = new Box(0, 84, 720, 232);
        p.Plate(p.Bounds, 34, look.Panel, 7, metal: look.Metal);
        // The clip cuts rays and glow, which reach past the stage, to its rounded corners. The
        // frame comes after the clip has ended, so that it lies whole over the cut edge.
        using (p.Clip(stage.Rounded(30)))
        {
            p.Fill(stage, ((Ramp)look.Panel).Darker(0.5f));
            p.Rays(0, 60, 520, ((Ramp)look.Accent).Alpha(0.22f), 16);
            p.Glow(0, 60, 300, ((Ramp)look.Accent).Alpha(0.45f));
            p.Bubbles(14, stage, seed: 7);
        }
        p.Frame(stage.Rounded(30), 5, look.Metal);
        // The stage ends at y = -32 and the bulbs run 12 outside it, at -44. The well below starts
        // at -53, so moving any one of the three means checking the other two.
        p.Bulbs(stage.Inset(-12).Rounded(40), 34, 5, look.Accent);
        p.Well(new Box(0, -78, 748, 50), 25);
        foreach (int side in (int[])[-1, 1])
            p.Picture(face == Face.Pirate ? "1f9ed" : "1f41a", side * 336, -212, 72);
    }

    private static void AddSounds(BundleBuilder bundle, FishTitle title)
    {
        // The first seabed alone sets the mood of the game's music, and of the bullet's sound too.
        bool isRough = title.Seabeds[0].Scenery == SeabedScenery.Wreck;
        var theme = MusicTheme.For(title.Name, isRough ? MusicTheme.Moods.Epic : MusicTheme.Moods.Playful) with
        {
            Lead = isRough ? Instrument.Organ : Instrument.SteelDrum,
        };
        bundle.Music("music0", theme);
        // The second piece is a copy of the first that keeps its root as the key. The next seed,
        // another mood and a flute set it apart.
        bundle.Music("music1", theme with
        {
            Mood = isRough ? MusicTheme.Moods.Mystic : MusicTheme.Moods.Calm,
            Key = theme.Root,
            Seed = theme.Seed + 1,
            Lead = Instrument.Flute
        });
        // Click, coin and wheel are built on the theme's root, so a change of theme changes them
        // along with the music.
        bundle.Sound("click", () => Sfx.Click(theme.Root));
        bundle.Sound("cannon",
            () => new Recording(0.4f).Mix(Sfx.Tick(-14)).Mix(Sfx.Whoosh(0, 0.2f), 0.03f).Mix(Sfx.Thud(5), 0.16f).Level(0.45f));
        bundle.Sound("bullet",
            () => new Recording(0.22f).Mix(Sfx.Zap(isRough ? -14 : -5, 0.14f)).Mix(Sfx.Thud(isRough ? -2 : 6), 0, 0.7f).Level(0.3f));
        bundle.Sound("drill",
            () => new Recording(1.4f).Sweep(0, 1.3f, 120, 900, swell: 0.2f).Noise(0, 1.4f, 600, 3200, 0.6f, 0.2f).Level(0.45f));
        bundle.Sound("coin", () => Sfx.Coin(theme.Root));
        bundle.Sound("bomb", () => Sfx.Blast(-3, 1.1f).Reverb());
        bundle.Sound("wheel", () => Sfx.Rise(theme.Root, 4));
        bundle.Sound("bell", () => new Recording(2.6f).Run(Instrument.Bell, 0, 0.32f, [14, 14, 14])
            .Note(Instrument.Brass, 0.9f, -17, 1.1f).Reverb(0.4f).Level(0.55f));
    }
}
