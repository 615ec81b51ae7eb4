using System.Globalization;

namespace Lumenfall;

/// <summary>The box with the amount that lies over a winning symbol.</summary>
public class WinTextBox : Behaviour
{
    private const float PunchTime = 0.5f;

    public Label? winText;
    public Image? winTextBox;
    public bool tweenText;
    public float punchScale = 0.1f;

    /// <summary>The elasticity of the punch.</summary>
    public float punchScaleTime = 0.1f;

    private Tween? punchTween;
    private Sprite? defaultSprite;

    public virtual void SetWinText(long win)
    {
        if (winText != null)
            winText.Text = win.ToString(CultureInfo.InvariantCulture);
    }

    public virtual void SetWinTextColor(Color color)
    {
        if (winText != null)
            winText.Color = color;
    }

    public virtual void SetWinBoxColor(Color color)
    {
        if (winTextBox != null)
            winTextBox.Color = color;
    }

    /// <summary>An image is drawn from its sprite alone, so a texture takes the sprite's place, and none changes nothing.</summary>
    public virtual void SetWinBoxTexture(Sprite? texture)
    {
        if (texture != null)
            SetWinBoxSprite(texture);
    }

    public virtual void SetWinBoxSprite(Sprite? sprite)
    {
        GetDefaultSprite();
        if (winTextBox != null)
            winTextBox.Sprite = sprite;
    }

    public virtual void ResetBoxSprite()
    {
        if (GetDefaultSprite() is { } sprite && winTextBox != null)
            winTextBox.Sprite = sprite;
    }

    public virtual Sprite? GetDefaultSprite() => defaultSprite ??= winTextBox?.Sprite;

    public virtual void TweenText()
    {
        if (!tweenText || winText == null)
            return;

        winText.Node.Scale = Vector2.One;
        punchTween = winText.Node.PunchScale(punchScale, PunchTime, vibrato: 0, elasticity: punchScaleTime);
    }

    /// <summary>Lets a title show more of a win than its amount.</summary>
    public virtual void SetWinData(AbstractWinData win)
    {
    }

    protected override void OnEnable() => TweenText();

    protected override void OnDisable() => punchTween?.Kill();
}
