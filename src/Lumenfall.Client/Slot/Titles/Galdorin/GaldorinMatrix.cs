namespace Lumenfall.Galdorin;

/// <summary>One cell of a matrix: the cell of one mini-slot reel.</summary>
public sealed class MatrixSymbol : BaseBehaviour
{
    public int position;
    public Image image = null!;

    public void UpdateSprite(Color color) => image.Color = color;

    public int GetPosition() => position;
}

/// <summary>The matrix of one mini-slot symbol: a cell for each reel, lit when the symbol lands on that reel.</summary>
public sealed class GaldorinMatrix : UIComponent
{
    public List<MatrixSymbol> matrixSymbols = [];
    public readonly List<MatrixSymbol> activeSymbols = [];
    public int multiplier;
    public int index;
    public bool isGameOverSymbol;
    public bool isJackpotSymbol;
    public Action<GaldorinMatrix> onCellLit = _ => { };
    public Action<GaldorinMatrix> onComplete = _ => { };

    public void ResetMatrixSymbols(Color color)
    {
        activeSymbols.Clear();
        matrixSymbols.ForEach(cell => cell.UpdateSprite(color));
    }

    /// <summary>Lights the cell of a reel; false when it was lit already.</summary>
    public bool ActivateSymbol(int pos, Color color)
    {
        if (matrixSymbols.ElementAtOrDefault(pos) is not { } cell || activeSymbols.Contains(cell))
            return false;
        activeSymbols.Add(cell);
        cell.UpdateSprite(color);
        onCellLit(this);
        return true;
    }

    public List<MatrixSymbol> GetActiveSymbols() => activeSymbols;
}
