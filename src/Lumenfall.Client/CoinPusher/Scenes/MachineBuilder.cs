using Lumenfall.Tables;
using static Lumenfall.Brindlow.BrindlowKit;

namespace Lumenfall.Brindlow;

/// <summary>The jackpot meter and the three-reel machine that slides down over the table when it is full.</summary>
internal static class MachineBuilder
{
    // The plate inside the picture's edge, and the corners that its rounding cuts off.
    private const float OpaqueInset = 30;

    private const float ShownY = 150, HiddenY = 900, WindowWidth = 300, CellWidth = 190, CellHeight = 280;

    /// <summary>Wide enough that the three windows lie inside its dark glass, clear of the lamps round its rim.</summary>
    private const float Width = 1100, Height = 440;
    private const int Cells = 9;

    /// <summary>Spares the 3D view what the machine hides while it shows: all of it but its round corners and its edge.</summary>
    public static void Cover(CoveredParts covered, Node hud)
    {
        var machine = hud.Find("Machine/SlotMachine/Content/machine")!;
        covered.Add(machine, machine.Rect.Grow(-OpaqueInset));
    }

    public static BonusPointDispatcher Build(
        Node hud, Node coins, CoinDispatcher dispatcher, GameRoomSocketManager room, AudioSource reels, AudioSource spawn)
    {
        var meter = hud.Panel("JackpotMeter", -40, 478, 640, 70, Key("meter"));
        var fill = meter.Picture(Key("meter-fill"), 0, 0, 600, 38);
        (fill.Fill, fill.FillAmount) = (Fill.FromLeft, 0);
        meter.Text("JACKPOT", Styles.Ivory(30), 0, 0, 400);

        var holder = hud.Canvas("Machine", DrawOrder.Hud + 20).Group("SlotMachine");
        var body = holder.Group("Content", 0, HiddenY).Hidden();
        body.Picture(Key("machine"), 0, 0, Width, Height);
        var tweens = holder.Add(new ShowHideTweens());
        tweens.With("show", _ => body.MoveYTo(ShownY, 0.6f).Eased(Ease.OutBack))
            .With("hide", _ => body.MoveYTo(HiddenY, 0.45f).Eased(Ease.InBack).OnComplete(() => body.Active = false));

        var reelParts = new Reel[3];
        for (int k = 0; k < reelParts.Length; k++)
        {
            var window = body.Group($"Reel{k + 1}", (k - 1) * (WindowWidth + 20), -20).Sized(WindowWidth, CellHeight);
            window.Clips = true;
            window.Picture(Key("reel-cell"), 0, 0, WindowWidth, CellHeight);
            var strip = window.Group("Strip");
            for (int cell = 0; cell < Cells; cell++)
            {
                int kind = cell % PusherTables.PrizeKinds.Length;
                strip.Picture(Key($"prize-{kind}-0"), 0, -(cell * Reel.Cell + Reel.Middle), CellWidth, CellWidth);
            }
            strip.Y = Reel.Middle;
            var shown = window.Picture(Key("prize-0-0"), 75, 0, 130, 130).Named("Won");
            reelParts[k] = window.Add(new Reel { strip = strip, imgShow = shown, index = k + 1 });
        }

        var machine = holder.Add(new SlotMachine
        {
            goContent = body,
            showHideTweens = tweens,
            reels = reelParts,
            reelAudioSource = reels,
            coinDispatcher = dispatcher,
            gameRoomSocketManager = room,
        });
        return hud.Add(new BonusPointDispatcher { goParentCoins = coins, slotMachine = machine, imgStartMeter = fill, bonusPointObjectGenerateAudio = spawn });
    }
}
