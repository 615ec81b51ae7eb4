/*
 * Plays the ladder upgrade and keeps the ladder's pictures and scroll frequencies in step with it.
 * StartUpgrade runs from Begin, sends each active genie away and starts one PlayReelSequence for
 * each; the first sequence to finish swaps the hosts and replaces symbols on the reels, and the
 * swap ends the process. PrepareLadder runs at each spin request to redraw or reset the pictures.
 * Both depend on numberOfSymbolsToUpgrade, which InstantiateGenieSymbol raises before the wins are
 * counted.
 */
namespace Lumenfall.Lodravi;

// The second pass: the ladder flies out of the genies' reels, and the reels' lowest symbol turns into the next one.
public sealed partial class WildSymbolHandler
{
    // In world units.
    private const float LaunchY = -0.7f;
    /// <summary>
    /// The pictures stack upwards from here: place 0 ends at -2 and place 4 at -2 + 4 × 0.85 = 1.4.
    /// </summary>
    private const float LowestSlotY = -2;
    private const float SlotPitch = 0.85f;
    private const float ArcHeight = 1.2f;
    private const float ArrivalDistance = 0.1f;

    private const float FlownScale = 0.14f;
    private const float FlightSeconds = 2;
    private const float LaunchInterval = 0.2f;
    private const float GenieLingerSeconds = 1.2f;
    private const float SettleSeconds = 2.3f;
    private const float HostChangeSeconds = 0.7f;
    private const int UsualFrequency = 4;

    private int HostTurn;
    private bool IsFireOnce;
    private bool IsSymbolFrequencyChanged;

    /// <summary>
    /// The jewel now reached. The step runs from 0 to 5, so upgradeSprites needs at least six
    /// entries.
    /// </summary>
    private Sprite? LadderSprite => upgradeSprites[numberOfSymbolsToUpgrade].GetSpriteRenderer()?.Sprite;

    /// <summary>A straight flight that bows to the left by <paramref name="height"/> at its middle.</summary>
    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Vector2.Lerp(start, end, Math.Clamp(t, 0, 1)) - new Vector2(4 * height * t * (1 - t), 0);

    private void PrepareLadder()
    {
        bool inFreeSpins = context == Context.FreeSpin;
        if (!inFreeSpins)
        {
            numberOfSymbolsToUpgrade = 0;
            // Frequencies are written back only if an upgrade set some to 0, and for the whole
            // ladder, whatever step had been reached.
            if (IsSymbolFrequencyChanged)
                SetSlotSymbolFrequency(upgradeSprites.Count, UsualFrequency);
            IsSymbolFrequencyChanged = false;
        }

        foreach (var container in upgradbleSymbolContainerList)
        {
            if (inFreeSpins)
                container.UpdateSymbolWithoutFire(numberOfSymbolsToUpgrade, LadderSprite);
            else
                container.ResetUpgradeSymbols();
            // Each picture is hidden by itself, not just through its column, because
            // PlayReelSequence shows the column first and then the pictures one at a time.
            container.GetUpgradableList().ForEach(step => step.Deactivate());
            container.Deactivate();
        }
    }

    private void StartUpgrade()
    {
        Events.Wins.StopPlayingWins.Dispatch();
        freeSpinPopUp?.Deactivate();
        OnUpgradeStarted.Invoke();
        foreach (var genie in ActiveGenies)
            genie.PlayGenieDisappearAnimation();

        this.DelayCall(FinalEndTime, () =>
        {
            slotManager.gameSoundManager?.Play("UpgradeSymbol");
            foreach (var genie in ActiveGenies)
            {
                genie.PlayGenieSmokeAnimation();
                StartRoutine(PlayReelSequence(genie, slotManager.GetReel(genie.reelIndex)!.Node.WorldPosition.X));
            }
        });
    }

