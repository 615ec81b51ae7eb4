namespace Lumenfall.Yallomir2;

/// <summary>The jewel boxes: one pick, the server's jewel in it, the others opened greyed after a moment.</summary>
public sealed class PickemMiniGame_YallomirTwo : SpinClosedPopup
{
    public const float FadeDelay = 2;

    public BoxController_YallomirTwo[] boxes = [];
    public BoxMaterial? greyMat;
    public List<JewelBox_Symbol_List> temp_sprites = [];
    public int clickedBoxId = -1;
    public int randomChosen = -1;
    public bool BoxPicked;

    /// <summary>Every box is open.</summary>
    public readonly Signal OnRevealed = new();

    private bool revealed;

    public void EnablePopup(int chosen)
    {
        randomChosen = chosen;
        (clickedBoxId, BoxPicked, revealed) = (-1, false, false);
        foreach (var box in boxes)
            box.ResetBox();
        EnableInteractive(true);
        ActivatePopup();
    }

    public void OnBoxClick(int id)
    {
        if (clickedBoxId >= 0 || id < 0 || id >= boxes.Length)
            return;

        clickedBoxId = id;
        EnableInteractive(false);
        if (randomChosen != -1)
            OnClick($"{randomChosen}");
        BoxPicked = true;
    }

    public void EnableInteractive(bool on)
    {
        foreach (var box in boxes)
            box.button?.Interactable = on;
    }

    /// <summary>Opens the picked box on the jewel won, and the others a moment later.</summary>
    public void UpdateData(int jewel, IReadOnlyList<JewelBox_Symbol_List> jewels)
    {
        if (clickedBoxId < 0)
            return;

        randomChosen = jewel;
        temp_sprites = [.. jewels.OrderBy(_ => Rng.Value)];
        if (jewels.FirstOrDefault(entry => entry.Index == jewel) is { } won)
            boxes[clickedBoxId].OpenBox(won, null);
        this.DelayCall(FadeDelay, SetOtherSymbolsToFade);
    }

    public void SetOtherSymbolsToFade()
    {
        for (int box = 0; box < boxes.Length; box++)
        {
            if (box != clickedBoxId && temp_sprites.ElementAtOrDefault(box) is { } jewel)
                boxes[box].OpenBox(jewel, greyMat);
        }

        revealed = true;
        OnRevealed.Invoke();
        OnPopupJobDone();
    }

    public override void DeactivatePopup()
    {
        StopAllRoutines();
        foreach (var box in boxes)
            box.ResetBox();
        BoxPicked = false;
        revealed = false;
        base.DeactivatePopup();
    }

    // The spin button closes the boxes once they are all open, never while the pick is still being answered.
    protected override bool ClosesOnSpin => BoxPicked && revealed;
}
