/*
 * Plays a timed elimination over a set of images. ShootOut draws a random order, replaces each
 * image but the chosen one with popImage, signals the choice, waits and closes the popup.
 * onExpandingSymbolSelected must set the index before the survivor's turn comes up.
 * DeactivatePopup stops the routine and restores the sprites, so the popup can also be closed
 * halfway.
 */
namespace Lumenfall.Varneleth;

/// <summary>A shoot-out at the fence: the candidates are shot down one by one in a random order, and the last one standing spreads.</summary>
public sealed class ExpandingSymbolSelectionPopUp_Varneleth : BasePopup
{
    public int expandingSymbolIndex;
    public List<Image> originalImages = [];
    public Sprite popImage = null!;
    public List<Sprite?> tempImages = [];
    public float popWait = 1;
    public int delayAfterSelection = 2;
    public readonly Signal<int> GunShot = new();
    public readonly Signal<int> SelectedSymbol = new();

    private Routine? shootOut;

    /// <summary>Seconds from the opening to the moment that the popup closes itself.</summary>
    public float ShootOutSeconds => (originalImages.Count - 1) * popWait + delayAfterSelection;

    public void onExpandingSymbolSelected(int index) => expandingSymbolIndex = index;

    public override void ActivatePopup()
    {
        base.ActivatePopup();
        StopRoutine(shootOut);
        shootOut = StartRoutine(ShootOut());
    }

    public override void DeactivatePopup()
    {
        StopRoutine(shootOut);
        for (int position = 0; position < tempImages.Count && position < originalImages.Count; position++)
        {
            // Positions not reached before the popup closed are still null and keep their picture.
            if (tempImages[position] is { } saved)
                originalImages[position].Sprite = saved;
            tempImages[position] = null;
        }

        base.DeactivatePopup();
    }

    private IEnumerator<Wait> ShootOut()
    {
        tempImages = [.. Enumerable.Repeat<Sprite?>(null, originalImages.Count)];
        List<int> remaining = [.. Enumerable.Range(0, originalImages.Count)];
        List<int> order = [];
        while (remaining.Count > 0)
        {
            int drawn = Rng.Range(0, remaining.Count);
            order.Add(remaining[drawn]);
            remaining.RemoveAt(drawn);
        }

        foreach (int position in order)
        {
            tempImages[position] = originalImages[position].Sprite;
            // The survivor is passed over without a shot or a wait, which is why ShootOutSeconds
            // counts one image fewer: 5 images at 1 s and a delay of 2 s take 4 + 2 = 6 s.
            if (position == expandingSymbolIndex)
                continue;

            originalImages[position].Sprite = popImage;
            GunShot.Invoke(position);
            yield return Wait.Seconds(popWait);
        }

        SelectedSymbol.Invoke(expandingSymbolIndex);
        yield return Wait.Seconds(delayAfterSelection);
        DeactivatePopup();
    }
}
