namespace Lumenfall;

/// <summary>Reads text inputs and flashes their warnings. A label stands for the input two levels above it.</summary>
public static class InputFieldExtensions
{
    /// <summary>An input's own children: beyond these, the last is its warning.</summary>
    private const int OwnChildren = 2;

    public static string InputFieldTextValue(this Label? label) => InputOf(label)?.Text.Trim() ?? "";

    public static void InputFieldTextValue(this Label label, string text) => InputOf(label)?.Text = text;

    public static void FocusOnInputField(this Label label) => InputOf(label)?.Focus();

    public static bool IsInputFieldFocused(this Label label) => InputOf(label)?.IsFocused ?? false;

    /// <summary>The input must hold just its text area and the warning.</summary>
    public static void ShowWarning(this Label label, Behaviour timer, float seconds)
    {
        if (InputOf(label)?.Node.Children is [_, var warning])
            Flash(warning, timer, seconds);
    }

    public static bool IsEmpty(this Label label, Behaviour? timer, float seconds)
    {
        var isEmpty = label.Text.Length == 0 || label.InputFieldTextValue().Length == 0;
        if (isEmpty && timer != null)
            label.ShowWarning(timer, seconds);

        return isEmpty;
    }

    public static void ShowWarning(this TextInput input, Behaviour timer, float seconds)
    {
        if (input.Node.Children.Count > OwnChildren)
            Flash(input.Node.Children[^1], timer, seconds);
    }

    public static bool IsEmpty(this TextInput input, Behaviour timer, float seconds)
    {
        if (input.Text.Length == 0)
            input.ShowWarning(timer, seconds);

        return input.Text.Length == 0;
    }

    private static TextInput? InputOf(Label? label) => label?.Node.Parent?.Parent?.Get<TextInput>();

    private static void Flash(Node warning, Behaviour timer, float seconds)
    {
        warning.Show();
        timer.DelayCall(seconds, warning.Hide);
    }
}
