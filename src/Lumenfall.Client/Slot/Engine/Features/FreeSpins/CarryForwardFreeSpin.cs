namespace Lumenfall;

/// <summary>Counts the bonuses won during free spins, which are played one by one when the series has run out.</summary>
public class CarryForwardFreeSpin : ManagerComponent
{
    public enum C_F_FreeSpinMode { None, DuringFreeSpin, DuringNormalSpin, RetrigerOnLastSpin }

    /// <summary>The free-spin count by which the login state says that a carried bonus is due.</summary>
    public const int BackendStaticValue = 9999;

    public C_F_UI_Status_Handler ui_Status = new();
    public FreeSpinHandler freeSpinHandler = null!;

    public int CarryForwaredSpins { get; set; }

    public C_F_FreeSpinMode FreeSpinMode { get; private set; }

    public void Set_C_F_CountFromBackend(int count)
    {
        CarryForwaredSpins = count;
        UpdateUI();
    }

    public void UpdateUI()
    {
        ui_Status.uiObject?.Active = CarryForwaredSpins > 0;
        ui_Status.text?.Text = CarryForwaredSpins > 0 ? CarryForwaredSpins.ToString() : "";
    }

    public void Update_FreeSpin_Mode_Direct(C_F_FreeSpinMode mode) => FreeSpinMode = mode;

    public void CheckIfItsFreeSpin()
    {
        if (context == Context.FreeSpin)
            CarryForwaredSpins++;
        FreeSpinMode = context == Context.FreeSpin ? C_F_FreeSpinMode.DuringFreeSpin : C_F_FreeSpinMode.DuringNormalSpin;
    }

    public void CheckIfLastFreeSpin()
    {
        if (CarryForwaredSpins > 0 && freeSpinHandler.CurrentFreeSpinState == BaseFreeSpinHandler.FreeSpinState.LastFreeSpin)
        {
            FreeSpinMode = C_F_FreeSpinMode.RetrigerOnLastSpin;
            CarryForwaredSpins--;
        }

        UpdateUI();
    }

    public bool CanEndFreeSpin()
    {
        UpdateUI();
        return CarryForwaredSpins <= 0;
    }

    public void PlayAnimation()
    {
        ui_Status.PlayAnimation();
        UpdateUI();
    }
}
