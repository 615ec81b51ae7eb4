using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>The player trades the number of free spins against the number of wilds that land in them.</summary>
public sealed class JorvannetRules(SlotTitle title) : CarriedChoiceRules(title)
{
    /// <summary>The note of how many spins' wilds land in each free spin of the chosen offer.</summary>
    public const string WildsNote = "wilds";

    /// <summary>The note of the free spins of the chosen offer.</summary>
    public const string SpinsNote = "chosenSpins";

    /// <summary>The note of the door chosen, numbered from one; the mystery is the last.</summary>
    public const string DoorNote = "chosenDoor";

    private readonly JorvannetTables tables = title.ExtraAs<JorvannetTables>();
    private readonly int wild = title.IndexOf("Wild");
    private readonly int trigger = title.IndexOf(title.MiniGames[0].Symbol);

    protected override int SpinsChosen(SlotPlay play)
    {
        int option = play.Choice("type", 1, tables.Offers.Length + 1);
        bool isMystery = option > tables.Offers.Length;
        var offer = isMystery ? tables.Mysteries[play.Random.Next(tables.Mysteries.Length)] : tables.Offers[option - 1];
        if (isMystery)
            play.Saw(Mystery);

        (play.State.Notes[WildsNote], play.State.Notes[SpinsNote], play.State.Notes[DoorNote]) = (offer.Wilds, offer.Spins, option);
        play.Reply?["miniGameData"] = new JObject { ["rewardedFreeSpin"] = offer.Spins };
        return offer.Spins;
    }

    protected override void Deal(SlotPlay play)
    {
        base.Deal(play);
        if (!play.InFreeSpins || play.ForcedGrid != null)
            return;

        // The landed grid is written after the deal, so until then it can hold the further ones.
        for (int deal = 1; deal < play.State.Note(WildsNote); deal++)
        {
            play.Dealers.Free.Deal(play.Landed, play.Random);
            play.Grid.Write(play.Landed.CellsHolding(Bits.Of(wild)) & ~play.Grid.CellsHolding(Bits.Of(trigger)), wild);
        }
    }
}
