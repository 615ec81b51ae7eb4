/*
 * Exercises extension methods and small utilities: delayed calls, shuffling, number formats,
 * rounding, geometry, pictures and saved files. The rig gets the Skia codec because the picture
 * tests pass real PNG bytes through it. Requests are recorded by rig.Http; a test completes one by
 * hand and then steps the runtime so that the picture can arrive.
 */
using Lumenfall.Content;

namespace Lumenfall.Tests.Client;

public sealed class HelperTests : IDisposable
{
    private readonly ServiceRig rig = new(host => host with { Pictures = new SkiaPictureCodec() });

    public void Dispose() => rig.Dispose();

    private sealed class Owner : BaseBehaviour;

    [Fact]
    public void ARepeatedCallWaitsFirstAndDiesWithItsNode()
    {
        var owner = Stage.Add(new Node()).Add(new Owner());
        var calls = 0;
        owner.DelayCall(0, () => calls += 100);
        // Within 2.5 seconds the repeating call runs at 1 and 2 and the single one adds 100,
        // giving 102. Switching the owner off ends the repetition for good: three more seconds
        // after switching it on again add nothing.
        owner.DelayCall(1, () => calls++, repeat: true);
        Assert.Equal(0, calls);
        rig.Runtime.RunFor(2.5f);
        owner.SetActive(false);
        owner.SetActive(true);
        rig.Runtime.RunFor(3);
        Assert.Equal(102, calls);
    }

    [Fact]
    public void EveryOrderCanComeOfAShuffle()
    {
        var orders = new HashSet<string>();
        // Three items have six orders. With a fair shuffle the chance that a given one is missing
        // after 200 attempts is (5/6)^200, about 1.5e-16, so the test does not fail by bad luck.
        for (var attempt = 0; attempt < 200; attempt++)
        {
            List<int> items = [1, 2, 3];
            items.Shuffle();
            orders.Add(items.Serialize());
        }

        Assert.Equal(6, orders.Count);
    }

    /// <summary>
    /// The value is rounded to three decimals and then cut to two, towards zero. So 0.9996 becomes
    /// 1.000 and shows 1, 1.999 is cut to 1.99, and -1.23456 goes through -1.235 to -1.23.
    /// </summary>
    [Theory]
    [InlineData(12.3456, 12.34f)]
    [InlineData(1.999, 1.99f)]
    [InlineData(0.9996, 1f)]
    [InlineData(2.0005, 2f)]
    [InlineData(-1.23456, -1.23f)]
    [InlineData(0.0049, 0f)]
    public void AJackpotValueIsRoundedAtTheThirdDecimalAndCut(double value, float shown) =>
        Assert.Equal(shown, value.GetTuncatedValue());

    [Fact]
    public void OnlyAMembersNameOrValueBecomesAMember()
    {
        Assert.Equal((ShopType.Classic, ShopType.Sweepstakes), ("CLASSIC".ToEnum<ShopType>(), 2.ToEnum<ShopType>()));
        // Enum.Parse would accept "1" and a cast would accept 7, so both refusals depend on checks
        // in ToEnum.
        Assert.Throws<ArgumentException>(() => "1".ToEnum<ShopType>());
        Assert.Throws<ArgumentException>(() => 7.ToEnum<ShopType>());
    }

    [Theory]
    [InlineData("en-US", "100|1,234.5|1|0|1,234|1,234,568")]
    [InlineData("de-DE", "100|1.234,5|1|0|1.234|1.234.568")]
    public void AmountsFollowTheDeviceWhileCurrencyAndPositionsDoNot(string language, string amounts)
    {
        using var culture = new CultureScope(language);
        // FormatNumber shows at most two decimals and no trailing zeros, so 0.999 becomes 1. In
        // the last two entries the halves go to the even neighbour: 1,234 and 1,234,568.
        string[] texts =
        [
            .. new[] { 100, 1234.5, 0.999, 0 }.Select(amount => ChipsExtensions.FormatNumber(amount, 2)),
            1234.5.ConvertToCommaSeparatedValue(isPlayMoney: true),
            1234567.5.ConvertToCommaSeparatedValue(),
        ];
        Assert.Equal(amounts, texts.Join("|"));
        // The de-DE argument selects the euro sign but not the separators, which stay the same
        // under both device languages.
        Assert.Equal("€1,234.57", 1234.565m.ToGlobalization(withSymbol: true, "de-DE"));
        Assert.Equal("1, 2.5, -3", new Vector3(1, 2.5f, -3).ToV3String());
    }

