using Lumenfall.Content;
using Lumenfall.Desktop;

namespace Lumenfall.Dev;

/// <summary>Lays a bundle's pictures out on one contact sheet.</summary>
public sealed class SheetVerb : Verb
{
    public override string Usage => "sheet BUNDLE FILE";

    public override bool Run(Arguments arguments)
    {
        if (!BundleLibrary.Default.Has(arguments[0]))
            throw new LaunchException($"there is no bundle '{arguments[0]}'");
        ContactSheet.Save(BundleLibrary.Default.Get(arguments[0]), arguments[1]);
        Print(new { Bundle = arguments[0], File = Path.GetFullPath(arguments[1]) });
        return true;
    }
}
