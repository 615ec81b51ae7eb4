namespace Lumenfall.Dev;

/// <summary>
/// The controls that the bar offers while the main game waits for a spin. Together they tell that the game is there, so that
/// one control that is missing or hidden is reported by its name instead of keeping the round from its end.
/// </summary>
public sealed class SlotBar
{
    private const string OptionsOpen = "ExtensionOpenButton";
    private const string OptionsClose = "ExtensionCloseButton";

    /// <summary>Game seconds: the bar's controls switch on together, but one may follow a frame or two later.</summary>
    private const double Settling = 0.5;

    private readonly Player player;
    private readonly Func<string, PointerArea?> find;

    /// <summary>Each control by what the player calls it, with the names of its nodes; the drawer's button opens or closes it.</summary>
    private readonly (string Called, string[] Nodes)[] atRest;

    /// <summary>
    /// The controls that only the main game waiting for a spin switches on; max bet, auto and the options stay on in a series
    /// of free games or respins too, and so tell nothing of rest.
    /// </summary>
    private readonly HashSet<string> onlyAtRest = ["home button", "spin button", "bet minus button", "bet plus button", "lines button"];

    /// <summary>Each fault is told once a visit, so that a control that stays hidden does not fill the log round after round.</summary>
    private readonly HashSet<string> told = [];

    public SlotBar(Player player, Func<string, PointerArea?> find, bool hasLines)
    {
        this.player = player;
        this.find = find;
        atRest =
        [
            ("home button", [SlotScreen.Home]),
            ("spin button", [SlotScreen.Spin]),
            ("bet minus button", ["DecrementBetButton"]),
            ("bet plus button", ["IncrementBetButton"]),
            ("max bet button", ["MaxBetButton"]),
            ("auto toggle", [SlotScreen.Auto]),
            ("options button", [OptionsOpen, OptionsClose]),
            .. hasLines ? [("lines button", (string[])["LinesButton"])] : (IEnumerable<(string, string[])>)[],
        ];
    }

    /// <summary>Most of the controls that only rest switches on can be pressed: a feature or a spin leaves at most spin of them.</summary>
    public bool ShowsRest
    {
        get
        {
            var telling = atRest.Where(control => onlyAtRest.Contains(control.Called)).ToList();
            return telling.Count(control => control.Nodes.Any(node => Player.IsLive(find(node)))) * 2 > telling.Count;
        }
    }

    /// <summary>Reports each control of the bar that cannot be pressed at rest, and why.</summary>
    public void CheckAtRest()
    {
        if (player.WaitFor(() => Faults().Count == 0, Settling))
            return;

        foreach (string fault in Faults().Where(told.Add))
            player.Mismatch(fault);
    }

    private List<string> Faults() =>
        [.. atRest.Where(control => !control.Nodes.Any(node => Player.IsLive(find(node)))).Select(control => $"the bar's {control.Called} {Why(control.Nodes)}")];

    private string Why(string[] nodes)
    {
        var controls = nodes.Select(find).OfType<PointerArea>().ToList();
        if (controls.Count == 0 || !controls.Exists(control => control.IsRunning))
            return "is missing at rest";
        if (!controls.Exists(control => Player.IsShown(control.Node)))
            return "is not shown at rest";
        if (!controls.Exists(control => control.Interactable))
            return "is shown but switched off at rest";

        var over = HitTest.ControlAt(controls.Find(control => Player.IsShown(control.Node))!.ScreenCenter);
        return $"is covered at rest by {over?.Node.Name ?? "nothing that can be pressed"}";
    }
}
