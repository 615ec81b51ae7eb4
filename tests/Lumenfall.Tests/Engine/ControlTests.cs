/*
 * Plays input against controls on the headless runtime and compares what their handlers leave in
 * Heard, or the controls' own state, with what a player should get. A test builds nodes under
 * Canvas, sends pointer or key input through Runtime.Input and lets a step deliver it, which Tap
 * does in one call. Positions count from the middle of the screen with y upwards, so (0, 0) hits a
 * node that was not moved. The layout test sends no input and reads positions directly.
 */
namespace Lumenfall.Tests;

public sealed class ControlTests : EngineTest
{
    private static readonly TextStyle Style = new("", 20);

    [Theory]
    [InlineData("plain", true)]
    [InlineData("under a picture", true)]
    [InlineData("raised above a blocker", true)]
    [InlineData("under a blocker", false)]
    [InlineData("disabled", false)]
    [InlineData("hidden", false)]
    [InlineData("shut off", false)]
    [InlineData("clipped away", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("transparent there", false)]
    public void AButtonIsPressedByItsScreenPositionOnlyWhenItCanBeReached(string situation, bool clicks)
    {
        // The panel's scale also stretches the button's offset: 200 + 2 * 50 = 300, the x that is
        // tapped. Unscaled, the button would span 210 to 290 and be missed.
        var panel = Canvas.Child("Panel").At(200, 100).Scaled(2).Sized(10, 10);
        var button = AddButton(panel.Child("Go").At(50, 0));
        // The cover is there in every case and lies above the panel, being added later. It blocks
        // only where the situation names a blocker.
        var cover = Canvas.Child("Cover").Stretched().Add(new Image(Sprite.White) { BlocksPointer = situation.Contains("blocker") });
        switch (situation)
        {
            case "raised above a blocker": panel.Order = cover.Node.EffectiveOrder + 1; break;
            case "disabled": button.Interactable = false; break;
            case "hidden": panel.Active = false; break;
            case "shut off": panel.ReceivesInput = false; break;
            // Clipping to 10 by 10 at scale 2 leaves x from 190 to 210, while the button begins at
            // 220.
            case "clipped away": panel.Clips = true; break;
            case "scaled to nothing": panel.Scaled(0); break;
            case "transparent there": button.Node.Add(new Image(new("Hole", new Bitmap(1, 1))) { HitAlpha = 0.5f }); break;
        }

        Tap(300, 100);

        Assert.Equal(clicks ? "Go" : "", TakeHeard());
    }

    [Fact]
    public void ASwipeThatStartsOnAButtonGoesToThePageAndIsNoClick()
    {
        var page = Canvas.Child("Page").Stretched();
        page.Add<PointerArea>().OnSwipe.Add(way => Heard.Add($"swipe{way.X}"));
        AddButton(page.Child("Tile"));

        Runtime.Input.MovePointer(new(30, 0));
        Runtime.Input.PressPointer();
        // The pointer is still over the tile, which reaches from -40 to 40, so only the distance
        // travelled, -30 - 30 = -60, rules out a click.
        Runtime.Input.MovePointer(new(-30, 0));
        Runtime.Input.ReleasePointer();
        Runtime.Step();

        Assert.Equal("swipe-60", TakeHeard());
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndOnlyRealChangesNotify()
    {
        var group = new ToggleGroup();
        var toggles = Enumerable.Range(0, 2).Select(i => Canvas.Child($"T{i}").At(200 * i, 0).Sized(80, 80).Add(new Toggle { Group = group })).ToList();
        toggles.ForEach(toggle => toggle.OnValueChanged.Add(on => Heard.Add($"{toggle.Node.Name}={on}")));
        // The handlers already listen, so a notification from this silent set, or from setting the
        // same value again, would show up in Heard.
        toggles[0].SetWithoutNotify(true);
        toggles[0].IsOn = true;

        Tap(200, 0);
        // A second tap on the toggle that is on must neither switch it off nor notify.
        Tap(200, 0);

        Assert.Equal("T0=False T1=True", TakeHeard());
    }

    [Fact]
    public void ATextInputTakesTypingAndPastingUntilThePlayerPressesElsewhere()
    {
        var node = Canvas.Child("Pin").Sized(200, 50);
        var input = node.Add(new TextInput(node.Add(new Label("", Style))) { CharacterLimit = 4, Accepts = char.IsDigit });
        input.OnEndEdit.Add(Heard.Add);
        Device.Clipboard = "789";

        Runtime.Input.Type("0");
        Tap(0, 0);
        // The "0" came before the input had focus and is lost. Here the letter is refused, leaving
        // 123; Backspace makes it 12, and pasting 789 stops at four characters: 1278.
        Runtime.Input.Type("1a23");
        Array.ForEach([Key.Backspace, Key.LeftControl, Key.V], Runtime.Input.PressKey);
        Tap(500, 0);

        Assert.Equal("1278", TakeHeard());
    }

    [Fact]
    public void ADropdownOpensAScrollingListAndASliderFollowsThePress()
    {
        var node = Canvas.Child("Choice").At(0, 400).Sized(200, 50);
        var dropdown = node.Add(new Dropdown(node.Add(new Label("", Style))) { Options = [.. Enumerable.Range(0, 20).Select(i => $"#{i}")] });
        var slider = Canvas.Child("Slider").At(600, 0).Sized(200, 40).Add(new Slider { Max = 10, WholeNumbers = true });

        Tap(0, 400);
        Runtime.Input.MovePointer(new(0, 0));
        // Scrolls far beyond the end, so the list must stop with its last option under the
        // pointer.
        Runtime.Input.Scroll(-100);
        Tap(0, 0);
        // The slider spans 500 to 700, so 642 is 0.71 of the way: 7.1 of 10, rounded to 7.
        Tap(642, 0);

        Assert.Equal(("#19", 7), (dropdown.Caption.Text, slider.Value));
    }

    [Fact]
    public void LayoutsCloseUpHiddenChildren()
    {
        var stack = Canvas.Child("Stack").Sized(100, 300);
        var grid = Canvas.Child("Grid");
        foreach (var parent in new[] { stack, grid })
        {
            for (int i = 0; i < 4; i++)
                parent.Child($"{i}").Sized(100, 50).Active = i != 1;
        }
        stack.Add(new StackLayout { Spacing = 10 });
        grid.Add(new GridLayout { Columns = 2, CellSize = new(100, 50) });

        // Child 1 takes no room: child 0 fills 150 down to 100, the gap ends at 90, and child 2 is
        // centred at 90 - 25 = 65.
        Assert.Equal(new(0, 65), stack.Find("2")!.Position);
        // With child 1 hidden, 0 and 2 fill the first row and 3 starts the second.
        Assert.Equal(new(-50, -25), grid.Find("3")!.Position);
    }

    private Button AddButton(Node node)
    {
        var button = node.Sized(80, 40).Add<Button>();
        button.OnClick.Add(() => Heard.Add(node.Name));
        return button;
    }

    [Fact]
    public void TheInterfaceTakesAPressBeforeTheWorldAndHoverIsHeard()
    {
        Stage.Add(new Node("Target")).Sized(100, 100).Add<PointerArea>().OnDown.Add(_ => Heard.Add("world"));
        var area = Canvas.Child("Area").Sized(100, 100).Add<PointerArea>();
        area.OnEnter.Add(_ => Heard.Add("enter"));
        area.OnExit.Add(_ => Heard.Add("exit"));
        area.OnDown.Add(_ => Heard.Add("down"));
        area.OnUp.Add(_ => Heard.Add("up"));

        // Parks the pointer off the area first, so that the tap has an edge to cross and "enter"
        // is heard.
        Runtime.Input.MovePointer(new(500, 500));
        Runtime.Step();
        Tap(0, 0);
        Runtime.Input.MovePointer(new(500, 0));
        Runtime.Step();
        area.Node.Active = false;
        Tap(0, 0);

        Assert.Equal("enter down up exit world", TakeHeard());
    }
}
