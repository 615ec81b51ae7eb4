/*
 * Controls one payline's node and Polyline, and tells listeners when the line is shown or hidden.
 * Activate shows it without limit; the overload with seconds adds a delayed Deactivate, which
 * KeepShown cancels. The setters for the look store their values and pass them to the Polyline if
 * there is one, with colorAdjustments deciding whether the material's colour is applied.
 */
namespace Lumenfall;

/// <summary>One drawn payline.</summary>
public class PayLine : Behaviour
{
    public enum RendererPlacement { Root, Child }

    /// <summary>Whether the line's colour is that of its material or its own.</summary>
    public enum ColorAdjustments { Material, Polyline }

    public Polyline? polyline;
    public Sprite? texture;
    public LineMaterial material = new();
    public RendererPlacement rendererPlacement;
    public ColorAdjustments colorAdjustments = ColorAdjustments.Polyline;
    public Color color = Color.White;
    public int payLineIndex;

    private float activationDuration;
    private Routine? hideLineDelayedTween;

    public void Activate()
    {
        // Set before the event, because LineNumber reads Node.Active when it is told.
        Node.Active = true;
        Events.Paylines.OnPaylineActivated.Dispatch(this);
    }

    /// <summary>Whether the line is up only for a while, as the lines played are shown once their number changes.</summary>
    public bool IsShownForAWhile { get; private set; }

    public void Activate(float seconds)
    {
        Activate();
        activationDuration = seconds;
        // Drops the earlier timer: a line shown for 2 seconds and again 1 second later would
        // otherwise vanish at 2 instead of 3. It also clears IsShownForAWhile, so the flag is set
        // after it.
        KeepShown();
        hideLineDelayedTween = this.DelayCall(seconds, Deactivate);
        IsShownForAWhile = true;
    }

    /// <summary>Cancels a pending hide.</summary>
    public void KeepShown()
    {
        StopRoutine(hideLineDelayedTween);
        IsShownForAWhile = false;
    }

    /// <summary>
    /// Does not cancel a pending delayed hide, so a caller that shows the line again without limit
    /// calls KeepShown first.
    /// </summary>
    public void Deactivate()
    {
        IsShownForAWhile = false;
        Node.Active = false;
        Events.Paylines.OnPaylineDeactivated.Dispatch(this);
    }

    /// <param name="width">In world units.</param>
    public void SetWidth(float width) => polyline?.Width = width * Screen.PixelsPerUnit;

    public void SetSortOrder(int order) => Node.Order = order;

    public void SetMaterial(LineMaterial? look)
    {
        // Null keeps the present material. The choice is stored even while there is no Polyline to
        // apply it to.
        material = look ?? material;
        if (polyline == null)
            return;

        polyline.Sprite = material.Texture;
        polyline.Additive = material.Additive;
        if (colorAdjustments == ColorAdjustments.Material)
            polyline.Color = material.Color;
    }

    /// <summary>
    /// The with expression makes a new record, so other lines that share the material keep their
    /// picture. A null picture falls back to this line's own texture.
    /// </summary>
    public void SetTexture(Sprite? picture) => SetMaterial(material with { Texture = picture ?? texture });

    public void SetColors(Color start, Color end)
    {
        // Only the start colour is remembered; GetColor returns it when there is no Polyline.
        color = start;
        polyline?.SetColors(start, end);
    }

    public Color GetColor() => colorAdjustments == ColorAdjustments.Material ? material.Color : polyline?.Color ?? color;

    public void SetMaterialAlpha(float alpha)
    {
        color = color.WithAlpha(alpha);
        // Both ends take the stored colour here, so a line with two colours ends up with one.
        if (colorAdjustments == ColorAdjustments.Polyline)
            SetColors(color, color);
        else
            SetMaterial(material with { Color = color });
    }

    public int GetPaylineIndex() => payLineIndex;

    public void SetIndex(int index) => payLineIndex = index;

    public void SetParent(Node parent) => Node.SetParent(parent, true);

    public void SetName(string name) => Node.Name = name;

    public float GetActivationDuration() => activationDuration;

    public void SetPolyline(Polyline line) => polyline = line;

    /// <summary>For a scene's builder: finds the renderer, and numbers the line by its place among its siblings.</summary>
    public void GetPolyline()
    {
        polyline ??= rendererPlacement == RendererPlacement.Root ? Node.Get<Polyline>() : Node.GetInChildren<Polyline>(true);
        // Set before the names below, which contain it.
        payLineIndex = Node.SiblingIndex;
        polyline?.Node.Name = "Renderer - " + payLineIndex;
        SetName("Line - " + payLineIndex);
    }
}
