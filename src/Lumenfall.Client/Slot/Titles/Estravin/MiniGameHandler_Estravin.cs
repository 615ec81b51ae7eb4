namespace Lumenfall.Estravin;

/// <summary>Before the free spins, a wheel of relics turns and always comes to rest on the one that opens them.</summary>
public sealed class MiniGameHandler_Estravin : BaseMinigameHandler
{
    public const int WheelSymbol = 12;
    private const float PanelSeconds = 3;

    public Node MiniGameScreen = null!;
    public BasePopup FreeSpinPanel = null!;

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        if (symbolIndex != WheelSymbol)
            return;

        FreeSpinPanel.componentObject!.Active = true;
        this.DelayCall(PanelSeconds, EnableMiniGame);
    }

    public void DisableMiniGame() => MiniGameScreen.Active = false;

    public void EndGame() => EndMiniGame(0);

    public void HideFreeSpinPanel() => FreeSpinPanel.componentObject!.Active = false;

    private void EnableMiniGame()
    {
        HideFreeSpinPanel();
        MiniGameScreen.Active = true;
    }
}
