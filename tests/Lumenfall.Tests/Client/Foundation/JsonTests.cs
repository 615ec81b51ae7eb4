/*
 * Compares the two JSON dialects, AppJson and PlainJson, on the same bodies: how they match names,
 * what they refuse, and whether preparing a record type makes its first read cheaper. It also
 * covers PlainJson's writer and the masking of secrets. The nested records and tag classes exist
 * only to give the readers and the writer something to work on.
 */
namespace Lumenfall.Tests.Client;

public sealed class JsonTests
{
    [Fact]
    public void ThePlainWriterSendsASubclassWholeWithEmptyValuesForUnsetOnes()
    {
        // The variable has the base type, yet the fields of Pick must be written too. An unset
        // string becomes "" and an unset list [], the get-only Derived is left out, and the German
        // culture must not turn 1.5 into 1,5.
        MiniGameRequestData request = new Pick { game_id = "Title", stake = 1.5f };
        using var culture = new CultureScope("de-DE");
        Assert.Equal("""{"type":"","cells":[],"stake":1.5,"game_id":"Title"}""", PlainJson.Write(request));
    }

    [Fact]
    public void TheDialectsDifferInRenamesAndCase()
    {
        // AppJson looks for wining_amount, so that spelling must stay, and it matches MEMBER
        // whatever its case. PlainJson wants the member's exact name: it takes 9 from
        // WinningAmount and leaves Member at 0. Both keep the date-like title as text and pass
        // over the unknown "new".
        const string Body =
            """{"wining_amount":2.5,"WinningAmount":9,"MEMBER":3,"is_blink":null,"Title":"2026-03-04T12:00:00Z","new":{}}""";
        var renamed = AppJson.Read<SocketModels.Jackpot>(Body);
        var plain = PlainJson.Read<SocketModels.Jackpot>(Body);
        Assert.Equal((2.5, 3, "2026-03-04T12:00:00Z"), (renamed.WinningAmount, renamed.Member, renamed.Title));
        Assert.Equal((9, 0, "2026-03-04T12:00:00Z"), (plain.WinningAmount, plain.Member, plain.Title));
    }

    /// <summary>
    /// Text that parses is not enough: a reply whose data is absent or null is refused as well, as
    /// are a number too large for its field and a null among numbers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"status":200}""")]
    [InlineData("""{"data":null}""")]
    [InlineData("""{"data":{"credit":"lots"}}""")]
    [InlineData("""{"data":{"pay":99999999999999999999999}}""")]
    [InlineData("""{"data":{"spinResult":[1,null]}}""")]
    [InlineData("""{"data":{"credit":5""")]
    public void WhatIsNotTheRecordIsRefusedByBothReaders(string body)
    {
        Assert.False(AppJson.TryRead<SpinResponse>(body, out _));
        Assert.False(PlainJson.TryRead<SpinResponse>(body, out _));
    }

    /// <summary>
    /// An escaped quote does not end a value, a bare number is masked as a quoted one, and a value
    /// cut off midway is masked to its end. The result need not be valid JSON: in the nested row
    /// plain quotes land inside a string.
    /// </summary>
    [Theory]
    [InlineData("""{"token":"a\"b","credit":5}""", """{"token":"***","credit":5}""")]
    [InlineData("""{"PassKey" : 123456,"a":1}""", """{"PassKey" : "***","a":1}""")]
    [InlineData("""{"hash":"h","session_id":"s","last_login_key":"k"}""", """{"hash":"***","session_id":"***","last_login_key":"***"}""")]
    [InlineData("""{"token":"cut sho""", "{\"token\":\"***\"")]
    [InlineData("""{"message":"{\"passkey\":\"123\"}"}""", """{"message":"{\"passkey\":"***"}"}""")]
    public void SecretsAreMasked(string body, string logged) => Assert.Equal(logged, SecretMask.Apply(body));

    [Fact]
    public async Task APreparedRecordIsReadTheFirstTimeWithoutWorkingItOut()
    {
        const string Body = """{"inner":{"count":2,"leaves":[{"name":"a"}],"named":{"k":{"name":"b"}}}}""";
        // Reading a Warm record first gets each reader's one-time work out of the way, so that it
        // does not count against whichever measured read comes first.
        AppJson.Read<Outer<Warm>>(Body);
        PlainJson.Read<Outer<Warm>>(Body);
        await Task.WhenAll(AppJson.Prepare(typeof(Outer<AppPrepared>)), PlainJson.Prepare(typeof(Outer<PlainPrepared>)));

        // Allocated bytes are compared because they vary less than time. A prepared read of 1000
        // bytes passes only if the cold one took more than 3000.
        Assert.All(
            [
                ("the app's", Bytes(AppJson.Read<Outer<AppPrepared>>), Bytes(AppJson.Read<Outer<AppCold>>)),
                ("the plain", Bytes(PlainJson.Read<Outer<PlainPrepared>>), Bytes(PlainJson.Read<Outer<PlainCold>>)),
            ],
            ((string Dialect, long Prepared, long Cold) read) => Assert.True(
                read.Prepared * 3 < read.Cold,
                $"{read.Dialect} first read of a prepared record took {read.Prepared} bytes, of one not prepared {read.Cold}"));

        // Counts allocations of the current thread, on which read runs synchronously. The total is
        // taken before the assertion, whose own allocations would otherwise be included.
        static long Bytes<TTag>(Func<string, Outer<TTag>> read)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var record = read(Body);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal((2, "a", "b"), (record.inner!.count, record.inner.leaves![0].name, record.inner.named!["k"].name));
            return bytes;
        }
    }

    // Each tag makes records of its own, whose working out no other shares.
    private sealed class Warm;

    private sealed class AppPrepared;

    private sealed class AppCold;

    private sealed class PlainPrepared;

    private sealed class PlainCold;

    public sealed class Outer<TTag>
    {
        public Inner<TTag>? inner;
    }

    public sealed class Inner<TTag>
    {
        public int count;
        public List<Leaf<TTag>>? leaves;
        public Dictionary<string, Leaf<TTag>>? named;
    }

    public sealed class Leaf<TTag>
    {
        public string? name;
    }

    private sealed class Pick : MiniGameRequestData
    {
        public string? type = null;
        public List<int>? cells = null;
        public float stake;

        public int Derived => 1;
    }
}
