using Lumenfall.Tables.Slots;

namespace Lumenfall;

// A page for each feature: the title's own texts, and the engine's for the gamble.
public sealed partial class PayTableScreen
{
    private const string GambleHeading = "DOUBLE UP";

    private void AddFeaturePages()
    {
        foreach (var feature in title.Features)
        {
            string picture = feature.Symbol == null ? SlotAssets.Logo : SlotAssets.Symbol(title.IndexOf(feature.Symbol));
            AddFeaturePage(feature.Heading, feature.Text, picture);
        }

        if (title.Gamble == GambleKind.None || title.Features.Any(feature => feature.Heading == GambleHeading))
            return;

        string choice = title.Gamble == GambleKind.TwoCards
            ? "Guess the colour of the next card to double it."
            : "Guess the colour of the next card to double it, or its suit to win four times as much.";
        AddFeaturePage(
            GambleHeading,
            $"After a win, press TAKE to collect it or DOUBLE to stake it. {choice} A wrong guess loses the stake. "
                + "You may guess up to five times. There is no gamble in auto play.",
            SlotAssets.Card(0));
    }

    private void AddFeaturePage(string heading, string text, string picture)
    {
        var art = AddIllustratedPage(heading, text);
        art.Rays(0, 0, 600, title.Look.Accent);
        art.Picture(title.Asset(picture), 0, 0, picture == SlotAssets.Logo ? 520 : 320, 320).KeepAspect = true;
    }

    /// <summary>A page with a paragraph and, beside or above it, room for a picture.</summary>
    private Node AddIllustratedPage(string heading, string text)
    {
        var card = Card(AddPage(heading).Node, "Card", Vector2.Zero, title.Portrait ? Size : Size with { Y = 620 });
        var words = title.Portrait ? card.Child("Text").At(0, -290).Sized(880, 480) : card.Child("Text").At(290, 0).Sized(920, 540);
        words.Add(new Label(text, SlotUiStyle.Body(44)) { Wrap = true, Align = title.Portrait ? Align.Center : Align.Left });
        return title.Portrait ? card.Group("Art", 0, 260) : card.Group("Art", -500, 0);
    }
}
