/*
 * Builds the hidden rules view, with one row for each entry of Rules and a key that accepts them.
 * The host carries the SweepstakesRulesPanel, while the view that it controls is tagged as a
 * MainMenuPanel of the rules type.
 */
namespace Lumenfall;

/// <summary>The sweepstakes rules of the menu scenes. Only the header stays usable, whose back button declines them.</summary>
public static class RulesPanel
{
    private const float HeaderHeight = 124;
    private const float RulePitch = 102;

    /// <summary>
    /// A rule's position here also picks its picture, rule0 to rule4, so a new or moved entry needs
    /// its picture to match. Rows run from y 256 down to -152, and a sixth at -254 would run into
    /// the accept key, whose top edge is at -230.
    /// </summary>
    private static readonly (string Heading, string Text)[] Rules =
    [
        ("NO PURCHASE NECESSARY", "Free entries are yours to claim every day, and buying does not improve your chances."),
        ("ENTRIES PLAY THE GAMES", "Each play uses entries and reveals a result that chance alone has decided."),
        ("PRIZES GO TO YOUR TOTAL WIN", "What you win is kept apart from your entries."),
        ("BUY TIME WITH YOUR WINS", "You may turn your total win into more play time, which comes with new entries."),
        ("PLAY RESPONSIBLY", "You must be of legal age where you live. Void where prohibited."),
    ];

    public static SweepstakesRulesPanel Build(Node canvas)
    {
        var host = canvas.Child("RulesPanel").Stretched().Ordered(DrawOrder.Popup);
        var view = host.View();
        view.Add(new MainMenuPanel { panelType = MenuScenePanel.SweepstakesRulePanel });
        var panel = host.Add(new SweepstakesRulesPanel { componentObject = view });

        // Moved down by 62 and 956 high, it reaches from 416 to -540, which leaves the top 124
        // units of a 1080-high canvas open to the pointer.
        view.Group("Blocker", 0, -HeaderHeight / 2).Sized(1920, 1080 - HeaderHeight).Add(new PointerArea());
        var card = view.Card("SWEEPSTAKES RULES", -28, 1380, 750);
        foreach (var (index, (heading, text)) in Rules.Index())
        {
            var row = card.Group($"Rule{index}", 0, 256 - index * RulePitch);
            row.Picture($"Kit/shell/rule{index}", -572, 0, 82);
            row.Text(heading, Styles.Gold(34), -500, 20, 1120, Align.Left);
            row.Text(text, Styles.Plain(26), -500, -21, 1120, Align.Left);
        }

        card.KeyButton("ButtonAcceptRules", "I ACCEPT", 0, -278, new(400, 96)).Doing(panel.OnOkSweepstakeClick, "Welcome");
        return panel;
    }
}
