/*
 * Starts the connection and the loading bar together each time the panel is enabled. OnUpdate
 * polls both and moves on in the first frame where the bar has finished and the socket is open,
 * whichever came last. While the connection does not open, the panel stays up with a full bar.
 */
namespace Lumenfall.Brindlow;

/// <summary>Opens the main connection while a bar fills, and opens the dashboard when both are done.</summary>
public sealed class SplashPanel : Behaviour
{
    private const int Full = 100;

    public Image loadingSlider = null!;
    public bool isLoadingAnimDone;
    public DashboardPanel goDashboard = null!;
    public Node? goParticles;

    public void ConnectToGameServer()
    {
        if (GameManager.Instant is not { } game)
            return;
        var session = SlotSingleton.Instance.DataManager;
        game.ShopType = session.GetShopType();
        string id = session.GetLoginData().GetUserID() ?? "";
        game.gameSocketManager.ConnectToGameSocket(id, id, game.ShopType.ToString());
    }

    protected override void OnEnable()
    {
        isLoadingAnimDone = false;
        loadingSlider.FillAmount = 0;
        ConnectToGameServer();
        StartRoutine(StartLoader());
    }

    protected override void OnUpdate()
    {
        if (!isLoadingAnimDone || GameManager.Instant?.gameSocketManager.IsOpen != true)
            return;
        Node.Active = false;
        goDashboard.OpenDashboard();
    }

    private IEnumerator<Wait> StartLoader()
    {
        yield return Wait.Seconds(1);
        int progress = 0;
        while (true)
        {
            progress += Rng.Range(1, 10);
            // Progress can overshoot, so 97 + 8 = 105 is shown as 1; without the cast the integer
            // division would drop the fraction.
            loadingSlider.FillAmount = Math.Min(progress, Full) / (float)Full;
            yield return Wait.Seconds(Rng.Range(0.01f, 0.5f));
            // Exactly 100 already shows a full bar but takes one more round.
            if (progress > Full)
                break;
        }
        Log.Info("load dashboard");
        isLoadingAnimDone = true;
    }
}
