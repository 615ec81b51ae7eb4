using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The workshop's picked robot, picked battery, found plaque and award panels show the spins and multiplier that the server
/// gave with the spin that landed the batteries; the pieces that were not picked show decoys.
/// </summary>
public sealed class VellacourtTactics : SlotTactics
{
    private const string Robot = "Robot";
    private const string Battery = "Battery";

    private static readonly string[] Screens = ["Workshop", "Charge Popup", "Recharge Popup"];

    /// <summary>The robot and the battery that the bot picked, by name.</summary>
    private readonly HashSet<string> picked = [];

    /// <summary>What has been compared while the workshop's screens are up, so that each is told once.</summary>
    private readonly HashSet<string> compared = [];

    private PointerArea? choice;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        if (!Screens.Any(Player.Shows))
        {
            picked.Clear();
            choice = null;
            compared.Clear();
            return false;
        }

        var state = Seat.State;
        string spins = state.Note(VellacourtRules.AwardedSpins).ToString();
        string multiplier = $"{state.Multiplier}X";
        foreach (string piece in picked)
        {
            if (piece.StartsWith(Robot, StringComparison.Ordinal))
                Compare($"the picked robot's free spins ({piece})", Player.Read($"{piece}/Spins"), spins);
            else
                Compare($"the picked battery's charge ({piece})", Player.Read($"{piece}/Charge"), multiplier);
        }

        Compare("the found plaque's free spins", Player.Read("Found/Spins"), spins);
        if (Player.Read("Found/Multiplier") is not "?" and var found)
            Compare("the found plaque's multiplier", found, multiplier);
        foreach (string panel in (string[])["Charge Popup", "Recharge Popup"])
        {
            Compare($"the {panel}'s free spins", Within(panel, "Value"), spins);
            Compare($"the {panel}'s multiplier", Within(panel, "Multiplier"), multiplier);
        }

        return false;
    }

    /// <summary>Keeps to one piece until it is pressed, since the press comes a reading time after the choice.</summary>
    public override PointerArea? Choose(IReadOnlyList<PointerArea> controls)
    {
        if (choice != null && controls.Contains(choice))
            return choice;

        choice = base.Choose(controls);
        if (choice?.Node.Name is { } name && (name.StartsWith(Robot, StringComparison.Ordinal) || name.StartsWith(Battery, StringComparison.Ordinal)))
            picked.Add(name);
        return choice;
    }

    /// <summary>What a label of that name shows somewhere inside a shown screen; empty when none shows.</summary>
    private string Within(string screen, string label) =>
        Player.Find(screen) is { } node && Player.Labels(node).Find(shown => shown.Node.Name == label) is { } found ? found.PlainText : "";

    private void Compare(string what, string shown, string expected)
    {
        if (shown.Length > 0 && compared.Add(what))
            Player.Check(what, shown, expected);
    }
}
