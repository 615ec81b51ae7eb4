namespace Lumenfall.Practice.Slots;

/// <summary>A player's state in each slot title that they have played, by the title's name.</summary>
public sealed class SlotSaves
{
    public Dictionary<string, TitleState> Titles { get; set; } = [];

    /// <summary>The cards of the player's latest gambles, newest first.</summary>
    public List<GambleCard> Cards { get; set; } = [];

    public static SlotSaves Of(Account account) => account.State<SlotSaves>();

    public TitleState this[string name] => Titles.GetValueOrDefault(name) ?? new TitleState();
}
