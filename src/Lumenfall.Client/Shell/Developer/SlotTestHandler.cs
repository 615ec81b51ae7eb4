namespace Lumenfall;

/// <summary>Lets a tester choose the symbol of every reel position, which the spin request then asks the server for.</summary>
public sealed class SlotTestHandler : UIComponent
{
    /// <summary>This title is drawn on more reels than the server has.</summary>
    private const string SplitReelsTitle = "Yallomir2";

    /// <summary>This title has a sixth reel even while it is switched off.</summary>
    private const string SixReelsTitle = "Elvquist";

    private static readonly int[] Yallomir2_Heights = [2, 2, 4, 4, 4];

    public Node testButton = null!;
    public Node testPanel = null!;
    public Node reelParent = null!;

    /// <summary>Makes the column of a reel, given the heights of all reels and its index, with a drop-down for each row.</summary>
    public Func<int[], int, Node> reelDropdownObject = null!;

    private readonly List<SlotReelTestComponent> slotReelTestComponents = [];
    private SlotManager? testedSlot;

    /// <summary>Stays on from one game to the next.</summary>
    public bool IsTestingEnabled { get; set; }

    /// <summary>The chosen symbol of each position: reel after reel, and in row order within a reel.</summary>
    public List<int> TestingSymbols { get; set; } = [];

    private static bool IsLive => SlotSingleton.Instance.Phase.SelectedPhase == Phase.Live;

    public void OnButtonClick() => testPanel.Active = !testPanel.Active;

    public void OnToggleTesting(bool isOn) => IsTestingEnabled = isOn;

    public void SetupPanel()
    {
        if (IsLive || testedSlot == null)
            return;

        DestroyColumns();
        int[] heights = HeightsOf(testedSlot);
        TestingSymbols = [.. new int[heights.Sum()]];
        foreach (int reel in Enumerable.Range(0, heights.Length))
        {
            var column = reelDropdownObject(heights, reel).SetParent(reelParent);
            var dropdowns = column.GetAllInChildren<Dropdown>(includeInactive: true);
            foreach (var (row, dropdown) in dropdowns.Index())
            {
                AddDropdownSymbols(dropdown);
                dropdown.OnValueChanged.Add(symbol => OnDropDownChange(reel, row, symbol));
            }

            slotReelTestComponents.Add(new(column, dropdowns));
        }

        testButton.Active = true;
    }

    public void ResetPanel()
    {
        testedSlot = null;
        DestroyColumns();
        HideButtonAndPanel();
        Deactivate();
    }

    public void AddDropdownSymbols(Dropdown dropdown) => dropdown.Options =
        [.. Enumerable.Range(0, testedSlot?.GetSymbolCount() ?? 0).Select(index => testedSlot?.GetSymbolData(index)?.symbolName ?? "")];

    public void OnDropDownChange(int reel, int symbolPos, int symbolIndex)
    {
        if (testedSlot != null)
            TestingSymbols[HeightsOf(testedSlot).Take(reel).Sum() + symbolPos] = symbolIndex;
    }

    protected override void OnStart()
    {
        base.OnStart();
        HideButtonAndPanel();
    }

    protected override void OnEnable()
    {
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.UI.OnChangeGameClick.AddListener(HideButtonAndPanel);
        Stage.SceneLoaded.Add(OnSceneLoaded);
    }

    protected override void OnDisable()
    {
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.UI.OnChangeGameClick.RemoveListener(HideButtonAndPanel);
        Stage.SceneLoaded.Remove(OnSceneLoaded);
    }

    private static int[] HeightsOf(SlotManager slot) => slot.GetGameTitle() switch
    {
        SplitReelsTitle => Yallomir2_Heights,
        var title => [.. Enumerable.Range(0, title == SixReelsTitle ? 6 : slot.GetReelCount()).Select(slot.GetReelHeight)],
    };

    private void OnGameStart()
    {
        testedSlot = IsLive ? null : Stage.Find<SlotManager>();
        if (testedSlot == null)
            return;

        SetupPanel();
        Activate();
    }

    private void OnSceneLoaded(string sceneName)
    {
        if (sceneName is nameof(SceneController.Scenes.Splash) or nameof(SceneController.Scenes.Loader)
            || SlotSingleton.Instance.BundleManager.IsMenuScene(sceneName))
        {
            ResetPanel();
        }
    }

    private void HideButtonAndPanel() => testButton.Active = testPanel.Active = false;

    private void DestroyColumns()
    {
        slotReelTestComponents.ForEach(column => column.reelObject.Hidden().Destroy());
        slotReelTestComponents.Clear();
    }

    /// <summary>The drop-downs of one reel, in row order.</summary>
    public sealed record SlotReelTestComponent(Node reelObject, List<Dropdown> dropdowns);
}
