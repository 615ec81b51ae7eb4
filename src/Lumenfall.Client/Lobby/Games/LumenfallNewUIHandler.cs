/*
 * Remembers the filter bar's choice and applies it through GamesPanel.UpdateNewUI. A NewUICategory
 * click arrives as OnNewCategoryClicked, which marks the matching button, stores the pair and
 * filters the tiles. The stored pair is applied again after each OnPageSetupComplete.
 */
namespace Lumenfall;

/// <summary>The filter bar: shows and hides tiles by category instead of paging them.</summary>
public class LumenfallNewUIHandler : Behaviour
{
    public NewUICategory[] categories = [];
    public GamesPanel gamesPanel = null!;
    public Label tag_text = null!;

    private GameCategoryNewLumen currentCategory = GameCategoryNewLumen.All;
    private SpecialCategory currentSpecial;

    protected override void OnStart() => OnNewCategoryClicked(GameCategoryNewLumen.All, SpecialCategory.None);

    protected override void OnEnable()
    {
        Events.Menu.OnNewCategoryClicked.AddListener(OnNewCategoryClicked);

        // A rebuild of the grid shows every playable tile again.
        Events.Menu.OnPageSetupComplete.AddListener(ApplyFilter);
    }

    protected override void OnDisable()
    {
        Events.Menu.OnNewCategoryClicked.RemoveListener(OnNewCategoryClicked);
        Events.Menu.OnPageSetupComplete.RemoveListener(ApplyFilter);
    }

    private void OnNewCategoryClicked(GameCategoryNewLumen category, SpecialCategory special)
    {
        // Clears all marks first, because the loop below stops at its first match.
        foreach (var button in categories)
            button.selectedImage.Active = false;

        foreach (var button in categories)
        {
            // A button matches by its special category or by its plain one. None never matches, so
            // a choice of None and Top marks the Top button and not another button whose category
            // is None.
            bool bySpecial = special != SpecialCategory.None && button.specialCategory == special;
            if (!bySpecial && (category == GameCategoryNewLumen.None || button.category != category))
                continue;

            button.selectedImage.Active = true;
            tag_text.Text = bySpecial ? special.ToString() : category.ToString();
            break;
        }

        // Stored before ApplyFilter, which reads the fields.
        currentCategory = category;
        currentSpecial = special;
        ApplyFilter();
    }

    private void ApplyFilter() => gamesPanel.UpdateNewUI(currentCategory, currentSpecial);
}
