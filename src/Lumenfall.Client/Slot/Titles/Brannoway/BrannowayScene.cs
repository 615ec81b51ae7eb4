/*
 * Builds the bottle shelf and connects the two parts that use it. The free spin handler shows the
 * shelf and plays the pick, and the multiply step starts that pick and waits for the bottle to
 * fall. AddTitleParts makes one bottle per value in the title's table, with its node, clips and
 * sounds, and gives the handler the finished arrays. The end of the fall clip leads back to the
 * multiply step, which then applies the multiplier.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Brannoway;

/// <summary>A fifties diner, whose shelf of soda bottles multiplies each winning free spin.</summary>
public sealed class BrannowayScene() : SlotScene("Brannoway")
{
    private const float BottlePitch = 210;
    /// <summary>
    /// Shorter than the handler's default half second between bottles, so one break is over before
    /// the next starts.
    /// </summary>
    private const float BreakSeconds = 0.45f;
    private const float FallSeconds = 1.4f;

    private readonly FreeSpinHandler_Brannoway freeSpins = new();
    private readonly MultiplyManager_Brannoway multiply = new();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Brannoway { MultiplyManager_Brannoway = multiply };

    protected override void AddTitleParts()
    {
        // The step reads the handler's bottles when it is initialized, so this link and the arrays
        // below must be in place by then.
        multiply.mFreeSpinHandler_Brannoway = freeSpins;
        Components.Node.Add(multiply);

        var window = Title.Geometry.Window;
        var holder = Front.Group("Bottles", window.Centre.X, window.Centre.Y + 60);
        var shelf = freeSpins.shelf = holder.Group("Shelf").Hidden();
        Dress.Plaque(shelf, "Backing", 0, -10, 1180, 420).Alpha = 0.88f;
        shelf.Glow(0, 40, 1200, "60ff4050");
        shelf.Picture(Dress.Sprite("shelf"), 0, -90, 1100, 60);
        shelf.Text("ONE BOTTLE HOLDS YOUR MULTIPLIER", Styles.Gilded(34, "ffffff ffb0b8"), 0, -150, 1000);

        int[] values = Title.ExtraAs<BrannowayTables>().Bottles;
        var bottles = new IBottle[values.Length];
        var data = new FreeSpinHandler_Brannoway.MultiplierData[values.Length];
        for (int index = 0; index < values.Length; index++)
        {
            // Centres the row on the holder: five bottles would stand at -420, -210, 0, 210 and
            // 420, and four at -315, -105, 105 and 315.
            float x = (index - (values.Length - 1) / 2f) * BottlePitch;
            var node = holder.Group($"Bottle{index}", x, 40).Hidden();
            node.Picture(Dress.Sprite($"bottle-{index}"), 0, 0, 150, 270).Named("Glass");
            node.SparkleBurst(0, 0, 30, "fff0f0").Node.Name = "Shards";
            // The break clip turns the shards on at 0.22 seconds, and the idle clip turns them off
            // again.
            node.Find("Shards")!.Active = false;
            var bottle = holder.Add(new Bottle { mObject = node, mValue = values[index] });
            node.Add(new Animator(Clips(bottle)));
            bottle.OnBreak.Add(Cue("BottleBreak"));
            bottle.OnBreak.Add(Events.Wins.StopPlayingWins.Dispatch);
            bottle.OnFall.Add(Cue("BottleFall"));
            bottles[index] = bottle;
            // Uses the same index as the bottle, because the handler pairs the two arrays by
            // position when it sets values and nodes.
            data[index] = new() { mMuliplier = values[index], mObject = node };
        }

        freeSpins.mBottles = bottles;
        freeSpins.mMultiplierData = data;
    }

    /// <summary>
    /// Takes the bottle because the fall clip's last event must call back to it; the other clips
    /// only move the parts named Glass and Shards.
    /// </summary>
    private AnimationSet Clips(Bottle bottle) => new(
        new Clip(Bottle.mIdleAnimationTag, 0).Y("Glass", (0, 0)).Angle("Glass", (0, 0)).Scale("Glass", (0, 1)).Alpha("Glass", (0, 1))
            .Active("Shards", (0, false)),
        new Clip(Bottle.mSelectAnimationTag, 0.4f).Scale("Glass", (0, 1), (0.2f, 1.15f), (0.4f, 1)),
        new Clip(Bottle.mBreakAnimationTag, BreakSeconds)
            .Angle("Glass", (0, 0), (0.08f, 10), (0.16f, -10), (0.24f, 0))
            .Scale("Glass", (0, 1), (0.24f, 1.2f), (BreakSeconds, 0.2f))
            .Alpha("Glass", (0, 1), (0.24f, 1), (BreakSeconds, 0))
            .Active("Shards", (0, false), (0.22f, true)),
        new Clip(Bottle.mFallAnimationTag, FallSeconds)
            .Scale("Glass", (0, 1), (0.3f, 1.25f), (FallSeconds, 1.1f))
            .Y("Glass", (0, 0), (0.3f, 30), (FallSeconds, -330))
            .Angle("Glass", (0, 0), (0.3f, -8), (FallSeconds, 190))
            .Event(FallSeconds, () =>
            {
                Sounds.Play("PotionWin");
                Sparks.At(bottle.mObject);
                // Lets the waiting multiply step finish, so it must stay in the clip even if the
                // effects change.
                bottle.onFallEnd();
            }));
}
