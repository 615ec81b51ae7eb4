using Lumenfall.Tables;
using static Lumenfall.HomeScreenController;
using static Lumenfall.SoundController;

namespace Lumenfall;

/// <summary>The pieces that the lobby's builders share.</summary>
internal static class LobbyKit
{
    /// <summary>The bundle of what both products' lobbies have in common.</summary>
    public const string Bundle = "Lobby";

    public const float FooterY = -490;

    /// <summary>How far inside its rectangle the products' panel is opaque, with a pixel to spare.</summary>
    public const float PanelInset = 10;

    /// <summary>The same for a banner's card.</summary>
    public const float BannerInset = 7;

    /// <summary>A tile's height for each pixel of its width.</summary>
    public const float TileAspect = 316f / 360;

    /// <summary>From the richest down.</summary>
    public static readonly JackpotTextType[] Jackpots =
        [JackpotTextType.Diamond, JackpotTextType.Gold, JackpotTextType.Silver, JackpotTextType.Red];

    /// <summary>The standard cues that the lobby plays.</summary>
    public static readonly Sounds[] Cues =
        [Sounds.ButtonClick, Sounds.GameIcon, Sounds.GamesPanelChangeSound, Sounds.SettingButton, Sounds.SoundButton, Sounds.Back];

    public static string Art(string asset) => $"{Bundle}/{asset}";

    /// <summary>Binds a click and gives it a sound.</summary>
    public static Button Bound(this Button button, Action click, Sounds cue = Sounds.ButtonClick)
    {
        button.OnClick.Add(click);
        return button.Sounding(cue);
    }

    public static Button Sounding(this Button button, Sounds cue = Sounds.ButtonClick)
    {
        button.Node.Add(new ButtonAudioComponent { mButton = button, mPlaySounds = true, mSoundType = cue });
        return button;
    }

    /// <summary>Makes another node invisible for as long as this one is shown.</summary>
    public static void Replaces(this Node over, Node under)
    {
        var relay = over.Add<EnableDisableComponent>();
        relay.OnEnabled.Add(() => under.Alpha = 0);
        relay.OnDisabled.Add(() => under.Alpha = 1);
    }

    /// <summary>A popup in the product's dress that reports its opening and closing.</summary>
    public static PopupParts LobbyPopup(
        this Node parent, MenuScenePanel type, string title, float width, float height, LobbyLook look, int above = 0)
    {
        var popup = parent.Popup("Shown", title, width, height, look.Accent, DrawOrder.Popup + above, look.Brand("panel"));
        popup.Root.Add(new MainMenuPanel { panelType = type });
        popup.Root.Add(new StackedPanel(popup.Root));
        popup.Panel.Covering(Underlay.Replacing(popup.Panel.Get<Image>()!), PanelInset);
        return popup with { Blocker = Underlay.Replacing(popup.Blocker) };
    }

    /// <summary>Lets an opaque picture on the node keep whatever lies under it from being drawn.</summary>
    public static Node Covering(this Node node, Image picture, float inset)
    {
        node.Add(new Cover(picture, inset));
        return node;
    }

    /// <summary>A picture, as the kit makes it, that leaves out what a popup lies over.</summary>
    public static Image Underneath(this Node parent, string key, float x = 0, float y = 0, float width = 0, float height = 0) =>
        Underlay.Replacing(parent.Picture(key, x, y, width, height));

    /// <summary>A tile that stands for no game yet.</summary>
    public static GameIcon Tile(this Node parent, string name, float width)
    {
        var node = parent.Child(name).Sized(width, width * TileAspect);
        var image = node.Add(new Underlay());
        return node.Add(new GameIcon { image = image, button = node.Clickable().Sounding(Sounds.GameIcon) });
    }

    public static GameIcon Tile(this Node parent, GameInfo game, float width)
    {
        var tile = parent.Tile(game.Name, width);
        tile.image!.Sprite = Assets.Sprite(Art($"tile/{game.Name}"));
        tile.sceneName = game.Name;
        tile.GameTitle = game.ServerTitle;
        tile.gameCategory = Enum.Parse<GameCategory>(game.Category.ToString());
        tile.newUIcategory = game.Kind switch
        {
            GameKind.Slot => GameCategoryNewLumen.Slot,
            GameKind.Fish => GameCategoryNewLumen.Fish,
            _ => GameCategoryNewLumen.Others,
        };
        return tile;
    }

    /// <summary>The label of one jackpot's value. Until a login brings the values it shows an invitation.</summary>
    public static JackpotText JackpotLabel(this Node parent, JackpotTextType type, float size, float x, float y, float width)
    {
        var label = parent.Text("PLAY TO WIN", Styles.Gold(size), x, y, width).Named($"Jackpot{type}");
        return label.Node.Add(new JackpotText { type = type, jackpotText = label });
    }

    /// <summary>One jackpot's name and value on a plate of its colour.</summary>
    /// <param name="plates">The plates' asset key without the jackpot's name.</param>
    public static JackpotText JackpotPlate(this Node parent, string plates, JackpotTextType type, float x, float y, float width)
    {
        var plate = parent.Picture(plates + type, x, y, width).Named(type.ToString()).Node;
        return plate.JackpotLabel(type, plate.Size.Y * 0.4f, 0, -plate.Size.Y * 0.16f, width - 40);
    }
}
