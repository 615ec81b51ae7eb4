/*
 * Builds kit controls on a canvas in a headless runtime, taps them by screen position and checks
 * their events, values and motion. The constructor starts the runtime on a temporary folder and
 * mounts the kit's bundle, which has to happen before a control looks for its art. A test fills
 * hud, adds it to the Stage and then moves time on with Tap or the runtime. Dispose fails the test
 * if the runtime recorded a fault.
 */
using Lumenfall.Content;

namespace Lumenfall.Tests.Client.Kit;

public sealed class KitTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenfall-");
    private readonly Runtime runtime;
    private readonly Node hud = Node.NewCanvas("Hud");

    public KitTests()
    {
        runtime = new(Host.Headless(folder.FullName));
        Assets.Mount(new(KitRecipe.Name, BundleLibrary.Default.Get(KitRecipe.Name)));
    }

    public void Dispose()
    {
        // The runtime was started on this folder, so it is closed before the folder is deleted.
        runtime.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void EveryControlAnswersThePointerAndFindsItsArt()
    {
        List<string> pressed = [];
        foreach (var color in Enum.GetValues<KitColor>())
        {
            // Each colour gets a row 100 lower. The taps at 480 and at -420 = 480 - 9 * 100
            // therefore hit the colours numbered 0 and 9, Green and Dusk.
            float y = 480 - (int)color * 100;
            hud.Button("Pill", "GO", -800, y, color: color).OnClick.Add(() => pressed.Add($"pill {color}"));
            hud.IconButton("Round", "home", -600, y, color: color).OnClick.Add(() => pressed.Add($"round {color}"));
        }
        var toggle = hud.Toggle("Remember", "Remember me", 0, 400);
        var group = new ToggleGroup();
        Toggle[] tabs = [hud.Tab("A", "A", 0, 300, group: group), hud.Tab("B", "B", 300, 300, group: group)];
        var field = hud.TextField("Pin", "PIN", 0, 200);
        var slider = hud.Slider("Level", 0, 100, 400, max: 100);
        var dropdown = hud.Dropdown("Risk", ["Low", "High"], 0, 0);
        hud.Meter("Win", "WIN", 600, 0, 300, icon: "Kit/coin");
        hud.ReelWindow("Reels", 3, 1, 600, -300, 100, 100);
        Graphic[] effects = [hud.CoinBurst(), hud.Confetti(), hud.Motes(9, 9), hud.Rays(0, 0, 9), hud.Halo(0, 0, 9, 9)];
        Stage.Add(hud);

        // The slider is 400 wide around 0, so a tap at x = 100 lies 300 / 400 along it and gives
        // 75. The tap at (0, 0) opens the dropdown and (0, -128) takes its second entry. The text
        // field comes last so that it has the focus when the typing starts.
        Tap((-800, 480), (-600, -420), (200, 400), (0, 300), (300, 300), (100, 100), (0, 0), (0, -128), (0, 200));
        runtime.Input.Type("42");
        runtime.RunFor(0.1f);

        Assert.Equal(["pill Green", "round Dusk"], pressed);
        Assert.Equal((true, false, true), (toggle.IsOn, tabs[0].IsOn, tabs[1].IsOn));
        Assert.Equal(("42", 75, 1), (field.Text, slider.Value, dropdown.Value));
        Assert.All(effects, effect => Assert.True(effect.IsRunning));
    }

    [Fact]
    public void APopupShieldsTheScreenAndReachesFullSizeEvenWhenInterrupted()
    {
        int presses = 0;
        hud.Button("Behind", "GO", -800, 0).OnClick.Add(() => presses++);
        var popup = hud.Popup("Prize", "YOU WON");
        var close = popup.CloseButton();
        close.OnClick.Add(() => popup.Root.Active = false);
        Stage.Add(hud);

        popup.Root.Active = true;
        runtime.Step();
        Assert.True(popup.Panel.Scale.X < 1);
        // Closing and reopening without a step in between interrupts the opening while the panel
        // is still small; it must nevertheless end at full scale and alpha.
        popup.Root.Active = false;
        popup.Root.Active = true;
        runtime.RunFor(0.5f);
        Assert.Equal((Vector2.One, 1), (popup.Panel.Scale, popup.Panel.Alpha));

        Tap((-800, 0));
        Assert.Equal(0, presses);
        // The first tap closes the popup, after which the same point that was shielded reaches the
        // button. The close button must return to full scale although its popup was switched off
        // by the press.
        Tap((close.ScreenCenter.X, close.ScreenCenter.Y), (-800, 0));
        Assert.Equal((1, Vector2.One), (presses, close.Node.Scale));
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(12, 5)]
    [InlineData(7, 6)]
    public void AWheelStopsWithTheAskedSegmentUnderTheNeedle(int segments, int segment)
    {
        var wheel = hud.Wheel("Wheel", "Kit/disc", segments, 0, 0, 600);
        var prize = wheel.Place(segment, reach: 0.5f);
        int ticks = 0;
        wheel.OnTick.Add(() => ticks++);
        Stage.Add(hud);

        wheel.StartTurning();
        runtime.RunFor(1.1f);
        wheel.SpinTo(segment, seconds: 4, turns: 2);
        runtime.RunFor(5);

        Assert.Equal(segment, wheel.SegmentAtNeedle);
        // The wheel is 600 across, so a reach of 0.5 puts the prize 150 from the centre, straight
        // up when its segment is at the needle.
        Assert.InRange(Vector2.Distance(prize.ScreenPosition, new(0, 150)), 0, 0.5f);
        // Two turns are asked for, and the free turning and the stop add more. With 8 segments the
        // whole run must give 24 to 40 ticks.
        Assert.InRange(ticks, 3 * segments, 5 * segments);
    }

    [Fact]
    public void APickBoardReportsCoveredCellsOnlyWhilePicksAreAllowed()
    {
        // Four cells in two columns put cell 1 at (100, 100) and cell 2 at (-100, -100). Each pick
        // forbids further ones, so the second tap is ignored; once picks are allowed again, cell 1
        // is ignored as already revealed and cell 2 counts. CloseAll covers the cells, and cell 1
        // can be picked once more.
        var board = hud.PickBoard("Board", "Kit/gift", 4, 2, 0, 0, cellSize: 200, gap: 0);
        List<int> picks = [];
        board.OnPicked.Add(index =>
        {
            picks.Add(index);
            board.Cells[index].Reveal("50");
            board.AllowPicks(false);
        });
        Stage.Add(hud);

        Tap((100, 100), (-100, 100));
        board.AllowPicks(true);
        Tap((100, 100), (-100, -100));
        board.CloseAll();
        Tap((100, 100));

        Assert.Equal([1, 2, 1], picks);
    }

    private void Tap(params (float X, float Y)[] points)
    {
        foreach (var (x, y) in points)
        {
            runtime.Input.Tap(new(x, y));
            // Time has to pass between taps so that each press is handled before the next one
            // begins.
            runtime.RunFor(0.2f);
        }
    }
}
