/*
 * Toggles the side menu's buttons and moves the bet panel between two positions in step with them.
 * OnCreate records the panel's position before Show can move it, and OnStart derives the lowered
 * one from it and closes the menu. Both click handlers then go through Show and set the HUD's
 * shared backdrop to match.
 */
namespace Lumenfall.Plinko;

/// <summary>The side menu. It unfolds above the result strip, which makes way for it.</summary>
public class DropDownRightMenu : Behaviour
{
    private const float androidScale = 1;
    private const float webGLScale = 0.85f;

    private static readonly (float Classic, float Other) LoweredY = (-160, -265);
    private static readonly (float Classic, float Other) WebLoweredY = (-100, -190);

    public Node buttons = null!;
    public Node buyTimeButton = null!;
    public Node betInfoPanel = null!;

    private Vector2 defaultPosition;
    private Vector2 loweredPosition;

    private static UIManager Hud => GameManager.Instance.uiManager;

    public void OnClick()
    {
        Hud.PlayButtonClick();
        Show(!buttons.Active);

        // Left up after the menu closes, the backdrop would take the next press meant for the console.
        Hud.btn_InvisibleBG.Active = buttons.Active;
    }

    public void OnClickDropDownHide()
    {
        Show(false);
        Hud.btn_InvisibleBG.Active = false;
    }

    public void OnBuytimeClick() => Events.UI.BuyTime.OnBuyTimeClick.Dispatch();

    protected override void OnCreate() => defaultPosition = betInfoPanel.Position;

    protected override void OnStart()
    {
        bool isWeb = OperatingSystem.IsBrowser();
        var lowered = isWeb ? WebLoweredY : LoweredY;
        Node.Scaled(isWeb ? webGLScale : androidScale);
        // Only Y is replaced, and by an absolute value rather than an offset: a classic session in
        // the browser lowers the panel to -100, whatever its Y was, and keeps its X.
        loweredPosition = defaultPosition with { Y = Session.IsClassic ? lowered.Classic : lowered.Other };
        buyTimeButton.Active = Session.IsSweepstakes;
        OnClickDropDownHide();
    }

    private void Show(bool open)
    {
        buttons.Active = open;
        betInfoPanel.Position = open ? loweredPosition : defaultPosition;
    }
}
