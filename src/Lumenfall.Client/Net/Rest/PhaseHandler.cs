/*
 * Holds the address records and remembers the one chosen by product and phase. OnCreate makes the
 * first choice from the preset fields, and a later SetSelectedProductPhase replaces it.
 */
namespace Lumenfall;

/// <summary>Picks the backend addresses of the running product and phase.</summary>
public class PhaseHandler : BaseBehaviour
{
    public List<ProductPhaseData> ProductPhases = [];
    public Phase SelectedPhase;
    public Product SelectedProduct;

    /// <summary>
    /// Null until a first match, and both getters then return an empty string.
    /// </summary>
    private ProductPhaseData? selectedProductPhaseData;

    /// <summary>Keeps the previous addresses when no record matches.</summary>
    public void SetSelectedProductPhase(Phase phase, Product product)
    {
        SelectedPhase = phase;
        SelectedProduct = product;
        // Find takes the first match, so list order decides between duplicates.
        selectedProductPhaseData =
            ProductPhases.Find(data => data.product == product && data.phase == phase) ?? selectedProductPhaseData;
    }

    public string GetBaseUrl() => selectedProductPhaseData?.URL ?? "";

    public string GetSocketUrl() => selectedProductPhaseData?.SocketURL ?? "";

    public Phase GetSelectedPhase() => SelectedPhase;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSelectedProductPhase(SelectedPhase, SelectedProduct);
    }
}
