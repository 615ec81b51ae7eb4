namespace Lumenfall.Fennoray;

/// <summary>
/// Free spins whose wins take each reply's multiplier, shown as a picture, and whose every award pays the total bet times the
/// multiplier of the spin that won it.
/// </summary>
public sealed class FreeSpin_Fennoray : FreeSpinHandler
{
    public const int WildIndex = 8;
    private const int MinimumMatch = 3;
    private static readonly float[] FadeSteps = [0.75f, 0.5f, 0.25f, 0];

    public Image? multplierImage;
    public Image? chilliBonusImage;

    /// <summary>Picture i shows multiplier i + 2.</summary>
    public Sprite[] bonusMultipliers = [];

    /// <summary>-1 while the picture is not shown.</summary>
    public int lastMultiplier = -1;

    public int currentMultiplier = 1;

    /// <summary>Invoked when the picture shows another multiplier.</summary>
    public readonly Signal OnPictureChanged = new();

    private Routine? fade;

    private void OnSpinResultReceived(WebResponse response)
    {
        var reply = response.success && context == Context.FreeSpin ? SlotReply.Read<MultiplierResponseFennoray>(response) : null;
        int multiplier = reply?.data?.multiplier ?? 1;
        currentMultiplier = multiplier;
        UpdateImage(multiplier);
        Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(multiplier, [WildIndex], MinimumMatch));
    }

    private void UpdateImage(int multiplier)
    {
        int picture = multiplier - 2;
        if (picture < 0 || picture >= bonusMultipliers.Length || multplierImage == null)
            return;

        if (lastMultiplier == -1)
        {
            // The first spin of a series shows its own multiplier, not the last series' one.
            StopFade();
            multplierImage.Sprite = bonusMultipliers[picture];
            multplierImage.Node.Active = true;
            OnPictureChanged.Invoke();
        }
        else if (multiplier != lastMultiplier)
        {
            StopFade();
            fade = StartRoutine(Fade(bonusMultipliers[picture]));
            OnPictureChanged.Invoke();
        }

        lastMultiplier = multiplier;
    }

    private IEnumerator<Wait> Fade(Sprite picture)
    {
        foreach (float alpha in FadeSteps)
        {
            SetAlpha(alpha);
            yield return Wait.EndOfFrame;
        }

        multplierImage!.Sprite = picture;
        yield return Wait.NextFrame;
        foreach (float alpha in FadeSteps.Reverse().Skip(1).Append(1))
        {
            SetAlpha(alpha);
            yield return Wait.EndOfFrame;
        }
    }

    private void SetAlpha(float alpha)
    {
        if (multplierImage == null || chilliBonusImage == null)
            return;

        multplierImage.Color = Color.White.WithAlpha(alpha);
        chilliBonusImage.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>A fade cut short leaves the pictures whole.</summary>
    private void StopFade()
    {
        StopRoutine(fade);
        fade = null;
        SetAlpha(1);
    }

    private void AwardBonus()
    {
        Events.Credits.AwardMiniGameWinnings.Dispatch((long)slotManager.GetTotalBet(false) * currentMultiplier);
        StopFade();
        currentMultiplier = 1;
    }

    protected override void OnStartFreeSpin(int amount)
    {
        AwardBonus();
        base.OnStartFreeSpin(amount);
    }

    protected override void OnAdditionalFreeSpins(int amount)
    {
        AwardBonus();
        base.OnAdditionalFreeSpins(amount);
    }

    protected override void OnShowResult(long win)
    {
        base.OnShowResult(win);
        StopFade();
        multplierImage?.Node.Active = false;
        lastMultiplier = -1;
    }

    protected override void AddListeners()
    {
        // Before the base's own, so that the multiplier is set before anything else hears of the reply.
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        base.AddListeners();
    }

    protected override void RemoveListeners()
    {
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        base.RemoveListeners();
    }

    /// <summary>The multiplier of a spin's reply.</summary>
    public sealed class MultiplierResponseFennoray
    {
        public SpinData? data;

        public sealed class SpinData
        {
            public int multiplier = 1;
        }
    }
}
