namespace Lumenfall.Content;

/// <summary>The typefaces. Game files and the Kit bundle know each by its name in lower case.</summary>
public enum Face { Display, Plain, Serif, Western, Comic, Spooky, Deco, Script, Tech, Pirate, Retro, Celtic }
