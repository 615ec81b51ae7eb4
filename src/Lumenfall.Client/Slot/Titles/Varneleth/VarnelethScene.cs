/*
 * Builds the parts this title adds to a slot scene, chiefly the extra-bet panel and the popup that
 * picks the spreading symbol. One extra-bet handler is shared by the panel, whose toggle drives
 * it, and by the spin manager, which reads that toggle for its requests. The handler answers
 * through OnSwitched, which updates the captions and plays a sound. The popup takes its symbol
 * from the selector and reports shots and the result through signals, which the scene turns into
 * flash, halo and text.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Varneleth;

/// <summary>A frontier town at high noon. The free spins open with a shoot-out, and an extra bet wakes the sheriff's badge.</summary>
public sealed class VarnelethScene() : SlotScene("Varneleth")
{
    private const float TargetPitch = 250;
    private const float TargetSize = 170;
    private const float RailGap = 200;

    private readonly ExtraBetHandler_Varneleth extraBet = new();
    private readonly SpinAPIManager_Varneleth spins = new();

    protected override BaseMediator NewMediator() => new Mediator_Varneleth();

    protected override SpinAPIManager NewSpinManager() => spins;

    protected override BaseLinesWaysManager NewLinesManager() => new PaylineManager_Varneleth();

    protected override void AddTitleParts()
    {
        spins.expandingSymbolHandler = extraBet;
        // Index and amount must be set before the panel is built, which draws the badge and prints
        // the amount once, and before the handler is initialized, which disables the symbol at
        // that index.
        extraBet.extraBetIndex = Title.IndexOf("Badge");
        extraBet.extraAmount = Title.ExtraAs<VarnelethTables>().ExtraBet;
        extraBet.expandingSymbolSelector = Expander as ExpandingSymbolSelector;
        AddExtraBetPanel();
        AddHandler(extraBet);
    }

    private void AddExtraBetPanel()
    {
        var plate = Dress.Plaque(Front, "Extra Bet", 818, 150, 250, 236);

        // The free spins keep the extra bet that they were won with, and need the room for their own plates.
        ((FreeSpinHandler)FreeSpins!).baseObjectsToDisable.Add(plate);
        plate.Text("EXTRA BET", Styles.Caption(24), 0, 88, 220);
        Dress.Symbol(plate, extraBet.extraBetIndex, -62, 22, 96).Node.Swaying(5);
        var toggle = extraBet.extraBetToggle = plate.Tab("ExtraBetToggle", "", 52, 22, 110, 64);
        var off = toggle.Node.Text("OFF", Styles.Ivory(30)).Named("Extra Bet Off").Node;
        var on = toggle.Node.Text("ON", Styles.Gold(30)).Named("Extra Bet On").Node.Hidden();
        toggle.OnValueChanged.Add(extraBet.toggleExtraBet);
        // The captions follow OnSwitched and not the toggle, because a switch asked for by the
        // line button moves the toggle with SetWithoutNotify and would leave them behind.
        extraBet.OnSwitched.Add(isOn => (on.Active, off.Active) = (isOn, !isOn));
        extraBet.OnSwitched.Add(_ => Sounds.Play("Spur"));

        extraBet.ExtraBetActivatedInfo = plate.Text("THE BADGE IS WILD", Styles.Gold(24), 0, -60, 230).Node.Hidden();
        extraBet.ExtraBetActivatedInfo.Shimmering(0.4f);
        extraBet.ExtraBetUnActivatedInfo = plate.Text($"+{extraBet.extraAmount} TO WAKE THE BADGE", Styles.Ivory(22), 0, -60, 230).Node;
    }

    protected override BasePopup BuildSymbolChoicePopup(ExpandingSymbolSelector selector)
    {
        var popup = new ExpandingSymbolSelectionPopUp_Varneleth { popWait = 0.7f, popImage = Dress.Sprite("shot-target") };
        var panel = Dress.Popup(popup, "Expanding Symbol Popup", "SHOOT-OUT AT NOON", new Vector2(1180, 700));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);

        // The popup uses the symbol index as a position in originalImages, so the candidates must
        // run from 0 without a gap; TakeWhile stops at the first symbol that doesn't qualify.
        int[] candidates = [.. Enumerable.Range(0, Title.Symbols.Length).TakeWhile(IsCandidate)];
        // Rounded up, so that 7 candidates make rails of 4 and 3.
        int perRail = (candidates.Length + 1) / 2;
        var yard = panel.Group("Yard", 0, 20);
        foreach (int rail in (int[])[0, 1])
            yard.Picture(Dress.Sprite("fence"), 0, RailGap / 2 - rail * RailGap - 60, 1080);

        foreach (int index in candidates)
        {
            int rail = index / perRail;
            // With 4 to a rail the columns stand at -375, -125, 125 and 375. A shorter second rail
            // fills the same columns, starting at -375.
            float x = (index % perRail - (perRail - 1) / 2f) * TargetPitch;
            var target = yard.Group($"Target {index}", x, RailGap / 2 - rail * RailGap + 10);
            popup.originalImages.Add(Dress.Symbol(target, index, 0, 0, TargetSize));
        }

        var flash = yard.Picture(Dress.Sprite("muzzle-flash"), 0, 0, 200).Node.Hidden();
        popup.GunShot.Add(position =>
        {
            // The image sits at 0, 0 in its target group, so the group's position is the one that
            // counts in the yard, where the flash lives too.
            flash.Position = popup.originalImages[position].Node.Parent!.Position;
            flash.Active = true;
            flash.PunchScale(0.4f, 0.25f);
            popup.DelayCall(0.22f, () => flash.Active = false);
            popup.originalImages[position].Node.Shake(0.25f, 10);
            Sounds.Stop("GunShot");
            Sounds.Play("GunShot");
        });

        var verdict = panel.Text("THE LAST ONE STANDING SPREADS", Dress.Heading(46), 0, -290, 1000).Node.Hidden();
        var halo = yard.Glow(0, 0, 320, Title.Look.Accent).Node.Hidden();
        popup.SelectedSymbol.Add(position =>
        {
            // An index past the last candidate gives no target: the halo stays hidden, but the
            // verdict still appears.
            var target = popup.originalImages.ElementAtOrDefault(position)?.Node;
            if (target != null)
            {
                halo.Position = target.Parent!.Position;
                target.PunchScale(0.25f, 0.6f, vibrato: 4);
            }

            (halo.Active, verdict.Active) = (target != null, true);
            Sounds.Play(nameof(SoundController.Sounds.ExpandingSymbolSelection));
        });
        popup.OnPopupDeActivate.Add(() => (halo.Active, verdict.Active, flash.Active) = (false, false, false));
        var hint = panel.Text("WHO WILL BE LEFT ON THE FENCE?", Styles.Ivory(34), 0, -290, 1000).Node;
        popup.SelectedSymbol.Add(_ => hint.Active = false);
        popup.OnPopupActivate.Add(() => hint.Active = true);

        selector.expandingSymbolSelected.Add(popup.onExpandingSymbolSelected);
        // Worked out only after the targets are added, since ShootOutSeconds depends on their
        // count: 7 of them give 6 * 0.7 + 2 = 6.2 s, to which both tweens and a margin of 0.2 s
        // are added.
        selector.expandingSymbolPopupDuration = popup.tweenScaleUpTime + popup.ShootOutSeconds + popup.tweenScaleDownTime + 0.2f;
        return popup;
    }

    private bool IsCandidate(int index) => !Title.Symbols[index].Wild && Title.Sets[index] is { IsScatter: false, HasPays: true };
}
