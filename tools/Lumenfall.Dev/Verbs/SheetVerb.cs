using Lumenfall.Content;
using Lumenfall.Desktop;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Lays a bundle's pictures out on one page, so that they can be looked at without a scene.</summary>
public sealed class SheetVerb : Verb
{
    public override string Usage => "sheet BUNDLE FILE [--only TEXT]";

    public override bool Run(Arguments arguments)
    {
        var (name, file) = (arguments[0], Path.GetFullPath(arguments[1]));
        if (!BundleLibrary.Default.Has(name))
            throw new LaunchException($"no bundle is named '{name}'");

        // A game's tile lives in the lobby's bundle, where one that cannot be painted would spoil the lobby of every game.
        if (name != LobbyRecipe.Name && GameCatalog.Find(name) is { } game)
            LobbyTile.Try(game);

        byte[] bundle = BundleLibrary.Default.Get(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        int pictures = ContactSheet.Save(bundle, file, arguments.Text("--only") ?? "");
        Print(new { Bundle = name, File = file, Pictures = pictures, Bytes = bundle.Length });
        return pictures > 0;
    }
}
