namespace Lumenfall.Dev;

/// <summary>Plays everything around the games: starting, signing up, logging in, and every way in which a session ends.</summary>
public sealed class ShellBot : Bot
{
    /// <summary>The slot over which the shell's panels are tried: a portrait one, where they have the least room.</summary>
    public const string Slot = "Jessavar";

    private static readonly (string Name, Action<Player> Play)[] Scenarios =
    [
        ("start-up", StartUpScenarios.StartBothProducts),

        // Early, because the benchmark measures the first frames in the lobby and wants them steady.
        ("idle", SessionScenarios.StayIdle),
        ("update screen", StartUpScenarios.MeetNewerVersion),
        ("sign-up", player => SignUpScenario.Play(player, remember: false)),
        ("wrong PIN", LoginScenarios.EnterWrongPins),

        // Each ticked login leaves a PIN stored that the unticked one after it must clear.
        ("keyboard, remembered", player => LoginScenarios.TypePin(player, remember: true)),
        ("paste", player => LoginScenarios.PastePin(player, remember: false)),
        ("paste, remembered", player => LoginScenarios.PastePin(player, remember: true)),
        ("keyboard", player => LoginScenarios.TypePin(player, remember: false)),
        ("remembered PIN", LoginScenarios.RememberPin),
        ("rules", LoginScenarios.DeclineRules),
        ("expired token", SessionScenarios.ExpireToken),
        ("logout in a game", SessionScenarios.ExpireTokenInGame),
        ("locked account", SessionScenarios.LockAccount),
        ("login elsewhere", SessionScenarios.LogInElsewhere),
        ("server restart", SessionScenarios.RestartServer),
        ("server away", SessionScenarios.LoseServer),
        ("developer aids", StartUpScenarios.UseTestingBuild),
    ];

    public override string Kind => "shell";

    /// <summary>Each scenario begins with a freshly started app. A round is one login and logout after them.</summary>
    public override void Play(Player player)
    {
        var (account, options) = (player.Account, player.Options);
        foreach (var (name, play) in Scenarios)
        {
            player.Note($"scenario {name}");
            play(player);
            SecretWatch.SearchDataFolder(player);
            player.Saw(name);
            (player.Account, player.Options) = (account, options);
        }

        player.StartToLobby();
        for (; player.Report.Rounds < options.Rounds; player.Report.Rounds++)
        {
            bool remember = player.Report.Rounds % 2 == 0;
            player.SetBalancesApart();
            player.LogInAndCheck("a round's login", remember);
            player.CheckFunds("after a login");
            player.Wait(player.Random.NextDouble() * 4);
            player.LogOutAndCheck(player.Pin(), remember);
        }

        SecretWatch.SearchDataFolder(player);
    }
}
