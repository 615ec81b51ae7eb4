/*
 * Runs the prize wheel from the moment a reward is known until the weapon hands back to the last
 * selected cannon. SetReward stores the reward and bet, and CheckRewardData turns the reward into
 * a ring and a section. Shoot, called directly or by the timer that OnEnable starts, turns the
 * outer ring; each ring's end calls the next step through OnDoneSpin, until the ring holding the
 * prize leads to OnWheelStop. That step shows the win, reports it for the local player and
 * schedules DeActivate.
 */
using System.Globalization;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>The prize wheel. The server has named the prize; the rings turn, from the outside in, until one shows it.</summary>
public class QueenCrabSpinWheelGun : BaseGun
{
    private const float angularSpeed = 270;
    private const float deAcceleration = 1;
    /// <summary>
    /// Works out at 269 degrees a second, constant for the whole turn: deAcceleration is taken off
    /// once here, not over time.
    /// </summary>
    private const float DegreesPerSecond = angularSpeed - deAcceleration;
    private const int WholeTurns = 1080;
    private const float OuterStartAngle = 6.72f;
    private const float AutoSpinSeconds = 5;
    private const float RestSeconds = 0.5f;
    private const float PrizeSeconds = 1;
    private const int NotFound = -1;

    // The blank sections on which the outer and the middle ring pass the spin inwards.
    private const int OuterGate = 3;
    private const int MiddleGate = 1;

    public Node clickToPlayText = null!;
    public Label winText = null!;
    public Button spinButton = null!;
    public SpinWheelLayer outerLayer = null!, midLayer = null!, innerLayer = null!;

    private readonly IReadOnlyList<int[]> prizes = FishField.WheelRings;
    private int reward;
    private int bet;
    private int targetLayer = NotFound;
    private int targetIndex = NotFound;
    private Action? OnDoneSpin;

    private bool IsSpinning => IsRunning && !spinButton.Interactable;

    /// <summary>A prize that comes once the rings are turning is too late: they could no longer land on it.</summary>
    public void SetReward(int spinReward, int bet)
    {
        if (IsSpinning)
            return;

        reward = spinReward;
        this.bet = bet;
        CheckRewardData();
    }

    public override void ActivateGun()
    {
        // OnEnable clears the target but keeps the reward, so the section is looked up again after
        // the base call; a reward set earlier would otherwise have no target.
        base.ActivateGun();
        CheckRewardData();
    }

    public override void Shoot()
    {
        // The button doubles as the once-only latch: a click and the automatic spin both end here,
        // and whichever comes second does nothing.
        if (!spinButton.Interactable)
            return;

        GameManager.Instance.AudioManager.PlaySpinWheel();
        spinButton.Interactable = false;
        clickToPlayText.Active = false;
        SpinOuterLayer();
    }

    public void DeActivate()
    {
        SetCannonToLastSelected();
        Node.Active = false;
    }

    protected virtual void AdjustAngles()
    {
        // Turn moves a ring relative to its present angle, so each ring must be back at its start
        // before a spin or it would stop on another section.
        outerLayer.wheel.WorldAngle = OuterStartAngle;
        midLayer.wheel.WorldAngle = 0;
        innerLayer.wheel.WorldAngle = 0;
    }

    protected override void OnEnable()
    {
        clickToPlayText.Active = true;
        winText.Node.Active = false;
        spinButton.Interactable = true;
        targetLayer = targetIndex = NotFound;
        AdjustAngles();
        this.DelayCall(AutoSpinSeconds, Shoot);
    }

    private void CheckRewardData()
    {
        targetLayer = targetIndex = NotFound;
        for (int layer = 0; layer < prizes.Count; layer++)
        {
            // Within a ring the first match counts, and a match in a later ring replaces one from
            // an earlier ring. With no match both targets stay NotFound.
            if (Array.IndexOf(prizes[layer], reward) is >= 0 and int section)
                (targetLayer, targetIndex) = (layer, section);
        }
    }

    private void SpinOuterLayer()
    {
        // Ring 0 holds the prize itself, so it stops on the target; for ring 1 or 2 it stops on
        // its gate and passes the spin inwards.
        if (targetLayer > 0)
            Spin(outerLayer, OuterGate, SpinMidLayer);
        else
            Spin(outerLayer, targetIndex, OnWheelStop);
    }

    private void SpinMidLayer()
    {
        if (targetLayer > 1)
            Spin(midLayer, MiddleGate, SpinInnerLayer);
        else
            Spin(midLayer, targetIndex, OnWheelStop);
    }

    private void SpinInnerLayer() => Spin(innerLayer, targetIndex, OnWheelStop);

    private void Spin(SpinWheelLayer layer, int section, Action next)
    {
        layer.index = section;
        // One field is enough because the rings turn one after another; it must be set before the
        // routine that invokes it.
        OnDoneSpin = next;
        StartRoutine(Turn(layer));
    }

    private IEnumerator<Wait> Turn(SpinWheelLayer layer)
    {
        // The distance is turned into a time: with 8 sections and index 3, 45 * 3 + 1080 = 1215
        // degrees, about 4.52 seconds at 269 degrees a second.
        float remaining = (360 / layer.sections * layer.index + WholeTurns) / DegreesPerSecond;
        while (remaining > 0)
        {
            yield return Wait.FixedStep;
            remaining -= Clock.FixedDeltaTime;
            layer.wheel.Angle -= Clock.FixedDeltaTime * DegreesPerSecond;
        }
        yield return Wait.Seconds(RestSeconds);
        OnDoneSpin?.Invoke();
    }

    private void OnWheelStop()
    {
        // The cast comes before the multiplication, so a large product doesn't overflow int.
        // Reward 50 at bet 10 shows 500; at a bet of 0 or 1 the reward shows unmultiplied.
        long shown = reward >= 1 && bet > 1 ? (long)reward * bet : reward;
        winText.Text = shown.ToString(CultureInfo.InvariantCulture);
        winText.Node.Active = true;
        if (IsLocal)
            Events_Fish.Socket.EmitWheelStop.Dispatch(reward, bet);

        // A later wheel that gets no message of its own must not claim this prize again.
        reward = bet = 0;
        this.DelayCall(PrizeSeconds, DeActivate);
    }
}
