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
        ("sign-up", SignUpScenario.Play),
        ("wrong PIN", LoginScenarios.EnterWrongPins),
        ("keyboard", LoginScenarios.TypePin),
        ("paste", LoginScenarios.PastePin),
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
        var secrets = new SecretWatch(player);
        var (account, options) = (player.Account, player.Options);
        foreach (var (name, play) in Scenarios)
        {
            player.Note($"scenario {name}");
            play(player);
            secrets.SearchDataFolder();
            player.Saw(name);
            (player.Account, player.Options) = (account, options);
        }

        player.StartToLobby();
        for (; player.Report.Rounds < options.Rounds; player.Report.Rounds++)
        {
            player.SetBalancesApart();
            player.LogIn();
            player.CheckFunds("after a login");
            player.Wait(player.Random.NextDouble() * 4);
            player.LogOut();
        }

        secrets.SearchDataFolder();
    }
}
