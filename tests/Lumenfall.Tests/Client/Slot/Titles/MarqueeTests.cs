using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests;

/// <summary>A notice over the logo stands clear of the reels, and the logo gives way to it until the last such notice goes.</summary>
public sealed class MarqueeTests
{
    [Theory]
    [InlineData("Castavel", 1)]
    [InlineData("Ingleston", 2)]
    public void TheLogoGivesWayWhileANoticeStandsInItsPlace(string title, int notices)
    {
        using var rig = new TitleSceneRig(title);
        var marquees = Stage.FindAll<Marquee>(includeInactive: true);
        Assert.Equal(notices, marquees.Count);
        var logo = marquees[0].Logo;
        var window = SlotTitles.Get(title).Geometry.Window;
        foreach (var marquee in marquees)
        {
            var plaque = marquee.Node;
            Assert.True(plaque.Y - plaque.Size.Y / 2 >= window.Top, $"{plaque.Name} reaches down to {plaque.Y - plaque.Size.Y / 2}, below the reels' top at {window.Top}");
            Assert.True(logo.ActiveInHierarchy, $"the logo is hidden before {plaque.Name} shows");
        }

        // The free spins' notices stand on the free spins' layer, which the base game keeps hidden.
        foreach (var marquee in marquees)
        {
            for (var node = marquee.Node; node != null; node = node.Parent)
                node.Active = true;
        }

        rig.Services.Runtime.Step();
        Assert.All(marquees, marquee => Assert.True(marquee.Node.ActiveInHierarchy));
        Assert.False(logo.Active, "the logo shows through the notices");

        foreach (var (index, marquee) in marquees.Index())
        {
            marquee.Node.Active = false;
            rig.Services.Runtime.Step();
            bool last = index == marquees.Count - 1;
            Assert.True(logo.Active == last, $"with {marquees.Count - index - 1} notices left up the logo shows {logo.Active}, but should be {last}");
        }
    }
}
