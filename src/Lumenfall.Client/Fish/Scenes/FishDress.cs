using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>What the builders of one fish scene share: its title, its pictures and its way with buttons.</summary>
/// <param name="controls">Holds the interface's components. It stays active, so they listen while their panels are hidden.</param>
public sealed class FishDress(FishTitle title, Node controls, AudioSource click)
{
    public const string SwimState = "Swim";

    private readonly Dictionary<string, Clip> strokes = [];
    private readonly Dictionary<string, Sprite> covered = [];

    public FishTitle Title => title;

    /// <summary>Where the pictures that <see cref="Covered"/> has made show.</summary>
    public PictureCovers Covers { get; } = new();

    public string Font => $"Kit/{title.Look.Font}";

    public string Key(string asset) => $"{title.Name}/{asset}";

    public Sprite Sprite(string asset) => Assets.Sprite(Key(asset));

    public Sprite[] Frames(string prefix) => Assets.Frames(Key(prefix));

    /// <summary>
    /// An image of a picture, or of the frames that start with it, that draws only where they show. The bundle names each one's
    /// cover <c>{asset}cover</c>, and a picture without one is drawn whole.
    /// </summary>
    /// <param name="frames">The asset is the frames' prefix, and the image shows the first.</param>
    public CoveredImage Covered(string asset, bool frames = false)
    {
        if (!covered.TryGetValue(asset, out var first))
        {
            Sprite[] pictures = frames ? Frames(asset) : [Sprite(asset)];
            Covers.Add(pictures, Assets.FindText(Key(asset + "cover")));
            covered[asset] = first = pictures[0];
        }
        return new(first, Covers);
    }

    /// <summary>A covered picture on a child of its own, at the picture's size.</summary>
    public CoveredImage Picture(Node parent, string asset, float x = 0, float y = 0)
    {
        var picture = Covered(asset);
        return parent.Group(picture.Sprite!.Name.Replace('/', '-'), x, y).Sized(picture.Sprite.Size).Add(picture);
    }

    public string EmblemOf(FishWeapon weapon, int cyclone = 0) => Key($"emblem-{weapon}{cyclone}");

    /// <summary>A kind's stroke, for an animator on the node of its picture.</summary>
    public Clip Stroke(FishKind kind, string state = SwimState, string frames = "swim")
    {
        string key = kind.Asset + frames + state;
        if (!strokes.TryGetValue(key, out var clip))
            strokes[key] = clip = new Clip(state, kind.Look.Stroke) { Loop = true }.Frames("", Frames(kind.Asset + frames));
        return clip;
    }

    /// <summary>A kind swimming on the spot, no larger than a box.</summary>
    public Image Portrait(Node parent, FishKind kind, float x, float y, float width, float height)
    {
        float scale = Math.Min(1.25f, Math.Min(width / kind.Length, height / kind.Width));
        var picture = parent.Picture(Key(kind.Asset + "swim0"), x, y, kind.Length * scale);
        picture.Node.Add(new Animator(new(Stroke(kind))));
        return picture;
    }

    /// <param name="panel">The game's picture of the card, when it has one of its own.</param>
    public PopupParts Popup(Node parent, string name, string heading, float width, float height, string panel = "panel")
    {
        var popup = parent.Popup(name, heading, width, height, panel: Key(panel));
        popup.Root.Add<FullScalePanel>();
        return popup;
    }

    /// <summary>Makes a button click and call back.</summary>
    public Button Bind(Button button, Action action)
    {
        button.OnClick.Add(click.Play);
        button.OnClick.Add(action);
        return button;
    }

    /// <summary>Puts a component in charge of a button.</summary>
    public T Drive<T>(Button button, T component) where T : BaseButton_Fish
    {
        Component(component).SetButtonSceneObject(button.Node);
        component.buttonEvents.OnClick.Add(click.Play);
        return component;
    }

    public T Component<T>(T component) where T : Behaviour => controls.Child(typeof(T).Name).Add(component);
}
