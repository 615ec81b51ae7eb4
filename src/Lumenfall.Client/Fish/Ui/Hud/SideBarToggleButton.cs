namespace Lumenfall.Fish;

/// <summary>Opens and closes the side bar, which also closes at a press on the water and at a new table.</summary>
public sealed class SideBarToggleButton : BaseButton_Fish
{
    public Node sideBar = null!;

    private readonly Subscriptions whileEnabled = new();

    public override void OnClick() => sideBar.Active = !sideBar.ActiveInHierarchy;

    protected override void OnEnable()
    {
        whileEnabled.Add(Events_Fish.UI.OnClickToGame, (_, _) => sideBar.Active = false);
        whileEnabled.Add(Events_Fish.Game.OnScreenPress, () => sideBar.Active = false);
    }

    protected override void OnDisable() => whileEnabled.Clear();
}
