/*
 * Loads a menu scene with its overlays and decodes the picture of each Cover, to check that no
 * pixel within the inset is see-through.
 */
using Lumenfall.Content;

namespace Lumenfall.Tests.Client.Lobby;

public sealed class CoverTests
{
    private static readonly SkiaPictureCodec Codec = new();

    [Theory]
    [InlineData("Menu")]
    [InlineData("Menu_Brimquist")]
    public void EveryCoverInTheLobbyAndItsOverlaysIsOpaqueWithinItsInset(string scene)
    {
        using var rig = new LobbyRig(scene: scene);
        var covers = Stage.FindAll<Cover>(includeInactive: true);

        // Assert.All passes on an empty list, so these two checks first prove that the search
        // reached covers inside the overlays.
        Assert.Contains(covers, cover => cover.Node.Path.Contains("Banner/Shown/Panel/Page", StringComparison.Ordinal));
        Assert.Contains(covers, cover => cover.Node.Path.Contains("BuyTime/Shown/Panel", StringComparison.Ordinal));
        Assert.All(covers, cover => Assert.True(IsOpaqueWithin(cover.Picture.Sprite!, cover.Inset), cover.Node.Path));
    }

    /// <summary>Stretching a picture's middle keeps its edges, so the picture's own rectangle inset is what counts.</summary>
    private static bool IsOpaqueWithin(Sprite sprite, float inset)
    {
        var pixels = Codec.Decode(sprite.File!.Read())!;
        // The file holds the bleed on both sides of the sprite. With size 100, bleed 10 and 240
        // pixels the scale is 2, and an inset of 5 checks pixels 30 to 209.
        float scale = pixels.Width / (sprite.Size.X + 2 * sprite.Bleed);
        var from = new Vector2(sprite.Bleed + inset) * scale;
        var to = (new Vector2(sprite.Bleed - inset) + sprite.Size) * scale;
        for (int x = (int)from.X; x < to.X; x++)
        {
            for (int y = (int)from.Y; y < to.Y; y++)
            {
                if (pixels[x, y].A < 1)
                    return false;
            }
        }
        return true;
    }
}
