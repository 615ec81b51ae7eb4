namespace Lumenfall.Engine;

/// <summary>The sprites of a control's states. A state without one shows the image's own sprite, shaded.</summary>
/// <param name="Selected">Kept for code that restores the resting picture; at rest the image shows its own sprite.</param>
public readonly record struct SpriteStates(
    Sprite? Selected = null, Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null);

/// <summary>A control that shows on an image whether it is hovered, pressed or disabled.</summary>
public abstract class Pressable : PointerArea
{
    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    private static readonly Color DisabledTint = new(0.5f, 0.5f, 0.55f);

    /// <summary>The image that shows the state; by default the one on the control's own node.</summary>
    public Image? Image { get => field ?? Node?.Get<Image>(); set; }

    public SpriteStates Sprites
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Turn off for a control that should look the same when disabled.</summary>
    public bool ShadesWhenDisabled { get; set; } = true;

    protected override void ShowState()
    {
        if (Node == null || IsDestroyed)
            return;
        var (sprite, tint) =
            !Interactable ? (Sprites.Disabled, ShadesWhenDisabled ? DisabledTint : Color.White)
            : IsPressed && IsHovered ? (Sprites.Pressed, PressedTint)
            : (IsHovered ? Sprites.Highlighted : null, Color.White);
        Shade(Node, tint);
        if (Image is { } image)
            (image.StateSprite, image.StateTint) = (sprite, sprite == null ? tint : Color.White);
    }

    // The caption and the icon go dark with the plate; a control within this one keeps its own state.
    private static void Shade(Node node, Color tint)
    {
        for (int i = 0; i < node.Behaviours.Count; i++)
            (node.Behaviours[i] as Graphic)?.StateTint = tint;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<Pressable>() == null)
                Shade(node.Children[i], tint);
        }
    }
}
