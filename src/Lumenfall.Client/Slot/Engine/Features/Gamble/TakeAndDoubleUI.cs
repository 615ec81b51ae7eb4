namespace Lumenfall;

/// <summary>The gamble's card screen.</summary>
public class TakeAndDoubleUI : BaseBehaviour
{
    public TakeAndDoubleHandler.DoubleGameType gameType;

    /// <summary>What is shown and hidden; the component's own node when unset.</summary>
    public Node? TakeAndDoublePanel;

    public CenterCard CenterObject = null!;
    public Label? CurrentWinText;
    public Label? DoubleWinText;
    public Label? FourXWinText;
    public Node? WinText;
    public Node? LoseText;
    public OptionCard? LeftOptionObject;
    public OptionCard? RightOptionObject;
    public OptionCard? LeftOption1;
    public OptionCard? LeftOption2;
    public OptionCard? RightOption1;
    public OptionCard? RightOption2;
    public PreviousCards? PreviousCards;

    /// <summary>The cards' faces, by <see cref="CardIndex"/>.</summary>
    public List<Sprite> PossibleChoices = [];

    /// <summary>Smaller faces for the history, where it has its own.</summary>
    public List<Sprite> previouslySelectedCards = [];

    /// <summary>
    /// The faces of Left One, Left Two, Right One and Right Two. A four-card screen needs them, since <see cref="CardIndex"/>
    /// gives the middle two the same number.
    /// </summary>
    public List<Sprite> NumberedChoices = [];

    private List<Sprite> PreviouslySelectedOptionsList = [];

    private IEnumerable<OptionCard> Options => IsTwoOptionSelected()
        ? new[] { LeftOptionObject, RightOptionObject }.OfType<OptionCard>()
        : new[] { LeftOptionObject, RightOptionObject, LeftOption1, LeftOption2, RightOption1, RightOption2 }.OfType<OptionCard>();

    public static int CardIndex(OptionSide side, OptionNumber number) => (int)side + Math.Max(0, (int)number - 1);

    /// <summary>A name that is not known reads as Left, or as no number; the amount alone decides the outcome.</summary>
    /// <summary>A card as the server names it, by the exact names of the side and the number; what it does not name is the first.</summary>
    public static DoubleOptionData ReadCard(string side, string number) => new()
    {
        side = side switch
        {
            nameof(OptionSide.Right) => OptionSide.Right,
            _ => OptionSide.Left,
        },
        optionNumber = number switch
        {
            nameof(OptionNumber.One) => OptionNumber.One,
            nameof(OptionNumber.Two) => OptionNumber.Two,
            _ => OptionNumber.None,
        },
    };

    public bool IsTwoOptionSelected() => gameType == TakeAndDoubleHandler.DoubleGameType.TwoOption;

    public void TogglePanel(bool on)
    {
        (TakeAndDoublePanel ??= Node).Active = on;
        if (!on)
        {
            DeactivateButtons();
            return;
        }

        FourXWinText?.Node.Active = !IsTwoOptionSelected();
        HideResult();
        UpdateButtonStates();
    }

    public void UpdateValues(long win)
    {
        CurrentWinText?.Text = win.ToString();
        DoubleWinText?.Text = (2 * win).ToString();
        FourXWinText?.Text = (4 * win).ToString();
    }

    public void UpdateButtonStates()
    {
        CenterObject.Activate();
        foreach (var option in Options)
        {
            option.Activate();
            option.StartAnimations();
        }
    }

    /// <summary>While a pick is under way, a second one would only disable the take button.</summary>
    public void LockOptions()
    {
        foreach (var option in Options)
            option.Lock();
    }

    public void DeactivateButtons()
    {
        PreviousCards?.Deactivate();
        CenterObject.Deactivate();
        foreach (var option in Options)
            option.Deactivate();
    }

    public void ShowResult(OptionSide side, OptionNumber number, bool win)
    {
        int index = Math.Min(CardIndex(side, number), PossibleChoices.Count - 1);
        CenterObject.ShowResult(NumberedFace(side, number) ?? PossibleChoices.ElementAtOrDefault(index));
        WinText?.Active = win;
        LoseText?.Active = !win;
    }

    public void HideResult()
    {
        WinText?.Active = false;
        LoseText?.Active = false;
    }

    public void LoadPreviousCardData(List<TakeDouble.PreviousCardResponse.PrevioudCardData> cards)
    {
        PreviouslySelectedOptionsList = [];
        foreach (var card in cards)
        {
            if (HistoryFace(ReadCard(card.side, card.option_number)) is { } face)
                PreviouslySelectedOptionsList.Add(face);
        }

        LoadPreviousCards();
    }

    public bool LoadPreviousCards()
    {
        if (PreviouslySelectedOptionsList.Count == 0)
            return false;

        PreviousCards?.SetupPreviousImages(PreviouslySelectedOptionsList);
        return true;
    }

    private Sprite? NumberedFace(OptionSide side, OptionNumber number) =>
        number == OptionNumber.None ? null : NumberedChoices.ElementAtOrDefault(2 * (int)side + (int)number - 1);

    private Sprite? HistoryFace(DoubleOptionData card)
    {
        int index = CardIndex(card.side, card.optionNumber);
        return NumberedFace(card.side, card.optionNumber)
            ?? previouslySelectedCards.ElementAtOrDefault(index)
            ?? PossibleChoices.ElementAtOrDefault(index);
    }
}
