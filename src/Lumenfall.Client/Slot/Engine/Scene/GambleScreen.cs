using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>
/// Builds the gamble's table: a face-down card between red and black, the suits if the title has them, and the history.
/// </summary>
internal static class GambleScreen
{
    private const int HistoryLength = 6;
    private const int Hearts = 0, Spades = 1, Clubs = 2, Diamonds = 3;
    private const float SideX = 340;
    private const float CardY = -14;

    public static TakeAndDoubleUI Build(TitleDress dress, CenterCard card)
    {
        bool suits = dress.Title.Gamble == GambleKind.FourCards;
        var screen = dress.Screen("Gamble", order: SlotOrder.Gamble);
        var table = dress.Panel(screen, "DOUBLE UP", new Vector2(0, 56), new Vector2(dress.Title.Portrait ? 1050 : 1180, 800));
        table.Add(new SpringOpen());
        Sprite Face(int suit) => dress.Sprite(SlotAssets.Card(suit));

        var ui = screen.Add(new TakeAndDoubleUI
        {
            gameType = suits ? TakeAndDoubleHandler.DoubleGameType.FourOption : TakeAndDoubleHandler.DoubleGameType.TwoOption,
            PossibleChoices = [Face(Hearts), Face(Spades), Face(Clubs)],
            NumberedChoices = [Face(Hearts), Face(Diamonds), Face(Spades), Face(Clubs)],
            PreviousCards = History(table, dress),
            CenterObject = Centre(table, dress, card),
            LeftOptionObject = Colour(table, OptionSide.Left, suits),
            RightOptionObject = Colour(table, OptionSide.Right, suits),
            CurrentWinText = table.Meter("Stake", "YOUR WIN", suits ? -SideX : -170, -292, 290, 100).Value,
            DoubleWinText = table.Meter("Double", "COLOUR PAYS x2", suits ? 0 : 170, -292, 290, 100, gold: true).Value,
            WinText = Verdict(table, "YOU WIN!", KitColor.Green),
            LoseText = Verdict(table, "YOU LOSE", KitColor.Steel),
        });
        // The coins fly from behind the ribbon, which they would otherwise hide the verdict of.
        ui.WinText!.CoinBurst(0, 60, 26).Node.SiblingIndex = 0;
        dress.Hint(table, suits ? "PICK A COLOUR OR A SUIT, OR TAKE" : "PICK A COLOUR, OR TAKE YOUR WIN");
        if (!suits)
            return ui;

        ui.FourXWinText = table.Meter("Quadruple", "SUIT PAYS x4", SideX, -292, 290, 100, gold: true).Value;
        ui.LeftOption1 = Suit(table, Face(Hearts), OptionSide.Left, OptionNumber.One);
        ui.LeftOption2 = Suit(table, Face(Diamonds), OptionSide.Left, OptionNumber.Two);
        ui.RightOption1 = Suit(table, Face(Spades), OptionSide.Right, OptionNumber.One);
        ui.RightOption2 = Suit(table, Face(Clubs), OptionSide.Right, OptionNumber.Two);
        return ui;
    }

    private static float XOf(OptionSide side) => side == OptionSide.Left ? -SideX : SideX;

    private static CenterCard Centre(Node table, TitleDress dress, CenterCard card)
    {
        table.Glow(0, CardY, 640, dress.Title.Look.Accent).Alpha = 0.5f;
        var holder = table.Group("Centre Card", 0, CardY);
        var back = dress.Sprite(SlotAssets.CardBack);
        card.image = holder.Picture(back).Named("Card");
        card.images = [back];
        card.OnRevealed.Add(() =>
        {
            card.image.Node.Scale = new Vector2(0, 1.1f);
            card.image.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        });
        return holder.Floating(5).Add(card);
    }

    private static PreviousCards History(Node table, TitleDress dress)
    {
        const float Pitch = 72;
        var strip = dress.Plaque(table, "History", 0, 262, 700, 108);
        strip.Paragraph("PREVIOUS CARDS", Styles.Caption(24), -236, 0, 170, 80);
        var row = strip.Group("Cards", -90);
        for (int place = 0; place < HistoryLength; place++)
        {
            strip.Picture(dress.Sprite(SlotAssets.CardBack), row.X + place * Pitch, 0, 60).Alpha = 0.22f;
            row.Picture(dress.Sprite(SlotAssets.CardBack), place * Pitch, 0, 60).Hidden();
        }

        row.SiblingIndex = int.MaxValue;
        var history = row.Add(new PreviousCards());
        history.GetReferences();
        return history;
    }

    private static OptionCard Colour(Node table, OptionSide side, bool suits)
    {
        bool red = side == OptionSide.Left;
        string word = red ? "RED" : "BLACK";
        float size = suits ? 200 : 250;
        var disc = table.Picture(red ? KitColor.Red.Key("round") : SlotStageAssets.BlackDisc, XOf(side), suits ? 86 : CardY, size);
        disc.Node.Text(word, Styles.Ivory(size * 0.24f), 0, 0, size * 0.78f);
        return Option(disc.Named(red ? "Red" : "Black"), side, OptionNumber.None);
    }

    private static OptionCard Suit(Node table, Sprite face, OptionSide side, OptionNumber number)
    {
        float x = XOf(side) + (number == OptionNumber.One ? -66 : 66);
        return Option(table.Picture(face, x, -120, 118).Named($"{side}{number}"), side, number);
    }

    private static OptionCard Option(Image image, OptionSide side, OptionNumber number) => image.Node.Add(new OptionCard
    {
        image = image,
        images = [image.Sprite!],
        button = image.Node.Clickable(),
        optionData = new DoubleOptionData { side = side, optionNumber = number },
    });

    private static Node Verdict(Node table, string text, KitColor color)
    {
        var verdict = table.Group(text, 0, CardY - 150).Hidden();
        verdict.Ribbon(text, 0, 0, 440, 104, color);
        verdict.Add(new SpringOpen());
        return verdict;
    }
}
