/*
 * Assembles the notification node tree and hands the finished parts to one controller. Build makes
 * a hidden canvas holding a card with a pointer, then has each slide built on that card and passes
 * the carousels on in the order bonus, claim, count. Slide does the shared work: it adds a hidden
 * child to the card for the visuals but puts the carousel component on the outer node, which is
 * not hidden with the canvas. The methods that call it then fill in the labels their own carousel
 * type needs.
 */
namespace Lumenfall;

/// <summary>Builds the notification panel and its three slides.</summary>
internal static class NotificationScreen
{
    private const float Width = 216;

    public static NotificationController Build(Node parent)
    {
        var node = parent.Child("Notifications");
        var shown = node.Canvas("Shown", GameOverlays.BarOrder).Hidden();
        var panel = shown.Panel("Panel", 0, -296, Width, 184, "Kit/card");
        var pointer = panel.Child("Pointer");
        // The card is centred on 0 and reaches 108 to each side, so -216 / 2 - 12 = -120 puts the
        // pointer 12 beyond its left edge.
        pointer.Picture("Kit/overlay/tab", -Width / 2 - 12);
        return node.Add(new NotificationController
        {
            componentObject = shown,
            bonusPanel = panel,
            toBeRotatedObjects = [pointer],
            total_NotificationCarousels = [BuildBonus(node, panel), BuildClaim(node, panel), BuildCount(node, panel)],
        });
    }

    private static T Slide<T>(Node node, Node panel, CarouselType type, string heading) where T : BaseNotificationCarousel, new()
    {
        // The slide's node takes its name from the enum value, so renaming a CarouselType member
        // renames the node too.
        var ui = panel.Child(type.ToString()).Hidden();
        return node.Add(new T
        {
            carouselType = type,
            carouselUI = ui,
            heading = heading,
            headingText = ui.Text("", Styles.Gold(28), 0, 64, Width - 24),
        });
    }

    private static BonusCarousel BuildBonus(Node node, Node panel)
    {
        var slide = Slide<BonusCarousel>(node, panel, CarouselType.BonusInfo, "YOUR CREDITS");
        Label Row(int index, string caption)
        {
            // The rows step down by 30: indexes 0 to 3 give 28, -2, -32 and -62.
            float y = 28 - index * 30;
            slide.carouselUI.Text(caption, Styles.Caption(18), -Width / 2 + 14, y, 104, Align.Left);
            return slide.carouselUI.Text("", Styles.Ivory(22), Width / 2 - 14, y, 82, Align.Right).Named(caption);
        }

        slide.textValue = Row(0, "Total");
        slide.txtChargeableBalance = Row(1, "Chargeable");
        slide.txtWager = Row(2, "To wager");
        slide.txtCashBackBonus = Row(3, "Cashback");
        return slide;
    }

    private static FreeSpinCarousel BuildClaim(Node node, Node panel)
    {
        var slide = Slide<FreeSpinCarousel>(node, panel, CarouselType.FreeSpin, "FREE SPINS");
        slide.carouselUI.Picture("Kit/gift", -46, 12, 68).Node.Swaying(8, 1.2f);
        slide.freeSpinText = slide.carouselUI.Text("", Styles.Ivory(60), 42, 10, 96);
        slide.carouselUI.Button("ButtonClaim", "CLAIM", 0, -54, 170, 50).Does(slide.OnClaimButtonClick);
        return slide;
    }

    private static FreeSpinCountCarousel BuildCount(Node node, Node panel)
    {
        var slide = Slide<FreeSpinCountCarousel>(node, panel, CarouselType.FreeSpinCount, "GIFTED SPINS");
        slide.carouselUI.Picture("Kit/gift", 0, 14, 62);
        // The two numbers sit at -26 and 26 and are aligned towards the "of" between them, so
        // longer numbers grow outwards.
        slide.freeSpinsPlayedText = slide.carouselUI.Text("", Styles.Ivory(48), -26, -50, 70, Align.Right).Named("Played");
        slide.carouselUI.Text("of", Styles.Caption(24), 0, -54);
        slide.freeSpinMaxText = slide.carouselUI.Text("", Styles.Ivory(48), 26, -50, 70, Align.Left).Named("Max");
        return slide;
    }
}
