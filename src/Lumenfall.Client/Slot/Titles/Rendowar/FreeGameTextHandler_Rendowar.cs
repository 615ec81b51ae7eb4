namespace Lumenfall.Rendowar;

/// <summary>Says on the free-spin popup whether the spins start a series or add to one.</summary>
public sealed class FreeGameTextHandler_Rendowar : BaseBehaviour
{
    public Label text = null!;

    public void SetText(bool isAdditional) => text.Text = isAdditional ? "Extra Free Spins" : "Free Spins";
}
