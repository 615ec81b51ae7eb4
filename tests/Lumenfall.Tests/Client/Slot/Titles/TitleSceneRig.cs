using Lumenfall.Content;
using Lumenfall.Tables;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

/// <summary>A title's own scene with its art, ready to spin, whose requests the test answers.</summary>
public sealed class TitleSceneRig : IDisposable
{
    /// <param name="product">The app that the title runs in.</param>
    public TitleSceneRig(string title, Product product = Product.Lumenfall)
    {
        var scene = SceneDirectory.Find(title)!;
        Mount([.. scene.Bundles, KitRecipe.Name]);
        Services.LogIn();
        Services.App.productManager = new ProductManager { product = product };
        var prepared = Stage.Prepare(scene);
        var mediator = prepared.Root.GetInChildren<BaseMediator>(true)!;
        Mount([$"{mediator.mobileTemplate}", $"{mediator.mobileTheme}"]);
        prepared.Activate();
        Services.Runtime.Step();
        Slot = Stage.Find<SlotManager>()!;
        RunUntil(() => Slot.context == Context.Main && Slot.slotState == SlotState.ReadyToSpin);
    }

    public ServiceRig Services { get; } = new();

    public SlotManager Slot { get; }

    public bool IsAsked(string path) => Services.Http.Calls.Exists(sent => sent.Request.Url.Contains(path) && !sent.Call.IsDone);

    /// <summary>Spins to a grid of five reels by three rows, given reel by reel, and runs until the condition holds.</summary>
    public void Land(int[] cells, Func<bool> until)
    {
        Events.UI.OnSpinClick.Dispatch();
        Services.Answer(ApiPaths.Spin, $$"""
            {"status":200,"data":{"col":5,"reelDimensions":[3,3,3,3,3],"credit":12345,"spinResult":[{{string.Join(',', cells)}}] } }
            """);
        RunUntil(until);
    }

    /// <summary>Refuses a request with a code, or drops it for a network error.</summary>
    public void Fail(string path, WebResponse.Code code)
    {
        if (code == WebResponse.Code.NetworkError)
            Services.Drop(path);
        else
            Services.Answer(path, $$"""{"status":400,"code":{{(int)code}} }""", 400);
    }

    public void RunUntil(Func<bool> condition)
    {
        const int MostFrames = 60 * 120;
        for (int frame = 0; frame < MostFrames && !condition(); frame++)
            Services.Runtime.Step();
        Assert.True(condition(), $"Stuck in {Slot?.context}, {Slot?.slotState}. {string.Join('\n', Services.Runtime.Faults)}");
    }

    public void Dispose() => Services.Dispose();

    private static void Mount(IEnumerable<string> bundles)
    {
        foreach (string bundle in bundles.Where(BundleLibrary.Default.Has))
            Assets.Mount(new(bundle, BundleLibrary.Default.Get(bundle)));
    }
}
