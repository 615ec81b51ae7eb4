/*
 * Splits a command line into plain words and options, taking the verb's usage text as the list of
 * allowed options. The constructor rejects unknown options, and the accessors reject missing words
 * and unreadable values when asked for them, all with a LaunchException that Program prints before
 * it exits with 2.
 */
using System.Text.RegularExpressions;
using Lumenfall.Desktop;

namespace Lumenfall.Dev;

/// <summary>A verb's command line, checked against its usage text.</summary>
public sealed class Arguments
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];
    private readonly string usage;

    public Arguments(string[] args, string usage)
    {
        (All, this.usage) = (args, usage);
        for (int i = 1; i < args.Length; i++)
        {
            // With [--seed N] in the usage, --seed takes the next word as its value, whatever it
            // is; with [--fast], --fast is a flag stored as an empty text. A repeated option keeps
            // its last value.
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                words.Add(args[i]);
            else if (usage.Contains($"[{args[i]}]"))
                options[args[i]] = "";
            else if (Regex.IsMatch(usage, $@"\[{Regex.Escape(args[i])} ") && i + 1 < args.Length)
                options[args[i]] = args[++i];
            else
                throw Misused();
        }
    }

    /// <summary>The command line as it was given, the verb first.</summary>
    public IReadOnlyList<string> All { get; }

    /// <summary>An argument that is no option, counted from 0.</summary>
    public string this[int index] => index < words.Count ? words[index] : throw Misused();

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int? Number(string option) => Text(option) is not { } text ? null : int.TryParse(text, out int value) ? value : throw Misused();

    /// <summary>
    /// Enum.TryParse also accepts numbers, so IsDefined turns away those that match no member.
    /// </summary>
    public T? Choice<T>(string option) where T : struct, Enum =>
        Text(option) is not { } text ? null : Enum.TryParse(text, ignoreCase: true, out T value) && Enum.IsDefined(value) ? value : throw Misused();

    private LaunchException Misused() => new($"usage: dev {usage}");
}
