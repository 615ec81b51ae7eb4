using System.Globalization;

namespace Lumenfall.Content.Slots;

/// <summary>
/// One line of a title's look: words in a fixed order, and options as name=value anywhere among them. A comma stands for a space
/// inside a word, as in the ramp "2b1055,f0682e" or the picture "1f420,flip,hue=120".
/// </summary>
public sealed class Phrase
{
    private readonly string text;
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    public Phrase(string text)
    {
        this.text = text;
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=', 2) is [var name, var value] && name.All(char.IsAsciiLetter))
                options[name] = value.Replace(',', ' ');
            else
                words.Add(word.Replace(',', ' '));
        }
    }

    public string Kind => Word(0);

    public int Count => words.Count;

    public string Word(int index, string? otherwise = null) =>
        index < words.Count ? words[index] : otherwise ?? throw new FormatException($"'{text}' is too short.");

    public Ramp Ramp(int index, string? otherwise = null) => Word(index, otherwise);

    public float Number(int index, float? otherwise = null) =>
        index >= words.Count && otherwise is { } number ? number : ToNumber(Word(index));

    public string? Option(string name) => options.GetValueOrDefault(name);

    public float Option(string name, float otherwise) => Option(name) is { } value ? ToNumber(value) : otherwise;

    public Ramp? RampOption(string name) => Option(name) is { } value ? Content.Ramp.Parse(value) : null;

    public T Choice<T>(int index, T otherwise) where T : struct, Enum =>
        index < words.Count ? Enum.Parse<T>(words[index], ignoreCase: true) : otherwise;

    public T? Choice<T>(string name) where T : struct, Enum =>
        Option(name) is { } value ? Enum.Parse<T>(value, ignoreCase: true) : null;

    public FormatException NotUnderstood() => new($"'{text}' is not understood.");

    private static float ToNumber(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
