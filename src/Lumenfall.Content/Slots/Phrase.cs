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
        index < words.Count ? ChoiceOf<T>(words[index]) : otherwise;

    public T? Choice<T>(string name) where T : struct, Enum =>
        Option(name) is { } value ? ChoiceOf<T>(value) : null;

    /// <summary>The choice that a word names, in any case.</summary>
    /// <exception cref="FormatException">The word names none, which the fault lists.</exception>
    public static T ChoiceOf<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new FormatException(
                $"'{word}' is none of {string.Join(", ", Enum.GetNames<T>().Select(name => name.ToLowerInvariant()))}.");

    /// <summary>Refuses an option that is none of <paramref name="names"/>, which would otherwise be dropped unseen.</summary>
    /// <param name="what">What the phrase is, as the fault names it, such as "The frame".</param>
    public Phrase Admitting(string what, params IReadOnlyCollection<string> names)
    {
        if (options.Keys.FirstOrDefault(name => !names.Contains(name)) is not { } unknown)
            return this;

        string known = names.Count == 0 ? "none" : string.Join(", ", names.Order(StringComparer.Ordinal));
        throw new FormatException($"{what} '{text}' has no option '{unknown}'. Its options: {known}.");
    }

    /// <summary>The fault of a phrase whose kind is none of <paramref name="kinds"/>, which it lists.</summary>
    public FormatException NotUnderstood(IEnumerable<string> kinds) =>
        new($"'{text}' is not understood: '{Kind}' is none of {string.Join(", ", kinds)}.");

    private static float ToNumber(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