    [Fact]
    public void MoneyRoundsHalvesAwayAndChipsToEven()
    {
        Assert.Equal((2.35m, -2.35m), (new Money(2.345m).Value, new Money(-2.345m).Value));
        Assert.Equal((20, 40), (25f.RoundToTen(), 35f.RoundToTen()));
    }

    [Fact]
    public void RangesArcsAndPaths()
    {
        // A number inside the range moves to the nearer end, with the midpoint 5 going to 10; 12
        // lies outside and is kept.
        Assert.Equal([0, 10, 12], new[] { 4, 5, 12 }.Select(number => number.NotInRange(10, 0)));
        Assert.Equal([4, 0, 3], new[] { -1, 5, 3 }.Select(new int[5].ValidateIndex));
        // The middle of the straight line is (2, 1), and at t = 0.5 the full height of 2 is added
        // to it.
        Assert.Equal(new Vector2(2, 3), Extensions.Parabola(Vector2.Zero, new Vector2(4, 2), height: 2, t: 0.5f));

        // The repeated point makes a segment of no length, which must not disturb the walk.
        // Progress is measured by length: 0.75 of 8 is 6, which is 4 along the first side and 2 up
        // the last. Progress of -1 is held at the start.
        Vector3[] path = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 0), new(4, 4, 0)];
        Assert.Equal([path[0], new(4, 2, 0), path[3]], new[] { -1, 0.75f, 1 }.Select(path.GetPointOnPath));
    }

    [Fact]
    public void ResamplingKeepsTheMiddleAndBlendsNeighbours()
    {
        // Filling two rows enlarges the 4 by 1 strip to 8 by 2, of which the middle columns 2 to 5
        // are kept. Column 3 falls at 1.5 in the strip, halfway between black and white, hence
        // 808080.
        var strip = new Bitmap(4, 1) { [0, 0] = Color.Red, [1, 0] = Color.Black, [2, 0] = Color.White, [3, 0] = Color.Red };
        var picture = strip.ResampleAndCrop(4, 2);
        Assert.Equal(["000000", "808080", "FFFFFF"], Enumerable.Range(0, 3).Select(x => picture[x, 1].ToHex()));
    }

    [Fact]
    public void APictureIsDownloadedOnceAndThenComesFromTheCache()
    {
        const string Address = "https://pictures.example/players/anna.jpg";
        var first = Stage.Add(new Node()).Add(new Image());
        var indicator = first.Node.Child("Loading").Hidden().Add(new Image());
        // The file address must not start a request; the single call found below belongs to the
        // web address.
        first.LoadImageFromURL("file:///etc/passwd");
        first.LoadImageFromURL(Address);
        Assert.True(indicator.Node.Active);
        Assert.Single(rig.Http.Calls).Call.Complete(200, new SkiaPictureCodec().EncodePng(new Bitmap(3, 2)));
        rig.Runtime.Step();
        Assert.False(indicator.Node.Active);

        var second = Stage.Add(new Node()).Add(new Image());
        second.LoadImageFromURL(Address);
        // Still one call, and no step follows, so the second image has its picture at once from
        // the cache.
        Assert.Single(rig.Http.Calls);
        Assert.All([first, second], image => Assert.Equal(new Vector2(3, 2), image.Sprite!.Size));
    }

    [Fact]
    public void NoNameLeadsOutOfTheDataFolder()
    {
        SerializerFileSave.Save("saves/pick", new DoubleOptionData { side = OptionSide.Right });
        Assert.Equal(OptionSide.Right, SerializerFileSave.Load<DoubleOptionData>("saves/pick")!.side);
        Assert.Throws<ArgumentException>(() => SerializerFileSave.Save("../escaped", 1));
        Assert.Throws<ArgumentException>(() => new Bitmap(1, 1).SaveTextureToFile("../escaped.png"));

        // Unlike the names above, this one is not refused: its picture is downloaded and must end
        // up as the only jpg directly in the data folder, with no file in the folder above.
        Stage.Add(new Node()).Add(new Image()).SocialProfilePicLoad("../escaped");
        rig.Http.Calls[^1].Call.Complete(200, new SkiaPictureCodec().EncodePng(new Bitmap(1, 1)));
        rig.Runtime.Step();
        Assert.Single(Directory.GetFiles(DataFolder.Root, "*.jpg"));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(DataFolder.Root)!));
    }
}