    /// <summary>
    /// Five launches take 1 second; with the 1.2 seconds of lingering that makes 2.2, the length of
    /// the genie's end clip, before the genie is put away. The last picture leaves at 0.8 and flies
    /// for 2, so it has landed well before the jewels change at 4.5.
    /// </summary>
    private IEnumerator<Wait> PlayReelSequence(GenieSymbol genie, float x)
    {
        var container = upgradbleSymbolContainerList[genie.reelIndex];
        container.Activate();
        foreach (var (place, step) in container.GetUpgradableList().Index())
        {
            step.SetSymbolPosition(x, LaunchY);
            step.Activate();
            StartRoutine(Fly(step.Node, new Vector2(x, LowestSlotY + place * SlotPitch)));
            yield return Wait.Seconds(LaunchInterval);
        }

        yield return Wait.Seconds(GenieLingerSeconds);
        genie.Deactivate();
        yield return Wait.Seconds(SettleSeconds);
        container.updateSymbols(numberOfSymbolsToUpgrade, LadderSprite);
        // Every active genie runs a sequence, but the host swap, the change on the reels and
        // EndProcess must happen once for the spin. OnSpinRequestSent clears the flag.
        if (IsFireOnce)
            yield break;

        IsFireOnce = true;
        PlayMainSceneOtherHostAnimation();
        ShowSymbolsFireAnimation();
    }

    private static IEnumerator<Wait> Fly(Node step, Vector2 target)
    {
        var start = step.WorldPosition;
        step.Scale = Vector2.Zero;
        step.ScaleTo(FlownScale, FlightSeconds).Eased(Ease.Linear);
        float time = 0;
        while (Vector2.Abs(step.WorldPosition - target) is not { X: <= ArrivalDistance, Y: <= ArrivalDistance })
        {
            time = (time + Clock.DeltaTime) % FlightSeconds;
            step.WorldPosition = Parabola(start, target, ArcHeight, time / FlightSeconds);
            yield return Wait.NextFrame;
        }

        step.WorldPosition = target;
    }

    private void ShowSymbolsFireAnimation()
    {
        fireContainer.ForEach(fire => fire.Active = false);
        // The step is at least 1 here, since an upgrade needs a landed wild and each wild reel
        // raises it. At step 1 the symbols of ladder entry 0 turn into entry 1.
        int lower = upgradeSprites[numberOfSymbolsToUpgrade - 1].SymbolIndex;
        int higher = upgradeSprites[numberOfSymbolsToUpgrade].SymbolIndex;
        int fires = 0;
        for (int index = 0; index < slotManager.GetReelCount(); index++)
        {
            var reel = slotManager.GetReel(index)!;
            foreach (var symbol in reel.GetActiveReelSymbols().Where(symbol => symbol.SymbolIndex == lower))
            {
                // Past the pool's end the fire is null, and the symbol still changes, only without
                // a flame.
                var fire = fireContainer.ElementAtOrDefault(fires++);
                fire?.WorldPosition = symbol.Node.WorldPosition;
                fire?.Active = true;
                reel.ReplaceSymbol(symbol, higher, SymbolReplaceType.Permanent)?.PlayAnimation(SymbolClips.Reveal, 0, false);
            }
        }

        IsSymbolFrequencyChanged = true;
        SetSlotSymbolFrequency(numberOfSymbolsToUpgrade, 0);
    }

    /// <summary>Sets how often the lowest <paramref name="steps"/> symbols of the ladder scroll by.</summary>
    private void SetSlotSymbolFrequency(int steps, int frequency)
    {
        foreach (var step in upgradeSprites.Take(steps))
        {
            var data = slotManager.GetSymbolData(step.SymbolIndex);
            data?.SetSymbolFrequency(frequency);
            data?.SetSymbolFrequencyList([.. Enumerable.Repeat(frequency, slotManager.GetReelCount())]);
        }
    }

    private void PlayMainSceneOtherHostAnimation()
    {
        bool leftLeaves = HostTurn == 0;
        (leftLeaves ? Host_Left_MainScene : Host_Right_MainScene)?.Play(GenieSymbol.Go);
        this.DelayCall(HostChangeSeconds, () =>
        {
            (leftLeaves ? Host_Right_MainScene : Host_Left_MainScene)?.Play(GenieSymbol.Come);
            HostTurn = leftLeaves ? 1 : 0;
            EndProcess();
        });
    }
}
