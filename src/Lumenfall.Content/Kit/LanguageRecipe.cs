namespace Lumenfall.Content;

/// <summary>The language files of the built-in bundle: the names, separated by colons, and the texts of each.</summary>
public sealed class LanguageRecipe() : BundleRecipe(KitRecipe.Name)
{
    public override void Fill(BundleBuilder bundle)
    {
        bundle.Text("Localization/Language", "English");
        bundle.Text("Localization/English", """{ "name": "English", "data": [{ "key": "please_wait", "value": "PLEASE WAIT" }] }""");
    }
}
