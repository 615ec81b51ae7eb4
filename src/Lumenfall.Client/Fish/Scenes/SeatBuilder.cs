/*
 * Builds everything that belongs to one seat and returns its GamePlayer, hidden until someone
 * shows it. The guns hang below a cannon node that is turned by 180 degrees for the top seats, so
 * one set of offsets along the local Y axis points inwards from either edge. The meters and bet
 * buttons sit on a canvas beside that node and stay upright, and parts of a gun that must be read
 * are turned back by Upright. The wheel gun comes from the factory passed in, called once per
 * build.
 */
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>Builds one seat: its six guns, its meters and its bet buttons.</summary>
internal sealed class SeatBuilder(FishDress dress, int number, Func<QueenCrabSpinWheelGun> newWheel)
{
    // In world units, from the turret's pivot inwards.
    private const float BarrelCentre = 0.35f;
    private const float Muzzle = 1.15f;
    private const float LaserOrb = 0.76f;
    private const float WheelCentre = 2.5f;

    /// <summary>
    /// A shot puts the barrel at 0.19 and lets it slide back to 0.35 in 0.16 s, while the flash
    /// fades within 0.12 s. The tracks find their nodes by the names Barrel and Flash, which Gun
    /// must give to the turret's children.
    /// </summary>
    private static readonly AnimationSet Recoil = new AnimationSet(
            new Clip("Rest", 1),
            new Clip(TurretRotator.ShootState, 0.16f) { Next = "Rest" }
                .Y("Barrel", (0, BarrelCentre - 0.16f), (0.16f, BarrelCentre))
                .Alpha("Flash", (0, 1), (0.12f, 0)))
        .OnTrigger(TurretRotator.ShootTrigger, TurretRotator.ShootState);

    private Vector2 Place => FishField.Seats[number];

    private float Facing => FishField.IsTopSeat(number) ? 180 : 0;

    /// <summary>1 where the screen's edge is above the seat, -1 where it is below.</summary>
    private int Outward => Math.Sign(Place.Y);

    public GamePlayer Build(Node table)
    {
        // The empty mount is a child of the table and not of the seat, so it shows while the seat
        // is still hidden.
        table.Picture(dress.Key("mount"), Place.X, Place.Y, 130).Tinted("a08090a8").Named($"Empty{number}")
            .Node.Ordered(FishOrder.Light);
        var node = table.Child($"Seat{number}").At(Place).Hidden();
        var seat = node.Add(new GamePlayer
        {
            playerIndex = number,
            cannon = BuildCannon(node.Child("Cannon").Turned(Facing).Ordered(FishOrder.Guns))
        });
        var hud = node.Canvas("Hud");
        // The minus sign puts the plate on the side towards the middle: a seat on the left has
        // sign -1 and gets +282. BuildBet looks this panel up by name, so it has to be built
        // first.
        BuildMeters(hud.Panel("Meters", -Math.Sign(Place.X) * 282, Outward * 14, 264, 112, dress.Key("plate")), seat);
        BuildBet(hud, seat);
        return seat;
    }

    private static (Node Row, Label Value) Meter(Node plate, string name, string caption, float y, TextStyle style)
    {
        var row = plate.Group(name, 0, y);
        row.Text(caption, Styles.Caption(17), -118, 0, align: Align.Left);
        return (row, row.Text("0", style, 118, 0, 144, Align.Right).Named("Value"));
    }

    private static void BuildMeters(Node plate, GamePlayer seat)
    {
        seat.playerNameText = plate.Text("", Styles.Plain(21), -118, 35, align: Align.Left).Named("Name");
        (seat.creditsObject, seat.creditsText) = Meter(plate, "Credits", "CREDITS", 2, Styles.Ivory(32));
        (seat.entriesObject, seat.entriesText) = Meter(plate, "Entries", "ENTRIES", 2, Styles.Ivory(32));
        (_, seat.totalWinText) = Meter(plate, "TotalWin", "TOTAL WIN", -32, Styles.Gold(28));
        seat.totalWinText.Node.Sized(134, 0);
        // Entries and credits lie on the same line of the plate, so only one of them may be shown
        // at a time; credits come first.
        seat.entriesObject.Active = false;
    }

