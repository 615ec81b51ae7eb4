namespace Lumenfall.Zalbrecht;

/// <summary>One landing of the hat, while the search decides it.</summary>
public sealed class StepData
{
    public GridData? selectedGridData;

    /// <summary>The candidates that have not been tried.</summary>
    public List<GridData>? LeftGridData;
}
