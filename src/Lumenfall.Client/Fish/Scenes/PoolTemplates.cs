/*
 * Describes every pool the table needs: Rows returns one entry per item type, with a count, a
 * parent node that sets the drawing order, and a template. Nothing pooled is built while the rows
 * are made; each call of a template creates a fresh node, lets one of the private builders dress
 * it, and attaches the component that the builder returns. The static lookups turn a boss or a
 * weapon into its item type, and the same lookups stamp the built objects, so that a row and its
 * items agree. Rows adds to a list held by the instance, so call it once.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>The table's pools, and how each pooled thing looks.</summary>
internal sealed class PoolTemplates(FishDress dress, Node parent)
{
    /// <summary>
    /// The position is the cyclone number. It also picks the icon in CycloneIcons and the picture
    /// key in Cyclone, so both arrays must keep the same order.
    /// </summary>
    public static readonly PoolItemType[] Cyclones =
        [PoolItemType.WhirlPoolCyclone, PoolItemType.WhirlPoolCyclone2, PoolItemType.WhirlPoolCyclone3];

    private static readonly PoolItemType[] CycloneIcons =
        [PoolItemType.WhirlPoolIconMover, PoolItemType.WhirlPoolIconMover2, PoolItemType.WhirlPoolIconMover3];

    /// <summary>
    /// Grows from 0.3 past full size to 1.05 at 0.14 s, then settles at 0.95, which gives a small
    /// bounce. Coins and webs share this one set.
    /// </summary>
    private static readonly AnimationSet Opening = new(new Clip("Open", 0.25f).Scale("", (0, 0.3f), (0.14f, 1.05f), (0.25f, 0.95f)));

    private readonly List<PoolSerializable> rows = [];

    /// <summary>
    /// Uses the boss's Banner value as an offset, so the item types from CrocodileBossIcon on must
    /// follow the order of the banner values: value 2 gives the second type after it. BannerOf and
    /// KillBannerOf each rely on their own run of types.
    /// </summary>
    public static PoolItemType BannerOf(FishBoss boss) => PoolItemType.CrocodileBossIcon + (int)boss.Banner;

    public static PoolItemType KillBannerOf(FishBoss boss) => PoolItemType.CrocodileBossKillIcon + (int)boss.Banner;

    /// <summary>
    /// The cyclone number matters only in the last case, which takes each weapon not named above
    /// it; there it must be 0 to 2.
    /// </summary>
    public static PoolItemType IconOf(FishWeapon weapon, int cyclone) => weapon switch
    {
        FishWeapon.Drill => PoolItemType.DrillIconMover,
        FishWeapon.Wheel => PoolItemType.SpinWheelMover,
        FishWeapon.Bomb => PoolItemType.BomberIconMover,
        _ => CycloneIcons[cyclone],
    };

    public List<PoolSerializable> Rows()
    {
        // One set serves the whole coin pool: the template captures it, so the frames are not
        // gathered again for each coin.
        var spin = new AnimationSet(new Clip("Spin", 0.6f) { Loop = true }.Frames("", Assets.Frames("Kit/coin")));
        Row(PoolItemType.Bullet, 220, FishOrder.Shots, Bullet);
        Row(PoolItemType.DrillBullet, 4, FishOrder.Shots, Drill);
        // A web lasts 1.2 s: enough for four players pressing as fast as a hand can, about eight times a second each. Beyond
        // that a hit shows no web, which nobody can tell under so many.
        Row(PoolItemType.SpiderWeb, 40, FishOrder.Shots, Net);
        Row(PoolItemType.Coin, 160, FishOrder.Rewards, node => Coin(node, spin));
        // One order above the coins, so that the amount stays readable where they overlap.
        Row(PoolItemType.TextEffect, 48, FishOrder.Rewards + 1,
            node => new TextEffect { text = node.Add(new Label("", Styles.Ivory(64))) });
        Row(PoolItemType.GrenaidEffect, 8, FishOrder.Blasts, node => Shock(node, 900, new GrenaidEffect()));
        Row(PoolItemType.Explosion, 8, FishOrder.Blasts, node => Blast(node, 520, new Explosion()));
        // Blast is an argument and so runs first: its pictures join the node before the shock
        // ring. Both helpers hand back the effect they were given, which lets them be nested
        // around one component.
        Row(PoolItemType.ExplosionBoss, 2, FishOrder.Blasts, node => Shock(node, 1000, Blast(node, 760, new ExplosionBoss())));
        Row(PoolItemType.DrillBlast, 4, FishOrder.Blasts, node => Shock(node, 700, Blast(node, 480, new DrillBlast())));
        foreach (var (look, type) in Cyclones.Index())
            Row(type, 18, FishOrder.Light, node => Cyclone(node, look));
        // Several kinds can grant the same weapon, and a row for each would repeat the type. The
        // first of each pair of weapon and cyclone is kept, and its number in the pair keeps the
        // whirlpool icons apart.
        foreach (var kind in dress.Title.Cast.Where(kind => kind.IsSpecial).DistinctBy(kind => (kind.Grants, kind.Cyclone)))
            Row(IconOf(kind.Grants, kind.Cyclone), 2, FishOrder.Rewards, node => Icon(node, kind));
        foreach (var kind in dress.Title.Bosses)
        {
            Row(BannerOf(kind.Boss!), 1, FishOrder.Banners, node => Banner(node, kind, isKill: false));
            Row(KillBannerOf(kind.Boss!), 1, FishOrder.Banners, node => Banner(node, kind, isKill: true));
        }
        return rows;
    }

    /// <summary>
    /// The tag and the bullet have to share a node: a fish that is touched reads the tag from the
    /// collider's node and then asks that same node for its BulletController.
    /// </summary>
    private static T Projectile<T>(Node node, string tag, float radius, T bullet) where T : BulletController
    {
        node.Tag = tag;
        bullet.rigidBody = node.Add(new FlatBody { GravityScale = 0, Turns = false, MeetsOtherBodies = false });
        node.Add(new DiscCollider(radius) { Bounciness = 1 });
        return bullet;
    }

    private static CoinEffect Coin(Node node, AnimationSet spin)
    {
        node.Sized(52, 52).Add(new Image(Assets.Sprite("Kit/coin0")));
        // The speed is drawn once, when the coin is built. One spin then lasts between about 0.46
        // s (0.6 / 1.3) and 0.75 s (0.6 / 0.8), so coins thrown together fall out of step.
        node.Add(new Animator(spin) { Speed = Rng.Range(0.8f, 1.3f) });
        node.Add(new Animator(Opening));
        return new();
    }

    private void Row(PoolItemType type, int count, int order, Func<Node, PoolItem> build)
    {
        // Template is passed as a method and not called here; only the parent node of the pool is
        // created at once.
        rows.Add(new(type, Template, parent.Child($"{type} pool").Ordered(order), count));

        PoolItem Template()
        {
            var node = new Node(type.ToString());
            // The builder finishes the node and sets the component's fields before the component
            // is attached.
            return node.Add(build(node));
        }
    }

    private BulletController Bullet(Node node)
    {
        node.Pivoted(0.5f, 0.78f).Add(dress.Covered("bullet"));
        return Projectile(node, FishTags.Bullet, 0.14f, new BulletController());
    }

    private DrillBullet Drill(Node node)
    {
        var effects = node.Child("Effects");
        effects.Glow(0, -0.3f, 300, "ff9030");
        effects.Group("Trail", 0, -0.7f).Add(new ParticleEmitter(Assets.Sprite("Kit/glow"))
        {
            Rate = 60,
            Direction = -90,
            Spread = 24,
            Speed = (400, 800),
            Life = (0.2f, 0.35f),
            Width = (50, 90),
            EndScale = 0.3f,
            Additive = true,
            Tints = Color.Ramp("ffe080 ff8030 ff4020"),
        });
        node.Picture(dress.Key("drill0"), 0, 0, 110)
            .Node.Add(new Animator(new(new Clip("Bore", 0.14f) { Loop = true }.Frames("", dress.Frames("drill")))));
        // The glow and the trail hang below one node, so the bullet can reach them through a
        // single reference, apart from the drill's picture.
        return Projectile(node, FishTags.DrillBullet, 0.45f, new DrillBullet { effects = effects });
    }

    private HitEffect Net(Node node)
    {
        node.Turned(Rng.Range(0f, 360f)).Add(new Animator(Opening));
        return new() { sprite = node.Add(dress.Covered("net")) };
    }

    private T Blast<T>(Node node, float size, T effect)
    {
        const float Seconds = 0.65f;
        // The frames play over 0.65 s, while the fade takes only the last 0.1 s, from 0.55 s on.
        node.Picture(dress.Key("blast0"), 0, 0, size).Node
            .Add(new Animator(new(new Clip("Burst", Seconds).Frames("", dress.Frames("blast"))
            .Alpha("", (Seconds - 0.1f, 1), (Seconds, 0)))));
        node.SparkleBurst(count: 22, color: "ffc060");
        return effect;
    }

    private T Shock<T>(Node node, float size, T effect)
    {
        const float Seconds = 0.45f;
        // The ring ends at scale 1, so size is its final width: 900 starts at 90. It begins to
        // fade at 0.15 s, while still growing.
        node.Picture(dress.Key("shock"), 0, 0, size).Node
            .Add(new Animator(new(new Clip("Spread", Seconds).Scale("", (0, 0.1f), (Seconds, 1))
            .Alpha("", (0.15f, 1), (Seconds, 0)))));
        return effect;
    }

    private WhirlPoolCyclone Cyclone(Node node, int look)
    {
        node.Picture(dress.Key($"cyclone{look}"), 0, 0, 280).Node.Spinning(0.7f).Pulsing(0.08f, 0.9f, Rng.Value);
        return new() { ItemType = Cyclones[look] };
    }

    private IconMover Icon(Node node, FishKind kind)
    {
        node.Glow(0, 0, 380);
        node.Sparkles(0, 0, 200, 200, rate: 20);
        var picture = node.Picture(dress.EmblemOf(kind.Grants, kind.Cyclone), 0, 0, 160);
        picture.Node.Pulsing(0.1f, 0.45f);

        var icon = kind.Grants == FishWeapon.Drill ? new DrillIconMover { sprite = picture } : new IconMover();
        // The same lookup that named the row, so the icon carries the type of the pool it came
        // from.
        icon.poolItemType = IconOf(kind.Grants, kind.Cyclone);
        // A cast by number: FishWeapon and CannonType must give the same weapon the same value.
        icon.cannonType = (Cannon.CannonType)kind.Grants;
        return icon;
    }

    /// <summary>
    /// Draws both banners of a boss. The kind must have its Boss set, which holds for the callers,
    /// as they pass only kinds from the title's bosses. The type stored at the end comes from the
    /// lookup that keyed the row, so change the two together.
    /// </summary>
    private AnnouncementIcon Banner(Node node, FishKind boss, bool isKill)
    {
        var banner = node.Canvas("Banner", FishOrder.Banners);
        banner.Glow(0, 70, 640, isKill ? "ffd060" : "ff4030");
        dress.Portrait(banner, boss, 0, 110, 700, 330).Grey = isKill ? 0.7f : 0;
        banner.Ribbon(boss.Name.ToUpperInvariant(), 0, -110, 760, 130, isKill ? KitColor.Green : KitColor.Red);
        banner.Text(isKill ? "DEFEATED!" : "BOSS INCOMING!", Styles.Gold(84), 0, -220).Node.Pulsing(0.05f, 0.5f);
        return new() { type = isKill ? KillBannerOf(boss.Boss!) : BannerOf(boss.Boss!) };
    }
}
