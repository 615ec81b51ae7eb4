namespace Lumenfall.Tests;

/// <summary>The words of the shared free-spin popups agree with the count they show.</summary>
public sealed class FreeSpinPopupsTests
{
    [Theory]
    [InlineData(1, "FREE SPIN", "MORE FREE SPIN", "FREE SPIN")]
    [InlineData(10, "FREE SPINS", "MORE FREE SPINS", "FREE SPINS")]
    public void OneSpinIsNamedInTheSingular(int spins, string award, string more, string result)
    {
        using var rig = new TitleSceneRig("Lodravi");
        var handler = Stage.Find<FreeSpinHandler>()!;

        Assert.Equal(award, Shown(rig, handler.freeSpinPopup!, popup => popup.SetValue(spins), "Kind"));
        Assert.Equal(more, Shown(rig, handler.additionalFreeSpinPopup!, popup => popup.SetValue(spins), "Kind"));
        Assert.Equal(result, Shown(rig, handler.resultPopup!, popup => popup.SetLabel($"{spins}"), "FREE SPIN"));
    }

    /// <summary>A popup's coins fly out from behind its words, drawn before every text of the panel they are thrown from.</summary>
    [Theory]
    [InlineData("Lodravi", "FreeSpinResult Popup")]
    [InlineData("Estravin", "Sun Result")]
    [InlineData("Calvenor", "YOU WIN!")]
    public void CoinsAreThrownFromBehindThePopupsWords(string title, string popup)
    {
        using var rig = new TitleSceneRig(title);
        var bursts = Below(Below(Stage.Root).First(node => node.Name == popup)).Where(node => node.Name == "CoinBurst").ToList();

        Assert.NotEmpty(bursts);
        foreach (var burst in bursts)
        {
            var panel = burst.Parent!;
            var covered = panel.Children.Take(burst.SiblingIndex).SelectMany(child => Below(child).Prepend(child))
                .Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.Text != "").ToList();
            Assert.True(covered.Count == 0, $"the coins of {panel.Name} fly over \"{string.Join("\", \"", covered.Select(label => label.Text))}\"");
        }
    }

    /// <summary>What the popup's words read once it opens with the count, found by their name or by how they begin.</summary>
    private static string Shown(TitleSceneRig rig, BasePopup popup, Action<BasePopup> count, string words)
    {
        count(popup);
        popup.ActivatePopup();
        rig.Services.Runtime.Step();
        var labels = Below(popup.Node).Select(node => (node.Name, Label: node.Get<Label>())).Where(pair => pair.Label != null).ToList();
        string text = labels.First(pair => pair.Name == words || pair.Label!.Text.StartsWith(words, StringComparison.Ordinal)).Label!.Text;
        popup.Deactivate();
        return text;
    }

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
