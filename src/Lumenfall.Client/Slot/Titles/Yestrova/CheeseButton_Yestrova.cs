namespace Lumenfall.Yestrova;

/// <summary>A cheese on the board. The rat carries it off, and it shows the picture that the script gives it.</summary>
public sealed class CheeseButton_Yestrova : BaseButton
{
    public enum ButtonState { Hidden, Revealed }

    public ButtonState buttonState;

    /// <summary>The cheese, and the picture under it.</summary>
    public Image cheeseImage = null!;
    public Image hiddenImage = null!;

    public override void OnClick()
    {
        if (buttonState != ButtonState.Hidden || button is { Interactable: false })
            return;

        Disable();
        MiniGameHandler_Yestrova.OnCheeseButtonClicked.Dispatch(this);
    }

    public void ShowHiddenSymbol(Sprite picture)
    {
        buttonState = ButtonState.Revealed;
        Disable();
        cheeseImage.Node.Active = false;
        hiddenImage.Sprite = picture;
        hiddenImage.Node.Active = true;
    }

    public void ResetButton()
    {
        buttonState = ButtonState.Hidden;
        cheeseImage.Node.Active = true;
        hiddenImage.Node.Active = false;
    }

    /// <summary>Takes the two pictures from the tile's children and names them after its place.</summary>
    public void SetupTile()
    {
        var (first, second) = (Node.Children[0], Node.Children[1]);
        cheeseImage = first.Get<Image>()!;
        hiddenImage = second.Get<Image>()!;
        int place = Node.SiblingIndex;
        first.Name = $"Cheese Image - {place}";
        second.Name = $"Hidden Image - {place}";
    }

    private void OnRatRunStart() => Disable();

    private void OnRatRunComplete()
    {
        if (buttonState == ButtonState.Hidden)
            Enable();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        MiniGameHandler_Yestrova.OnRatRunStart.AddListener(OnRatRunStart);
        MiniGameHandler_Yestrova.OnRatRunComplete.AddListener(OnRatRunComplete);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        MiniGameHandler_Yestrova.OnRatRunStart.RemoveListener(OnRatRunStart);
        MiniGameHandler_Yestrova.OnRatRunComplete.RemoveListener(OnRatRunComplete);
    }
}
