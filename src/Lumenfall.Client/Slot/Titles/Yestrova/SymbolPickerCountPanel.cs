namespace Lumenfall.Yestrova;

/// <summary>Tallies how often one picture has been found, with a mouse for each.</summary>
public sealed class SymbolPickerCountPanel : UIController
{
    public int symbolIndex;
    public List<Node> Mouses = [];
    public int counter;

    public void ResetPanel()
    {
        counter = 0;
        Mouses.ForEach(mouse => mouse.Active = false);
    }

    /// <summary>Fills <see cref="Mouses"/> with the panel's children in order.</summary>
    public void GetMouse() => Mouses = [.. Node.Children];

    private void OnSymbolRevealed(int picture)
    {
        if (picture != symbolIndex || counter >= Mouses.Count)
            return;

        var mouse = Mouses[counter++];
        mouse.Active = true;
        mouse.PunchScale(0.3f, 0.4f, vibrato: 4);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        MiniGameHandler_Yestrova.OnSymbolRevealed.AddListener(OnSymbolRevealed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        MiniGameHandler_Yestrova.OnSymbolRevealed.RemoveListener(OnSymbolRevealed);
    }
}
