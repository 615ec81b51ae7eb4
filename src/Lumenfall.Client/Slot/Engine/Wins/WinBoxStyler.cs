namespace Lumenfall;

/// <summary>The base of the two components that dress a box by the win it belongs to: the win frames and the amount box.</summary>
public abstract class WinBoxStyler : ManagerComponent
{
    public WinBoxUpdateType winBoxUpdateType;
    public WinBoxUpdateType scatterWinBoxUpdateType;
    public Color scatterWinBoxColor = Color.White;
    public Sprite? scatterWinBoxTexture;
    public Sprite? scatterWinBoxSprite;

    /// <summary>One for each line; the last also serves the higher lines.</summary>
    public List<Sprite> winboxSprites = [];

    public bool ScatterWinBoxColorMode => scatterWinBoxUpdateType == WinBoxUpdateType.Color;

    public bool ScatterWinBoxTextureMode => scatterWinBoxUpdateType == WinBoxUpdateType.Texture;

    public bool ScatterWinBoxSpriteMode => scatterWinBoxUpdateType == WinBoxUpdateType.Sprite;

    public bool WinBoxSpriteMode => winBoxUpdateType == WinBoxUpdateType.Sprite;

    public bool WinBoxColorMode => winBoxUpdateType == WinBoxUpdateType.Color;

    protected Sprite? SpriteOfLine(int lineIndex) => winboxSprites.ElementAtOrDefault(Math.Min(lineIndex, winboxSprites.Count - 1));
}
