using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>
/// A notice that takes the logo's place while it shows. A plate laid across the logo's foot would cut its letters and the top
/// row of the reels, and the plaque's glass would let the letters show through, so the logo steps aside until the last notice over it goes.
/// </summary>
public sealed class Marquee : Behaviour
{
    private const float Margin = 40;

    public Node Logo = null!;

    /// <summary>A hidden plaque over the logo's place, a little larger than the logo.</summary>
    public static Node Plaque(TitleDress dress, Node parent, string name, Node logo)
    {
        Area place = dress.Title.Geometry.Logo;
        var plaque = dress.Plaque(parent, name, place.X, place.Y, place.Width + Margin, place.Height + Margin / 2).Hidden();
        plaque.Add(new Marquee { Logo = logo });
        return plaque;
    }

    protected override void OnEnable() => Logo.Active = false;

    protected override void OnDisable() =>
        Logo.Active = !Stage.FindAll<Marquee>().Any(other => other != this && other.Logo == Logo && other.Node.ActiveInHierarchy);
}
