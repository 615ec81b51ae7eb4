/*
 * Checks that the mobile slot interface can be built from its bundles and that its total is
 * written correctly. The constructor starts a headless runtime in a temporary folder and mounts
 * the "Kit" bundle; a test then mounts the theme or template bundle it needs before loading from
 * it. Faults gathered by the runtime fail the test, even where the load itself returned.
 */
using Lumenfall.Content;

namespace Lumenfall.Tests;

public sealed class SlotTemplateTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Runtime runtime;

    public SlotTemplateTests()
    {
        runtime = new(Host.Headless(folder.FullName));
        Mount("Kit");
    }

    public static TheoryData<MobileTheme> Themes => [.. Enum.GetValues<MobileTheme>()];

    public void Dispose()
    {
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void EveryThemeFillsEverySprite(MobileTheme name)
    {
        Mount(name.ToString());

        var theme = SlotUITheme.Load(name.ToString());

        // Looks at the theme's public fields by reflection, so a newly added one is covered
        // without a change here, and a failure lists the names left null.
        Assert.Empty(typeof(SlotUITheme).GetFields().Where(field => field.GetValue(theme) == null).Select(field => field.Name));
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(MobileUITemplate.Default_UI_Mobile, Orientation.Landscape)]
    [InlineData(MobileUITemplate.Default_UI_Mobile_Portrait, Orientation.Portrait)]
    public void ATemplateIsCompleteAndFitsItsScreen(MobileUITemplate template, Orientation orientation)
    {
        Mount(template.ToString());
        Screen.Orientation = orientation;

        var root = SlotUiTemplate.Build(template);

        Assert.Empty(SceneLint.Check(root));
        Assert.Empty(runtime.Faults);
        // A rectangle equals its own intersection with the screen only if it lies wholly inside.
        // Inactive controls are included, as they may be shown later.
        Assert.All(root.GetAllInChildren<Pressable>(includeInactive: true), control =>
            Assert.Equal(control.Node.ScreenRect, Screen.Rect.Intersect(control.Node.ScreenRect)));
    }

    [Fact]
    public void TotalWinHasTwoDigitsTwoDecimalsAndRoundsHalvesUp()
    {
        var label = new Label("", Styles.Plain());
        // 0.125 is exact in binary, so it is a true half: rounding to even would give 00.12 where
        // 00.13 is wanted.
        var panel = new TotalWinPanel { textValue = label };
        (double Value, string Text)[] cases = [(0.125, "00.13"), (7, "07.00"), (1234.5, "1234.50")];

        foreach (var (value, text) in cases)
        {
            panel.SetValue(value);
            Assert.Equal(text, label.Text);
        }
    }

    private static void Mount(string bundle) => Assets.Mount(new(bundle, BundleLibrary.Default.Get(bundle)));
}
