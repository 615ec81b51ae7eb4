/*
 * Counts the spins played against the total of a gifted free-spin game. OnGameStart takes the
 * starting numbers from the login data and decides whether to show the slide; after that, spin
 * requests raise the played count and additional spins raise the maximum. Selection, context and
 * scene must have been reported before OnGameStart, which checks them for showing.
 */
using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>The slide that counts gifted free spins while they are played.</summary>
public class FreeSpinCountCarousel : BaseNotificationCarousel
{
    public Label freeSpinsPlayedText = null!;
    public Label freeSpinMaxText = null!;

    private int freeSpinsMax;
    private int freeSpinsPlayed;
    private bool gameSelected;

    public Context context { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.FreeSpins.OnGiftedFreeSpinSelected.AddListener(OnGiftedFreeSpinSelected);
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.Slot.OnContextUpdated.AddListener(OnContextUpdated);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.FreeSpins.OnAdditionalFreeSpins.AddListener(OnAdditionalFreeSpins);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.FreeSpins.OnGiftedFreeSpinSelected.RemoveListener(OnGiftedFreeSpinSelected);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.Slot.OnContextUpdated.RemoveListener(OnContextUpdated);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.FreeSpins.OnAdditionalFreeSpins.RemoveListener(OnAdditionalFreeSpins);
    }

    private void OnGiftedFreeSpinSelected(string title) => gameSelected = true;

    private void OnContextUpdated(Context value) => context = value;

    private void OnGameStart()
    {
        var pending = Session.Data.LoginData.data.gameStateData;
        freeSpinsMax = pending.totalSpins;
        // With 10 spins in total and 7 left, the count starts at 3, so a game begun earlier
        // carries on from there.
        freeSpinsPlayed = pending.totalSpins - pending.freeSpinCount;
        SetSlideShown(gameSelected && context == Context.FreeSpin && GiftedSpins.Games.Any(game => game.Name == currentSceneName));
        ShowCounts();
    }

    private void OnSpinRequestSent()
    {
        if (context != Context.FreeSpin)
            return;

        freeSpinsPlayed++;
        // A request beyond the maximum is counted but not shown: at 10 of 10 an eleventh leaves
        // the text alone, and 5 additional spins then show 11 of 15.
        if (freeSpinsPlayed <= freeSpinsMax)
            ShowCounts();
    }

    private void OnAdditionalFreeSpins(int count)
    {
        freeSpinsMax += count;
        ShowCounts();
    }

    private void OnFreeSpinsEnd(long win)
    {
        HideSlide();
        // If this stayed set, a later free-spin start in a listed game would show the slide again.
        gameSelected = false;
    }

    private void ShowCounts()
    {
        freeSpinsPlayedText.Text = LobbyText.Plain(freeSpinsPlayed);
        freeSpinMaxText.Text = LobbyText.Plain(freeSpinsMax);
    }
}
