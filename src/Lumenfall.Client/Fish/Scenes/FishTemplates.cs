/*
 * Turns each kind of the cast into a factory that FishManager can call for new fish. For prepares
 * once what all fish of the kind share, and the function it returns calls Build for a fresh node
 * tree. Build layers shadow and picture, chooses the controller, and then adds colliders and laser
 * markers to suit that controller. Special fish are armed last with the weapon they grant. Sizes
 * in the tables are in picture pixels and are divided by Screen.PixelsPerUnit for the colliders.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>Builds a fish of each kind in the cast.</summary>
/// <param name="titleController">The title's own controller for a kind, if it has one.</param>
internal sealed class FishTemplates(FishDress dress, Func<FishKind, BaseFishController?> titleController)
{
    private const string ActState = "Act";
    /// <summary>
    /// A kind that is not small counts as medium below this length, and as large from 250 up.
    /// </summary>
    private const float LargeFrom = 250;
    private const float DragonLaserShare = 0.8f;
    private static readonly Color ShadowColor = Color.Hex("50020818");

    // In pixels of their pictures: x, y and radius.
    private static readonly Vector3[] DragonParts =
        [new(390, 0, 80), new(230, 0, 75), new(80, 0, 80), new(-80, 0, 80), new(-250, 0, 80)];
    private static readonly Vector3[] OctopusParts = [new(-190, 0, 140), new(110, 0, 150), new(30, 170, 115), new(30, -170, 115)];

    /// <summary>
    /// The animation set is made once and captured, so all fish of the kind share its clips, while
    /// each has an animator of its own.
    /// </summary>
    public Func<BaseFishController> For(FishKind kind)
    {
        var animations = new AnimationSet(dress.Stroke(kind));
        if (kind.Role is FishRole.Puffer or FishRole.Crocodile)
        {
            animations.Clips.Add(dress.Stroke(kind, ActState, "act"));
            animations.OnTrigger(kind.Role == FishRole.Puffer ? FuguFish.BlowTrigger : CrocodileBoss.BiteTrigger, ActState);
        }

        var marker = dress.Sprite("marker");
        // Called only for its side effect: it registers the covers of the act frames, which would
        // otherwise be missing when the animator swaps one in. The image it returns is dropped.
        if (kind.Role is FishRole.Puffer or FishRole.Crocodile)
            dress.Covered(kind.Asset + "act", frames: true);
        return () => Build(kind, dress.Covered(kind.Asset + "swim", frames: true), marker, animations);
    }

    private static Node Marker(Node parent, Sprite marker, float x = 0) =>
        parent.Group("LaserTarget", x).Hidden().Add(new Image(marker)).Node.Spinning(3);

    /// <summary>
    /// Adds one round trigger to a body, with x and y as its place and z as its radius. It carries
    /// the fish tag itself, because the collider is on this node and not on the root.
    /// </summary>
    private static Node Part(Node body, Vector3 part)
    {
        var node = body.Child("Part").At(part.AsVector2() / Screen.PixelsPerUnit);
        node.Tag = FishTags.Fish;
        node.Add(new DiscCollider(part.Z / Screen.PixelsPerUnit) { IsTrigger = true });
        return node;
    }

    private BaseFishController Build(FishKind kind, CoveredImage picture, Sprite marker, AnimationSet animations)
    {
        var node = new Node(kind.Name) { Tag = FishTags.Fish };
        // The first match wins: a boss that is also small still goes in the boss band.
        int order = kind.Boss != null ? FishOrder.Bosses : kind.IsSpecial ? FishOrder.SpecialFish : kind.Small ? FishOrder.SmallFish
            : FishOrder.LargeFish;
        // The dragon's picture hangs under a hidden child that its crossing clip moves, so the
        // root itself stays where it is. Other kinds have the body directly on the root.
        var holder = kind.Role == FishRole.Dragon ? node.Child("Crossing").Hidden() : node;
        // The shadow is drawn just before the swimmer, from the same picture: it falls on whatever swims below, and the two
        // are one draw for the driver.
        var bodyNode = holder.Child("Body").Ordered(order);
        // The shadow falls further from wider fish: a width of 100 gives 14 + 6 = 20, so it lies
        // 12 to the right and 20 down.
        bodyNode.Add(new DropShadow(picture, new Vector2(0.6f, -1) * (14 + kind.Width * 0.06f)) { Color = ShadowColor });
        var body = bodyNode.Add(picture);
        // The random speed keeps fish of one kind from stroking in step.
        var animator = body.Node.Add(new Animator(animations) { Speed = Rng.Range(0.88f, 1.14f) });

        // The title's controller comes first, and null falls back to the usual one. The switch
        // below goes by the controller's type, so a replacement for the dragon or octopus must
        // derive from theirs to get their parts.
        var fish = node.Add(titleController(kind) ?? NewController(kind, animator));
        fish.sprite_renderer = body;
        fish.fishSize = kind.Small ? FishManager.FishSize.Small : kind.Length < LargeFrom ? FishManager.FishSize.Medium
            : FishManager.FishSize.Large;
        fish.fishType = kind.Boss != null ? FishManager.FishType.Boss : kind.IsSpecial ? FishManager.FishType.Special
            : FishManager.FishType.Normal;
        switch (fish)
        {
            case DragonBoss dragon:
                DressDragon(dragon, holder, marker);
                break;
            case GiantOctopus octopus:
                DressOctopus(octopus, marker);
                break;
            default:
                // Small fish have no marker, so code that reads laser_Target has to allow for
                // null.
                fish.laser_Target = kind.Small ? null : Marker(node, marker);
                // The box is smaller than the picture. A kind 200 by 100 with a girth of 0.4 gets
                // 144 by 56 pixels, as the girth counts for at least 0.56, and is moved 11.5 along
                // x.
                var size = new Vector2(kind.Length * 0.72f, kind.Width * Math.Max(0.56f, kind.Look.Girth)) / Screen.PixelsPerUnit;
                node.Add(new RectCollider(size.X, size.Y) { IsTrigger = true, Offset = new(size.X * 0.08f, 0) });
                break;
        }

        if (fish is SpecialFish special)
            Arm(special, kind);
        return fish;
    }

    /// <summary>
    /// IsSpecial is tested before the roles, so a special kind is a SpecialFish whatever its role.
    /// Roles not listed get the plain controller.
    /// </summary>
    private static BaseFishController NewController(FishKind kind, Animator animator) => kind.Role switch
    {
        _ when kind.IsSpecial => new SpecialFish(),
        FishRole.Puffer => new FuguFish { animator = animator },
        FishRole.Crab => new CrabBoss(),
        FishRole.Crocodile => new CrocodileBoss { animator = animator },
        FishRole.Shadow => new ShadowBoss(),
        FishRole.Turtle => new TurtleBoss(),
        FishRole.Dragon => new DragonBoss(),
        FishRole.Octopus => new GiantOctopus(),
        _ => new BaseFishController(),
    };

    private void Arm(SpecialFish fish, FishKind kind)
    {
        // The cast goes by number, so FishWeapon and Cannon.CannonType must keep the same values
        // for the same weapons.
        fish.cannonType = (Cannon.CannonType)kind.Grants;
        fish.itemType = PoolTemplates.IconOf(kind.Grants, kind.Cyclone);
        fish.toBeSpawnByGun = kind.Grants switch
        {
            FishWeapon.Drill => PoolItemType.DrillBullet,
            FishWeapon.Bomb => PoolItemType.GrenaidEffect,
            FishWeapon.Whirlpool => PoolTemplates.Cyclones[kind.Cyclone],
            _ => PoolItemType.None,
        };
        var aura = fish.Node.Picture(dress.Key("aura"), 0, 0, kind.Length * 1.12f).Tinted("ffe070");
        aura.Node.Ordered(FishOrder.SpecialFish - 1).Spinning(6).Pulsing(0.05f, 1);
    }

    private static void DressDragon(DragonBoss dragon, Node crossing, Sprite marker)
    {
        foreach (var part in DragonParts)
        {
            var node = Part(dragon.sprite_renderer.Node, part);
            node.Add(new DragonCollider { laser = Marker(node, marker).Ordered(FishOrder.Light) });
        }
        // The crossing is still hidden, so the search has to include inactive nodes. The main
        // target is the marker of the second collider found.
        dragon.laser_Target = crossing.GetAllInChildren<DragonCollider>(includeInactive: true)[1].laser;

        var (from, to) = (FishField.DragonFrom, FishField.DragonTo);
        // The clip is stretched by AnimationSpeed, so that played at that speed it takes
        // DragonCrossing. The laser is reset at 0.8 of it: a clip of 10 seconds does so at 8.
        float length = FishField.DragonCrossing * DragonBoss.AnimationSpeed;
        crossing.At(from).Turned(Headings.Of(to - from)).Add<DragonAnimationHandler>();
        dragon.animator = crossing.Add(new Animator(new(
            new Clip("Cross", length).X("", (0, from.X), (length, to.X)).Y("", (0, from.Y), (length, to.Y))
                .Event<DragonAnimationHandler>(length * DragonLaserShare, handler => handler.OnResetLaser())
                .Event<DragonAnimationHandler>(length, handler => handler.OnAnimationComplete()))));
    }

    private static void DressOctopus(GiantOctopus octopus, Sprite marker)
    {
        // The body starts hidden and is turned by the negative of FacingLead. Its parts all point
        // back to the one controller.
        var body = octopus.sprite_renderer.Node.Turned(-GiantOctopus.FacingLead).Hidden();
        foreach (var part in OctopusParts)
            Part(body, part).Add(new GiantOctopusCollider { octopus = octopus });
        octopus.laser_Target = Marker(body, marker, -1).Ordered(FishOrder.Light);

        // Its arms reach further than it withdraws, so it also fades.
        body.Add(new Animator(new(new Clip("Rise", 5.9f).Alpha("", (0, 0), (0.3f, 1), (5.6f, 1), (5.9f, 0)))));
    }
}
