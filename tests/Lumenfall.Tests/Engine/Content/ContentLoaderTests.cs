/*
 * Checks ContentLoader from download to unmounting, against a library of small bundles in a
 * scratch folder. Await steps the runtime, SlowServer feeds out its replies a quarter a frame, and
 * the loader checks what arrives, keeps it in the cache folder and mounts it. Restart makes a new
 * runtime over the same folder, so that only what is on the disk carries over, and the server's
 * Asked list then shows what was fetched again.
 */
using System.IO.Compression;
using System.Text;
using Lumenfall.Tests.Content;

namespace Lumenfall.Tests.Engine.Content;

public sealed class ContentLoaderTests : IDisposable
{
    private readonly ScratchLibrary scratch = new();
    private readonly SlowServer server;
    /// <summary>
    /// Set by Restart, which the constructor calls.
    /// </summary>
    private Runtime runtime = null!;

    public ContentLoaderTests()
    {
        server = new(scratch.Library.Serve);
        Restart();
    }

    private string Cache => Path.Combine(scratch.Folder, "data", "Bundles");

    public void Dispose()
    {
        runtime.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void ASceneIsDownloadedWithProgressAndWaitsToBeActivated()
    {
        Assert.True(Await(ContentLoader.DownloadSize("Lagoon")).Result > 0);
        // The size must be known before any bundle has been painted.
        Assert.Empty(scratch.Painted);

        var download = ContentLoader.Download("Lagoon");
        List<float> progress = [];
        // Sampled after each frame, so that the checks below see that progress never falls and
        // that it passes through the middle.
        Await(download, () => progress.Add(download.Progress));
        var scene = Await(ContentLoader.LoadScene("Lagoon"));

        Assert.Equal(progress.Order(), progress);
        Assert.Contains(progress, share => share is > 0.2f and < 0.8f);
        // The scene is loaded but not on stage until it is activated and a step has run.
        Assert.Equal("", Stage.SceneName);
        scene.Result.Activate();
        runtime.Step();
        Assert.Equal("Reef/fish", Stage.Find<Image>()!.Sprite!.Key);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void TheNextRunFetchesOnlyWhatIsDamagedOrOutdated()
    {
        Await(ContentLoader.Download("Lagoon"));
        Restart();
        // The new runtime finds both bundles in the cache, so nothing is left to download.
        Assert.Equal(0, Await(ContentLoader.DownloadSize("Lagoon")).Result);
        Assert.Empty(FetchedFor("Lagoon"));

        string reef = Directory.GetFiles(Cache, "Reef.*").Single();
        // One flipped bit leaves the size as it was, so only a check of the content can find the
        // damage.
        File.WriteAllBytes(reef, Altered(File.ReadAllBytes(reef)));
        Assert.Equal(["Reef.zip"], FetchedFor("Lagoon"));

        // The bytes are right, but they are kept under a version that the catalogue does not name.
        new BundleShelf(Cache).Keep("Shared", "old", scratch.Library.Get("Shared"));
        Assert.Equal(["Shared.zip"], FetchedFor("Lagoon"));
        // One file for each bundle: the outdated version does not stay behind beside the new one.
        Assert.Equal(2, Directory.GetFiles(Cache).Length);
    }

    [Theory]
    [InlineData("Reef.zip", "truncated")]
    [InlineData("Reef.zip", "altered")]
    [InlineData("Reef.zip", "missing")]
    [InlineData("Reef.json", "truncated")]
    [InlineData("catalog.json", "truncated")]
    [InlineData("catalog.json", "missing")]
    public void ABadReplyFailsTheRequestKeepsNothingAndCanBeTriedAgain(string victim, string harm)
    {
        // Only the victim is harmed; other files pass through unchanged. Null makes the server
        // answer 404, and a truncated file lacks its last nine bytes.
        server.Answer = file => (file == victim ? harm : "", scratch.Library.Serve(file)!) switch
        {
            ("truncated", var bytes) => bytes[..^9],
            ("altered", var bytes) => Altered(bytes),
            ("missing", _) => null,
            (_, var bytes) => bytes,
        };

        Assert.False(Await(ContentLoader.Download("Reef")).Succeeded);
        Assert.Null(Assets.Bundle("Reef"));
        // Not even the folder is made for a reply that is refused.
        Assert.False(Directory.Exists(Cache));

        // The runtime is not restarted, so this also shows that the loader does not hold on to the
        // failure.
        server.Answer = scratch.Library.Serve;
        Assert.True(Await(ContentLoader.Download("Reef")).Succeeded);
        Assert.Equal("Reef", Assets.Text("Reef/name"));
    }

    [Theory]
    [InlineData("Reef", "v1", "fine.txt", true)]
    [InlineData("../Reef", "v1", "fine.txt", false)]
    [InlineData("Reef", "../../v1", "fine.txt", false)]
    [InlineData("Reef", "v1", "../evil.txt", false)]
    [InlineData("Reef", "v1", "/evil.txt", false)]
    public void WhatPointsOutsideTheCacheIsRefused(string key, string version, string entry, bool accepted)
    {
        using var stream = new MemoryStream();
        // The archive must be closed before the bytes are taken, because ZipArchive writes its
        // directory on disposal.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            archive.CreateEntry(entry);
            using var manifest = archive.CreateEntry(BundleManifest.EntryName).Open();
            manifest.Write("{}"u8);
        }
        byte[] zip = stream.ToArray();
        // Size and hash match the zip, so a refusal can only come from the key, the version or the
        // entry's name.
        string catalog = $$"""{ "{{key}}": { "version": "{{version}}", "size": {{zip.Length}}, "sha256": "{{BundleListing.HashOf(zip)}}" } }""";
        server.Answer = file => file == BundleListing.CatalogFile ? Encoding.UTF8.GetBytes(catalog) : zip;

        Assert.Equal(accepted, Await(ContentLoader.Download(key)).Succeeded);
        // Counts files anywhere under the scratch folder, so one that was unpacked or kept outside
        // the cache but within that folder would show too.
        Assert.Equal(accepted ? 1 : 0, Directory.GetFiles(scratch.Folder, "*", SearchOption.AllDirectories).Length);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void ABundleStaysMountedWhileARequestOrASceneOnStageHoldsIt()
    {
        // A persistent node outlives the change of scene below, so its hold on Shared does too.
        var owner = Stage.Persist(new Node("Owner"));
        var scene = ContentLoader.LoadScene("Lagoon");
        Await(ContentLoader.Load(owner, () => Assets.Sprite("Shared/fish"), "Shared"));
        Await(scene).Result.Activate();
        runtime.Step();
        // The scene and the owner ask for Shared while neither has it yet, and share one download.
        Assert.Single(server.Asked, "Shared.zip");

        scene.Release();
        // The request is released, but the scene on stage still holds its two bundles.
        Assert.Equal(["Reef", "Shared"], MountedSoon());
        Stage.Load("Blank");
        // Blank needs no bundles, so Reef goes with Lagoon, and only the owner keeps Shared.
        Assert.Equal(["Shared"], MountedSoon());
        owner.Destroy();
        Assert.Empty(MountedSoon());
    }

    [Fact]
    public void ALoadIsNeverImmediateAndNeverCallsBackADestroyedOwner()
    {
        // Reef is mounted beforehand so that its load has nothing to wait for, yet even then the
        // callback may not run inside the call.
        Assets.Mount(new("Reef", scratch.Library.Get("Reef")));
        var (keeper, leaver) = (Stage.Add(new Node()), Stage.Add(new Node()));
        List<string> heard = [];

        ContentLoader.Load(keeper, () => Assets.Text("Reef/name"), "Reef").OnDone(request => heard.Add(request.Result));
        var orphan = ContentLoader.Load(leaver, () => Assets.Text("Shared/name"), "Shared").OnDone(_ => heard.Add("orphan"));
        Assert.Empty(heard);
        runtime.Step();
        leaver.Destroy();
        // The request still finishes after its owner is gone; only its callback is left out.
        Await(orphan);
        keeper.Destroy();

        Assert.Equal(["Reef"], heard);
        // Shared went with its requests, while Reef stays because the test mounted it itself.
        Assert.Equal(["Reef"], MountedSoon());
        Assert.Empty(runtime.Faults);
    }

    private static byte[] Altered(byte[] bytes)
    {
        // Changes the given array in place and keeps its length.
        bytes[bytes.Length / 2] ^= 1;
        return bytes;
    }

    private void Restart()
    {
        runtime = new(Host.Headless(Path.Combine(scratch.Folder, "data")) with { Network = server });
        ContentLoader.Address = () => "http://localhost/content/";
        Stage.Resolver = name => name switch { "Lagoon" => new Lagoon(), "Blank" => new Blank(), _ => null };
        // Cleared last, so that the list holds only what is asked for after the restart.
        server.Asked.Clear();
    }

    private IEnumerable<string> FetchedFor(string key)
    {
        Restart();
        Assert.True(Await(ContentLoader.Download(key)).Succeeded);
        // The catalogue is left out because it is no bundle. The result is read lazily from Asked,
        // so it must be used before the next Restart clears the list.
        return server.Asked.Except([BundleListing.CatalogFile]);
    }

    private IEnumerable<string> MountedSoon()
    {
        // Gives the loader a few frames to unmount what nobody holds any more.
        runtime.RunFor(0.1f);
        return Assets.Mounted.Select(bundle => bundle.Name).Order();
    }

    private T Await<T>(T request, Action? everyFrame = null) where T : ContentRequest
    {
        // A limit of 100 frames makes a request that hangs fail the test. Failed requests are done
        // as well, so callers check Succeeded themselves.
        for (int frame = 0; frame < 100 && !request.IsDone; frame++)
        {
            runtime.Step();
            everyFrame?.Invoke();
        }
        Assert.True(request.IsDone);
        return request;
    }

    private sealed class Lagoon : Scene
    {
        public override string Name => "Lagoon";

        /// <summary>
        /// Names both bundles though only Reef's picture is used, so that loading the scene must
        /// fetch and hold two.
        /// </summary>
        public override IEnumerable<string> Bundles => ["Reef", "Shared"];

        public override void Build(Node root) => root.Add(new Image(Assets.Sprite("Reef/fish")));
    }

    private sealed class Blank : Scene
    {
        public override string Name => "Blank";

        public override void Build(Node root) { }
    }

    /// <summary>Sends a quarter of each file a frame.</summary>
    private sealed class SlowServer(Func<string, byte[]?> answer) : INetwork
    {
        private readonly List<(HttpCall Call, byte[]? Body)> calls = [];

        public Func<string, byte[]?> Answer { get; set; } = answer;

        public List<string> Asked { get; } = [];

        public HttpCall Send(HttpRequest request)
        {
            Asked.Add(request.Url["http://localhost/content/".Length..]);
            // The answer is settled when the request is sent, so changing Answer later does not
            // touch replies already under way.
            calls.Add((new(), Answer(Asked[^1])));
            return calls[^1].Call;
        }

        public IWebSocket Connect(HttpRequest handshake, IWebSocketListener listener) => throw new NotSupportedException();

        public void Deliver()
        {
            foreach (var (call, body) in calls.Where(pending => !pending.Call.IsDone))
            {
                // Four deliveries of 0.25 add up to exactly 1, so a call completes on the fourth,
                // even one that ends in 404.
                if ((call.Progress += 0.25f) >= 1)
                    call.Complete(body == null ? 404 : 200, body ?? []);
            }
        }
    }
}
