/*
 * Checks the picture of the free spin multiplier. The first reply of a series must replace the old
 * picture at once, while a later change fades and must end with both images fully opaque.
 */
using Lumenfall.Fennoray;
using static Lumenfall.LoginResponseData.GameStateData;

namespace Lumenfall.Tests;

public sealed class FennorayTests : IDisposable
{
    private static readonly Sprite[] Pictures = [.. new[] { "x2", "x3", "x4", "x5" }.Select(name => new Sprite(name, new Bitmap(1, 1, [255, 255, 255, 255])))];

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASeriesOpensOnItsOwnMultiplierAndAChangeFadesBackToWholePictures()
    {
        // The picture still shows the last series' multiplier.
        var picture = new Node("Multiplier").Add(new Image(Pictures[3]));
        var chilli = new Node("Chilli").Add(new Image());
        rig.Feature(new FreeSpin_Fennoray { multplierImage = picture, chilliBonusImage = chilli, bonusMultipliers = Pictures });
        rig.Start(new() { pendingGameToPlay = PendingGameType.FreeSpin, title = SlotRig.Title, totalSpins = 8, freeSpinCount = 5 });

        // The pictures start at x2, so a multiplier of 3 is at index 1 and the later 4 at index 2.
        rig.Land(SlotRig.Losing, """, "multiplier": 3""");
        Assert.Same(Pictures[1], picture.Sprite);

        rig.RunToRest();
        Events.UI.OnSpinClick.Dispatch();
        rig.Answer(SlotRig.Losing, """, "multiplier": 4""");
        // Waiting for the fade to begin comes first, since the alpha is 1 beforehand and the next
        // wait would end immediately.
        rig.RunUntil(() => chilli.Alpha < 1);
        rig.RunUntil(() => chilli.Alpha == 1);

        Assert.Equal((Pictures[2], 1f, 1f), (picture.Sprite, picture.Alpha, chilli.Alpha));
    }
}
