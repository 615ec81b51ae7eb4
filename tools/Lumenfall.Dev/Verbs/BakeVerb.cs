using Lumenfall.Content;

namespace Lumenfall.Dev;

/// <summary>Paints every bundle into a folder that any static file host can serve.</summary>
public sealed class BakeVerb : Verb
{
    public override string Usage => "bake DIR";

    public override bool Run(Arguments arguments)
    {
        BundleLibrary.Default.Bake(arguments[0]);
        Print(new { Folder = Path.GetFullPath(arguments[0]), Bundles = BundleLibrary.Default.Names.Count() });
        return true;
    }
}
