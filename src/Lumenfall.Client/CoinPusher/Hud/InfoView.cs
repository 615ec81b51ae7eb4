namespace Lumenfall.Brindlow;

/// <summary>The pages that tell how the table plays. Bets pause while it is open.</summary>
public sealed class InfoView : Behaviour
{
    public Sprite[] infoScreens = [];
    public Button btnNext = null!;
    public Button btnPrevious = null!;
    public Image imgInfo = null!;
    public CoinDispatcher goCoinDispature = null!;
    public int currentIndex;

    /// <summary>Optional words under each page.</summary>
    public Label? txtPage;
    public string[] pageTexts = [];

    public void OnNextButtonTap() => Show(currentIndex + 1);

    public void OnPreviousButtonTap() => Show(currentIndex - 1);

    /// <summary>The close button: Escape does the same.</summary>
    public void Close()
    {
        Node.Active = false;
        goCoinDispature.IsEnable(true);
    }

    protected override void OnEnable() => Show(0);

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape))
            Close();
    }

    private void Show(int index)
    {
        currentIndex = Math.Clamp(index, 0, Math.Max(0, infoScreens.Length - 1));
        if (infoScreens.Length > 0)
            imgInfo.Sprite = infoScreens[currentIndex];
        txtPage?.Text = currentIndex < pageTexts.Length ? pageTexts[currentIndex] : "";
        btnNext.Interactable = currentIndex < infoScreens.Length - 1;
        btnPrevious.Interactable = currentIndex > 0;
    }
}
