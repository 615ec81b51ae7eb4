/*
 * Extends the free spins flow of the base class with digit pictures and an elf. Each award writes
 * its number into the images of its popup and schedules the elf with that popup's delay. The end
 * of the free spins writes the total pay and brings no elf. The scene fills the image lists,
 * Numbers and Elf beforehand.
 */
using System.Globalization;

namespace Lumenfall.Keno;

/// <summary>Writes the popups' numbers in pictures of digits, and has the elf look in at each award.</summary>
public class FreeSpinsManager_Alvenesk : KenoFreeSpinsManager
{
    /// <summary>Entry d shows the digit d.</summary>
    public List<Sprite> Numbers = [];
    public List<Image> freeSpinPopupImages = [];
    public List<Image> addSpinPopupImages = [];
    public List<Image> resultPopupImages = [];
    public Node? Elf;
    public float ElfDeactivationDelay;

    protected override void AwardFreeSpins()
    {
        base.AwardFreeSpins();
        Write(freeSpinsWon, freeSpinPopupImages);
        this.DelayCall(freeSpinPopupDelay, ShowElf);
    }

    protected override void AwardAdditionalSpins()
    {
        base.AwardAdditionalSpins();
        Write(additionalFreeSpinsWon, addSpinPopupImages);
        this.DelayCall(addFreeSpinPopupDelay, ShowElf);
    }

    protected override void EndFreeSpins()
    {
        Write(manager.GetFreeSpinPay(), resultPopupImages);
        base.EndFreeSpins();
    }

    private void ShowElf()
    {
        if (Elf is not { } elf)
            return;

        elf.Active = true;
        // The delay counts from the moment the elf appears, not from the award.
        this.DelayCall(ElfDeactivationDelay, () => elf.Active = false);
    }

    private void Write(long amount, List<Image> images)
    {
        // The sign is dropped because only digits have pictures.
        string digits = amount.ToString(CultureInfo.InvariantCulture).TrimStart('-');
        foreach (var (place, image) in images.Index())
        {
            // Digits fill the images from the left: 120 puts 1, 2 and 0 in the first three and
            // hides the rest. A digit without a picture hides its image too.
            image.Sprite = place < digits.Length ? Numbers.ElementAtOrDefault(digits[place] - '0') : null;
            image.Node.Active = image.Sprite != null;
        }
    }
}
