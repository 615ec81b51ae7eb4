/*
 * Builds the flower bonus's view and hands its parts to the one handler that NewMinigameHandler
 * returns. AddTitleParts makes the veil, then a hidden wheel with a result plaque and a rotation
 * component for each entry of TurnSeconds, and AddWinPanel makes the popup for the sum. The
 * handler reaches holders and rotations by index, so both arrays must keep the same order.
 */
namespace Lumenfall.Holbrenn;

/// <summary>A spring meadow where two or three flowers open into wheels that add up a multiplier of the bet.</summary>
public sealed class HolbrennScene() : SlotScene("Holbrenn")
{
    private const float WheelSize = 800;
    private const float DarkOpacity = 0.8f;
    private const int DarkOrder = 10;
    /// <summary>
    /// Each entry is one wheel's seconds and also its whole turns; the differing values make the
    /// wheels stop one after another. The length sets the number of wheels and of win labels.
    /// </summary>
    private static readonly int[] TurnSeconds = [4, 5, 6];

    private readonly MiniGameHandler_Holbrenn bonus = new();

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override void AddTitleParts()
    {
        var dark = Root.Canvas("Flower Dark", DarkOrder).Child("Veil").Stretched().Hidden();
        // Two alphas make the darkness: this fixed one on the node, and the image colour's, which
        // the handler raises from 0.
        dark.Alpha = DarkOpacity;
        bonus.BlackBG = dark.Add(new Image(Sprite.White) { Color = Color.Clear });

        var window = Title.Geometry.Window;
        // This origin offsets the handler's targets. With three flowers the middle one goes to
        // (0.5, -2.73) units, which cancels both unit terms here and leaves it on the window's
        // centre line, 140 above the middle. The handler multiplies by unitPixels again later, so
        // the value must not change in between.
        var wheels = Front.Group("Flower Wheels", window.Centre.X - 0.5f * bonus.unitPixels, window.Centre.Y + 140 + 2.73f * bonus.unitPixels);
        bonus.flowerWheels = new Node[TurnSeconds.Length];
        bonus.wheelRotation = new WheelRotation_Holbrenn[TurnSeconds.Length];
        for (int index = 0; index < TurnSeconds.Length; index++)
        {
            var holder = wheels.Group($"Flower Wheel {index}").Hidden();
            holder.Glow(0, 0, WheelSize * 1.25f, "90fff0a0");
            var view = holder.Wheel("Wheel", Title.Asset("flower-wheel"), WheelRotation_Holbrenn.SlotValues.Length, 0, 0, WheelSize);
            view.OnTick.Add(Cue("PetalTick"));
            var result = Dress.Plaque(holder, "Result", 0, -WheelSize * 0.62f, 300, 120).Text("", Styles.Gold(96), 0, 0, 280);
            bonus.flowerWheels[index] = holder;
            bonus.wheelRotation[index] = holder.Add(new WheelRotation_Holbrenn
            {
                Wheel = view.Disc,
                resultText = result,
                miniGameHandler = bonus,
                randomTime = TurnSeconds[index],
            });
        }

        bonus.OnWheelsPlaced.Add(Cue("FlowerBloom"));
        AddWinPanel();
    }

    private void AddWinPanel()
    {
        var popup = bonus.miniGameWinPanel = new BasePopup();
        var panel = Dress.Popup(popup, "Flower Win", "FLOWER POWER", new Vector2(1100, 560));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        popup.Deactivate();
        // The labels stand at -200, 0 and 200, and are filled in the order in which the wheels
        // stop.
        bonus.WheelNo = [.. Enumerable.Range(0, TurnSeconds.Length).Select(index => panel.Text("", Styles.Gold(60), (index - 1) * 200, 130, 180))];
        panel.Text("BET", Styles.Caption(30), -340, 36, 240);
        panel.Text("MULTIPLIER", Styles.Caption(30), 0, 36, 240);
        panel.Text("WIN", Styles.Caption(30), 340, 36, 240);
        bonus.currentBetText = panel.Text("", Styles.Ivory(76), -340, -40, 260);
        panel.Text("x", Styles.Ivory(60), -170, -40, 60);
        bonus.multiplierText = panel.Text("", Styles.Gold(76), 0, -40, 220);
        panel.Text("=", Styles.Ivory(60), 170, -40, 60);
        bonus.totalWonText = panel.Text("", Styles.Gold(76), 340, -40, 260);
        panel.Picture(Dress.Sprite("bloom"), -460, 150, 140, 140).Node.Swaying(8);
        panel.Picture(Dress.Sprite("bloom"), 460, 150, 140, 140).Node.Swaying(8, phase: 0.5f);
        panel.Confetti(0, 120, 70);
        popup.OnPopupActivate.Add(Cue("FlowerWin"));
    }
}
