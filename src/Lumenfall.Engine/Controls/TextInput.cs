/*
 * Input.Focused names the one input that has the keyboard, and Focus and Unfocus hand it over.
 * Typed text and keys change the line through the Text setter, which relies on SetWithoutNotify to
 * apply the limit and renew the label and placeholder. Losing the keyboard raises OnEndEdit,
 * whatever the cause.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Engine;

/// <summary>One line that the player types into, at its end.</summary>
public class TextInput : PointerArea
{
    private const float BlinkSeconds = 1;

    private string text = "";

    public TextInput(Label label)
    {
        Label = label;
        label.Rich = false;
        label.Text = "";
    }

    public Label Label { get; }

    /// <summary>Shown while the line is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which typed characters are taken.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    /// <summary>Shown in place of each character.</summary>
    public char? Mask { get; set; }

    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>The input lost the keyboard, by Enter, Escape, Tab or a press elsewhere.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> OnSubmit { get; } = new();

    public bool IsFocused => Input.Focused == this;

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            string old = text;
            SetWithoutNotify(value);
            // Compared after the limit is applied: with a limit of 3, typing d after abc leaves
            // abc and raises nothing.
            if (text != old)
                OnValueChanged.Invoke(text);
        }
    }

    public void SetWithoutNotify(string? value)
    {
        value ??= "";
        text = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
        Label.Text = Mask is { } mask ? new(mask, text.Length) : text;
        Placeholder?.Active = text.Length == 0;
    }

    public void Focus()
    {
        if (IsFocused || !IsRunning || !Interactable)
            return;
        // The previous input ends its edit, and its listeners run, before this one takes the
        // keyboard.
        Input.Focused?.Unfocus();
        Input.Focused = this;
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        // Cleared before the signal, so a listener that calls Unfocus again returns at once
        // instead of recursing.
        Input.Focused = null;
        Label.ShowsCaret = false;
        OnEndEdit.Invoke(text);
    }

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        Focus();
    }

    internal void TakeText(string typed)
    {
        // Control characters, such as the line breaks of a pasted text, are dropped. The rest is
        // added in one step, so a paste raises at most one change.
        if (Interactable)
            Text += string.Concat(typed.Where(letter => !char.IsControl(letter) && Accepts(letter)));
    }

    internal void TakeKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when text.Length > 0 && Interactable:
                Text = text[..^1];
                break;
            case Key.V when Input.ShortcutHeld:
                TakeText(Device.Clipboard);
                break;
            case Key.Enter:
                // OnEndEdit therefore comes before OnSubmit.
                Unfocus();
                OnSubmit.Invoke(text);
                break;
            case Key.Escape:
                Unfocus();
                break;
            case Key.Tab:
                // Only inputs that are the topmost control at their own centre take part, which
                // leaves out covered ones. The last wraps to the first, and if this input is not
                // among them, IndexOf gives -1 and the first is chosen.
                var inputs = Stage.FindAll<TextInput>().FindAll(input => HitTest.ControlAt(input.ScreenCenter) == input);
                if (inputs.Count > 0)
                    inputs[(inputs.IndexOf(this) + 1) % inputs.Count].Focus();
                break;
        }
    }

    /// <summary>
    /// The caret shows in the first half of each second: at 3.2 but not at 3.7.
    /// </summary>
    protected override void OnUpdate() => Label.ShowsCaret = IsFocused && Clock.Time % BlinkSeconds < BlinkSeconds / 2;

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }
}
