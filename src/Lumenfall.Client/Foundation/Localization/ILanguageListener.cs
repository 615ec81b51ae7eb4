namespace Lumenfall;

/// <summary>Shows the text of one key, and is told when the language changes.</summary>
public interface ILanguageListener
{
    string GetKey();

    void UpdateUI(string value);
}