    private void BuildBet(Node hud, GamePlayer seat)
    {
        var bet = hud.Panel("Bet", 0, Outward * 56, 112, 42, dress.Key("plate"));
        seat.betIconRenderer = bet.Picture(dress.Key("bet0"), -32, 0, 28);
        seat.betText = bet.Text("", Styles.Gold(32), 16, 0, 60).Named("Value");

        // What only the seat's own player should see goes in this group, so one node switches it
        // all. The bet plate stays outside it, as it shows the bet of any player.
        var own = seat.localControls = hud.Group("Own");
        dress.Bind(own.IconButton("BetDown", "minus", -102, Outward * 40, 62, KitColor.Red), seat.DecreaseBet);
        dress.Bind(own.IconButton("BetUp", "plus", 102, Outward * 40, 62, KitColor.Green), seat.IncreaseBet);
        // The badge is placed from the plate's position, so it follows the plate to either side.
        var plate = hud.Find("Meters")!.Position;
        own.Panel("You", plate.X + 84, plate.Y + 38, 72, 28, KitColor.Green.Key("pill")).Text("YOU", Styles.Ivory(19));
    }

    private Cannon BuildCannon(Node node)
    {
        node.Picture(dress.Key("mount"));
        return node.Add(new Cannon
        {
            iconTarget = node.Child("IconTarget"),
            Guns = [Gun(node), Laser(node), Drill(node), Wheel(node), Bomb(node), Whirlpool(node)],
        });
    }

    /// <summary>Gives a gun its node, with a glow that is gold for the player's own.</summary>
    private static T Mounted<T>(Node cannon, T gun) where T : BaseGun
    {
        // The name comes from the type argument and not from the object, so a subclass made by the
        // wheel factory still gets the name QueenCrabSpinWheelGun.
        var node = cannon.Child(typeof(T).Name).Hidden();
        gun.localPlayerBody = node.Child("Local");
        gun.localPlayerBody.Picture("Kit/ring", 0, 0, 140).Tinted("ffe060").Node.Shimmering();
        gun.remotePlayerBody = node.Child("Remote");
        // The default spawn point is the gun's own node; guns with a muzzle or an orb replace it
        // after mounting.
        gun.spawnPoint = node;
        // Attached last, once the bodies and the spawn point are set. The builders use gun.Node
        // only after this returns.
        return node.Add(gun);
    }

    /// <summary>
    /// Gives a mounted gun the part that turns. The muzzle is a child of the turret, so the spawn
    /// point swings round with the barrel.
    /// </summary>
    private static Node Turret(NormalGun gun)
    {
        var turret = gun.Node.Child("Turret");
        gun.rotator = turret.Add<TurretRotator>();
        gun.spawnPoint = turret.Group("Muzzle", 0, Muzzle);
        return turret;
    }

    private NormalGun Gun(Node cannon)
    {
        var gun = Mounted(cannon, new NormalGun { spawnerItem = PoolItemType.Bullet });
        var turret = Turret(gun);
        gun.spriteRenderer = turret.Picture(dress.Key("gun0"), 0, BarrelCentre).Named("Barrel");
        turret.Glow(0, Muzzle + 0.1f, 150, dress.Title.Look.Accent).Named("Flash").Node.Alpha = 0;
        // The animator sits on the turret because the names in Recoil are looked up among its
        // children.
        gun.rotator.animationSprite = turret.Add(new Animator(Recoil));
        return gun;
    }

    private LaserGun Laser(Node cannon)
    {
        var gun = Mounted(cannon, new LaserGun());
        gun.spriteRenderer = gun.Node.Picture(dress.Key("laser0"), 0, BarrelCentre);
        // Must come before the muzzle glow, which is hung on the spawn point and would otherwise
        // land on the gun's own node.
        gun.spawnPoint = gun.Node.Group("Orb", 0, LaserOrb);
        gun.effectBeam = Beam(gun.Node, "Haze", 64, "b040ff");
        gun.laserBeam = Beam(gun.Node, "Beam", 22, "e0ffff");
        // Only the bright inner beam gets a muzzle and an impact; the wide haze is a line alone,
        // so the glows are not doubled.
        gun.laserBeam.muzzle = gun.spawnPoint.Glow(0, 0, 120, "c090ff").Node.Pulsing(0.18f, 0.5f);

        var impact = gun.laserBeam.impact = gun.Node.Child("Impact");
        impact.Glow(0, 0, 190, "d080ff").Node.Pulsing(0.2f, 0.15f);
        impact.Sparkles(0, 0, 110, 110, rate: 24, color: "f0d0ff");
        return gun;
    }

