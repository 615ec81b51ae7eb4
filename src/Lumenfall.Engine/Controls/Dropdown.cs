/*
 * A tap builds the option list afresh on a canvas of its own, ordered above the control's. A press
 * beside the rows lands on that canvas's pointer area, which closes the list; a row's click closes
 * it and sets Value. The index is kept within the options, and only the Value setter raises
 * OnValueChanged.
 */
namespace Lumenfall.Engine;

/// <summary>A choice from a list that opens when the control is pressed.</summary>
public class Dropdown(Label caption) : Pressable
{
    private const int MaxRowsShown = 8;

    private static readonly Color ChosenRow = Color.Hex("ffe27a");

    private Node? list;
    private int index;

    public Label Caption { get; } = caption;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Fits the old index to the new options and renews the caption, without a signal even
            // if the index moves.
            SetWithoutNotify(index);
        }
    } = [];

    /// <summary>The back of the open list.</summary>
    public Sprite? ListSprite { get; set; }

    public Signal<int> OnValueChanged { get; } = new();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => index;
        set
        {
            int old = index;
            SetWithoutNotify(value);
            if (index != old)
                OnValueChanged.Invoke(index);
        }
    }

    public void SetWithoutNotify(int value)
    {
        // With three options a value of 7 becomes 2; with none the index is 0 and the caption
        // empty.
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[index] : "";
    }

    internal override void Tap(PointerEvent pointer)
    {
        base.Tap(pointer);
        Close();
        list = Node.NewCanvas("Options", Node.EffectiveOrder + DrawOrder.Popup);
        list.Add<PointerArea>().OnTap.Add(_ => Close());
        BuildRows(list);
        Stage.Add(list);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void BuildRows(Node canvas)
    {
        var own = Node.ScreenRect;
        float height = Math.Min(Options.Count, MaxRowsShown) * own.Height;
        bool fitsBelow = own.Min.Y - height >= Screen.Rect.Min.Y;
        // Ten options on a control 40 high give a window of 8 * 40 = 320, and the rest scrolls. If
        // less than 320 is free below, its centre goes 160 above the control's top edge.
        var window = canvas.Child("Window").Sized(own.Width, height).At(own.Center.X, fitsBelow ? own.Min.Y - height / 2 : own.Max.Y + height / 2);
        window.Add(new Image(ListSprite ?? Sprite.White) { Color = ListSprite == null ? Color.Hex("1d1430") : Color.White });
        var rows = window.Child("Rows").Sized(own.Width, 0);
        rows.Add(new StackLayout { FitsContent = true });
        window.Add(new ScrollView(rows));
        foreach (var (i, option) in Options.Index())
        {
            var row = rows.Child(option).Sized(own.Size);
            row.Add(new Label(option, Caption.Style) { Color = i == index ? ChosenRow : Caption.Color });
            row.Add<Button>().OnClick.Add(() =>
            {
                // Closed first, so listeners to the new value find the list gone.
                Close();
                Value = i;
            });
        }
    }

    private void Close()
    {
        list?.Hidden().Destroy();
        list = null;
    }
}
