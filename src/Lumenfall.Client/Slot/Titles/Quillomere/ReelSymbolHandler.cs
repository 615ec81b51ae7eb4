/*
 * Redresses symbols according to the reel they stand on and the current context. Each symbol a
 * reel creates passes through one of two replacement methods, picked by SymbolMode, which look up
 * the entries for its index and hand the skin at the reel's position to Dress. When the game
 * starts in the middle of a free-spin series, the symbols already on the reels are dressed again
 * through the templates.
 */
namespace Lumenfall.Quillomere;

/// <summary>Gives a symbol another picture and animation on each reel, and others again in free spins.</summary>
public sealed class ReelSymbolHandler : ManagerComponent
{
    /// <summary>Whether the skins are read from template nodes or listed directly.</summary>
    public enum Mode { Template, Direct }

    public Mode SymbolMode;
    public List<ReelSymbolTemplateWrapper> SymbolsWithTemplates = [];
    public List<ReelSymbolWapper> Symbols = [];

    public bool TemplateMode => SymbolMode == Mode.Template;

    public bool DirectMode => SymbolMode == Mode.Direct;

    public void ReplaceSymbolByTemplate(ReelHandler reel, SlotSymbol symbol)
    {
        foreach (var entry in SymbolsWithTemplates)
        {
            // An entry without main-game templates is passed over in free spins too, even if it
            // has free-spin ones.
            if (entry.SymbolIndex != symbol.SymbolIndex || entry.SymbolTemplates is not { Length: > 0 })
                continue;

            var templates = context == Context.FreeSpin ? entry.FreeSpinSymbolTemplates : entry.SymbolTemplates;
            // A missing list, a reel beyond its end or an empty place in it leaves the symbol as
            // it is. Inactive children are searched as well.
            if (templates?.ElementAtOrDefault(reel.reelIndex) is { } template)
                Dress(symbol, template.GetInChildren<Image>(true)?.Sprite, template.GetInChildren<Animator>(true)?.Set);
        }
    }

    public void ReplaceSymbol(ReelHandler reel, SlotSymbol symbol)
    {
        foreach (var entry in Symbols)
        {
            // Both lists must be present here, whichever of them the context calls for.
            if (entry.SymbolIndex != symbol.SymbolIndex || entry.ReplacementData == null || entry.FreeSpinReplacementData == null)
                continue;

            var skins = context == Context.FreeSpin ? entry.FreeSpinReplacementData : entry.ReplacementData;
            if (skins.ElementAtOrDefault(reel.reelIndex) is { } skin)
                Dress(symbol, skin.Picture, skin.AnimationController);
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        // The mode is read at this moment and again on removal, so SymbolMode must be set before
        // the listeners are added and keep its value until they are removed.
        Events.Reel.OnSymbolCreated.AddListener(DirectMode ? ReplaceSymbol : ReplaceSymbolByTemplate);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Reel.OnSymbolCreated.RemoveListener(DirectMode ? ReplaceSymbol : ReplaceSymbolByTemplate);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }

    private static void Dress(SlotSymbol symbol, Sprite? picture, AnimationSet? animations)
    {
        // Without a picture the symbol keeps its present one, but the animation set is passed on
        // even when it is null.
        if (picture != null)
            symbol.GetSpriteRenderer()?.Sprite = picture;
        symbol.SetRuntimeAnimator(animations);
    }

    // The reels of a resumed series were filled before the context was known.
    private void OnGameStart()
    {
        // The context test in the loop condition makes this do nothing outside free spins.
        for (int index = 0; context == Context.FreeSpin && index < slotManager.GetReelCount(); index++)
        {
            var reel = slotManager.GetReel(index)!;
            foreach (var symbol in reel.GetReelSymbols())
                ReplaceSymbolByTemplate(reel, symbol);
        }
    }

    /// <summary>One symbol's templates, one for each reel.</summary>
    public sealed record ReelSymbolTemplateWrapper(int SymbolIndex, Node?[]? SymbolTemplates, Node?[]? FreeSpinSymbolTemplates);

    /// <summary>One symbol's skins, one for each reel.</summary>
    public sealed record ReelSymbolWapper(
        int SymbolIndex, ReplacementWrapper[]? ReplacementData, ReplacementWrapper[]? FreeSpinReplacementData);

    public sealed record ReplacementWrapper(AnimationSet? AnimationController, Sprite? Picture);
}
