/*
 * Turns a template's name into a finished node tree in one pass. The constructor picks the bundle
 * and layout and creates the root with its surface, twins and blocker. Build then runs the Add
 * methods, which compose their parts from Twin, Place, Control, Plate and Meter. Control also
 * collects the name of each cue it is given, so AddSounds has to come last. The builder itself
 * isn't kept: what outlives it is the root and the manager on it.
 */
using static Lumenfall.SoundController;
using static Lumenfall.TemplateLayout;

namespace Lumenfall;

/// <summary>
/// Builds a control surface. What a control shows is a node named after the control's class. The components sit apart from
/// that, on nodes that are never hidden, so their timers and keys work while they are out of sight.
/// </summary>
public sealed partial class SlotUiTemplate
{
    /// <summary>
    /// Lies above the popup order, so the cover hides open popups too while it fades.
    /// </summary>
    private const int BlockerOrder = DrawOrder.Popup + 900;

    private readonly string bundle;
    private readonly TemplateLayout layout;
    private readonly Node surface;
    private readonly Node twins;
    private readonly UIObjectManager manager;
    /// <summary>
    /// Starts with cues that no Control call registers. As a set it also loads a cue once when
    /// several buttons share it, as the gamble buttons do with WinTakeButton.
    /// </summary>
    private readonly HashSet<string> cues = [nameof(Sounds.AutoPlayOn), nameof(Sounds.AutoPlayOff), BackToGameButton.SettingsBackCue];

    private SlotUiTemplate(MobileUITemplate template)
    {
        // A template other than this one gets the landscape layout and root.
        bool portrait = template == MobileUITemplate.Default_UI_Mobile_Portrait;
        bundle = template.ToString();
        layout = portrait ? Portrait : Landscape;
        var root = Node.NewCanvas(bundle, SlotUiStyle.ControlsOrder);
        manager = root.Add<UIObjectManager>(portrait ? new MobilePortraitUI() : new AndroidIOSUI());
        surface = root.Child("Surface").Stretched();
        // A sibling of the surface, not a child, so hiding the surface leaves the twins active.
        twins = root.Child("Twins");
        manager.platformUI = Platform.Android;
        manager.UIObject = surface;
        manager.Blocker = root.Child("Blocker").Stretched().Ordered(BlockerOrder).Add(new Image(Sprite.White) { Color = Color.Black, KeepsBeneath = true });
    }

    /// <summary>Returns the template's root, off stage. The template's bundle must be mounted.</summary>
    public static Node Build(MobileUITemplate template)
    {
        var builder = new SlotUiTemplate(template);
        builder.AddBar();
        builder.AddPlayButtons();
        builder.AddSettings();
        builder.AddDrawer();
        builder.AddVolumePopup();
        builder.AddSounds();
        return builder.manager.Node;
    }

    private static Node Place(Node parent, string name, Spot spot) =>
        parent.Child(name).At(spot.X, spot.Y).Sized(spot.Width, spot.Height);

    private Sprite Art(string name) => Assets.Sprite($"{bundle}/{name}");

    /// <summary>Offers a twin to the mediator. One that a panel initialises stays unlisted, or it would click twice.</summary>
    private T Listed<T>(T twin) where T : BaseComponent
    {
        manager.baseComponents.Add(twin);
        return twin;
    }

    /// <summary>
    /// The suffix keeps this node's name apart from the visible node, which carries the bare class
    /// name.
    /// </summary>
    private T Twin<T>() where T : BaseComponent, new() => twins.Child(typeof(T).Name + " twin").Add<T>();

    private T Control<T>(Node parent, Spot spot, Sounds cue, bool shown = true) where T : BaseButton, new()
    {
        var node = Place(parent, typeof(T).Name, spot);
        // Hides the visible node alone. The twin created next stays active.
        node.Active = shown;
        var control = Twin<T>();
        control.componentObject = node;
        control.image = node.Add(new Image(Art("plate")));
        control.button = node.Add<Button>();
        control.playSounds = true;
        control.soundType = cue;
        // The cue's name is also the name of its sound in the bundle, so a new cue needs an asset
        // called the same.
        cues.Add(cue.ToString());
        return control;
    }

    private T Plate<T>(Node parent, Spot spot) where T : UIController, new()
    {
        var plate = Twin<T>();
        plate.componentObject = Place(parent, typeof(T).Name, spot);
        plate.Background = plate.componentObject.Add(new Image(Art("plate")));
        return plate;
    }

    /// <summary>
    /// The margin is taken off both sides: a spot of 240 with the default 16 leaves 208 for the
    /// text. The caption sits above the centre and the value below it.
    /// </summary>
    private T Meter<T>(Node parent, Spot spot, string caption, TextStyle? style = null, float margin = 16) where T : UIController, new()
    {
        var meter = Plate<T>(parent, spot);
        float width = spot.Width - 2 * margin;
        meter.textLabel = meter.componentObject!.Text(caption, SlotUiStyle.Caption(20), 0, 25, width).Named("Caption");
        meter.textValue = meter.componentObject!.Text("", style ?? Styles.Ivory(44), 0, -13, width).Named("Value");
        return meter;
    }

    private void AddSounds()
    {
        var container = new GameUISoundContainer();
        foreach (string cue in cues)
            container.Sounds.Add(new() { ClipName = cue, AudioClips = [Assets.Sound($"{bundle}/{cue}")] });

        manager.platformSoundData = container.Typed(ContainerType.GameUI);
    }
}
