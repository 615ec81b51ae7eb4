/*
 * Opens the Plinko scene on a ServiceRig and lets a derived test act as the server. Open must come
 * first, since Game and Hud read the static GameManager; Drop then plays a ball and answers its
 * request, and Land steps frames until no ball is left on screen.
 */
using Lumenfall.Content;
using Lumenfall.Plinko;
using Lumenfall.Tables;
using Newtonsoft.Json;

namespace Lumenfall.Tests.Client.Plinko;

/// <summary>The Plinko scene with 12345 credits and a total win of 7.50, and a server that the test plays itself.</summary>
public abstract class PlinkoTest : IDisposable
{
    protected ServiceRig Rig { get; } = new(host => host with { Pictures = new SkiaPictureCodec(), LintsScenes = true });

    protected static GameManager Game => GameManager.Instance;

    protected static UIManager Hud => Game.uiManager;

    /// <summary>
    /// Answered requests count too, because the calls stay in the list once they are done.
    /// </summary>
    protected int RequestCount => Rig.Http.Calls.Count(sent => sent.Request.Url.EndsWith(ApiPaths.Plinko));

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(string shop = "Classic")
    {
        foreach (string bundle in (string[])["Kit", PlinkoTables.Game])
            Assets.Mount(new(bundle, BundleLibrary.Default.Get(bundle)));
        Rig.LogIn(shop);
        Stage.Resolver = SceneDirectory.Find;
        Rig.Enter(PlinkoTables.Game);
    }

    /// <summary>Plays a ball at a bet of 5 and answers for the server.</summary>
    protected void Drop(double multiplier, double credit = 0, double totalWin = 0, double bonus = 0)
    {
        // The press comes before the answer, because answering a path without an open request
        // fails the test.
        Hud.Play();
        var data = new
        {
            randomNumber = multiplier,
            pay = 5 * multiplier,
            currentBet = 5,
            credit,
            total_win = totalWin,
            bonusData = new { awarded_bonus_amount = bonus },
        };
        Answer(JsonConvert.SerializeObject(new { status = 200, data }));
    }

    protected void Answer(string body, int status = 200)
    {
        // Rig.Answer steps a frame itself, so two frames have passed when this returns.
        Rig.Answer(ApiPaths.Plinko, body, status);
        Rig.Runtime.Step();
    }

    protected void Land()
    {
        for (int frame = 0; Game.GetBallCountOnScreen() > 0; frame++)
        {
            // Fails a ball that never lands after 600 frames instead of looping for ever.
            Assert.InRange(frame, 0, 600);
            Rig.Runtime.Step();
        }
    }
}