    private LaserBeam Beam(Node gun, string name, float width, string color)
    {
        var line = gun.Child(name).Add(new Polyline { InWorld = true, Additive = true, Sprite = dress.Sprite("beam") }).Tinted(color);
        return line.Node.Add(new LaserBeam { line = line, width = width });
    }

    private DrillGun Drill(Node cannon)
    {
        var gun = Mounted(cannon, new DrillGun { spawnerItem = PoolItemType.DrillBullet });
        Turret(gun).Picture(dress.Key("drill0"), 0, 0.55f, 100).Node.Pulsing(0.05f, 0.3f);
        // Hangs on the gun and not on the turret, so it doesn't turn with the aim.
        gun.idleIcon = gun.Node.Picture(dress.EmblemOf(FishWeapon.Drill), 0, 0.1f, 110).Hidden().Node;
        return gun;
    }

    private QueenCrabSpinWheelGun Wheel(Node cannon)
    {
        var gun = Mounted(cannon, newWheel());
        gun.Node.Picture(dress.EmblemOf(FishWeapon.Wheel), 0, 0, 110);
        var face = Upright(gun.Node, "Wheel");
        face.Add(new SpringOpen());
        // One index picks both the picture and the ring, 0 being the outermost, and the ring's
        // length gives the layer its number of fields. A picture's sectors must therefore match
        // its entry in WheelRings.
        SpinWheelLayer Ring(int index) => new(face.Picture(dress.Key($"wheel{index}")).Node, FishField.WheelRings[index].Length);
        (gun.outerLayer, gun.midLayer, gun.innerLayer) = (Ring(0), Ring(1), Ring(2));
        face.Picture(dress.Key("wheel-rim"));
        face.Picture("Kit/hub", 0, 0, 56);

        // Only the player's own wheel can be pressed, and then anywhere on it.
        gun.spinButton = Upright(gun.localPlayerBody!, "Press").Child("ButtonSpin").Sized(400, 400).Add<Button>();
        gun.spinButton.OnClick.Add(gun.Shoot);
        gun.clickToPlayText = Upright(gun.localPlayerBody!, "Invitation");
        // A button used only for its looks: with input off, a press on the words goes through to
        // the large spin button in the same place.
        gun.clickToPlayText.Ordered(FishOrder.Wheel + 1).Button("Words", "CLICK TO SPIN", 0, -150, 300, 66).Node.Pulsing()
            .ReceivesInput = false;

        gun.winText = face.Text("", Styles.Gold(120), 0, -80).Named("Prize").Hidden();
        var prize = gun.winText.Node.Ordered(FishOrder.WheelPrize + 1);
        prize.Add(new SpringOpen());
        // The plate is a child of the prize text, so it needs an order of its own, one below the
        // text, to lie behind the words.
        prize.Panel("Plate", 0, 0, 390, 130, dress.Key("plate")).Ordered(FishOrder.WheelPrize).CoinBurst(count: 24);
        return gun;
    }

    /// <summary>
    /// The offset is applied in the cannon's turned frame, so the place lies inwards for either
    /// row, and the turn back then sets the content upright: 180 - 180 = 0 for a top seat. Parts
    /// made here share one centre, which keeps the press area over the wheel.
    /// </summary>
    private Node Upright(Node parent, string name) =>
        parent.Group($"{name} place", 0, WheelCentre).Turned(-Facing).Canvas(name, FishOrder.Wheel);

    private SuperBombGun Bomb(Node cannon)
    {
        var gun = Mounted(cannon, new SuperBombGun());
        // Turned back like the wheel, so the emblem isn't upside down at a top seat.
        gun.Node.Picture(dress.EmblemOf(FishWeapon.Bomb), 0, 0.3f, 150).Node.Turned(-Facing).Pulsing(0.1f, 0.75f);
        return gun;
    }

    private WhirlPoolGun Whirlpool(Node cannon)
    {
        Sprite Look(int cyclone) => Assets.Sprite(dress.EmblemOf(FishWeapon.Whirlpool, cyclone));
        var gun = Mounted(cannon, new WhirlPoolGun { whirlPool1 = Look(0), whirlPool2 = Look(1), whirlPool3 = Look(2) });
        // The gun starts with the look of cyclone 0 and holds all three sprites, so the picture
        // can be changed without another lookup.
        gun.spriteRenderer = gun.Node.Picture(gun.whirlPool1, 0, 0.3f, 150);
        gun.spriteRenderer.Node.Spinning(0.8f);
        return gun;
    }
}
