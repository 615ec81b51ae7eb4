/*
 * Keeps the current language and pushes its texts to registered listeners. OnCreate claims the
 * single Instance, reads the list of language names and selects the first. Setting Language loads
 * the file unless it is already in the dictionary, then informs the listeners, which answer with
 * their key and receive the text.
 */
namespace Lumenfall;

/// <summary>Loads a language on first use and hands its texts to the listeners. Its files are in the built-in bundle.</summary>
public class LocalizationManager : Behaviour
{
    public const string LANGUAGE_FILE_PATH = "Localization/Language";
    public const string LOCALIZATION_FOLDER_PATH = "Localization/";

    private const string BuiltInBundle = "Kit/";

    private readonly List<ILanguageListener> m_LanguageListeners = [];
    private readonly Dictionary<string, Language> m_LocalizedDictionary = [];
    private List<string> m_Languages = [];
    private string m_Language_String = "";

    static LocalizationManager() => Runtime.OnReset(() => Instance = null);

    public static LocalizationManager? Instance { get; private set; }

    /// <summary>The name of the current language.</summary>
    public string Language
    {
        get => m_Language_String;
        set
        {
            // Set before the listeners are informed, because GetValue looks texts up under this
            // name.
            m_Language_String = value;
            if (!m_LocalizedDictionary.ContainsKey(value))
                LoadLanguage(value);

            InformListeners();
        }
    }

    public void SetLanguage(int index)
    {
        if (index >= 0 && index < m_Languages.Count)
            Language = m_Languages[index];
    }

    /// <summary>
    /// An unknown name gives index -1, which the range check ignores, so the current language
    /// stays.
    /// </summary>
    public void SetLanguage(string name) => SetLanguage(m_Languages.IndexOf(name));

    public string GetValue(string key) =>
        m_LocalizedDictionary.GetValueOrDefault(m_Language_String)?.GetValue(key) ?? Lumenfall.Language.MISSING_TEXT;

    public void AddLanguageListener(ILanguageListener listener)
    {
        if (!m_LanguageListeners.Contains(listener))
            m_LanguageListeners.Add(listener);
    }

    public void RemoveLanguageListener(ILanguageListener listener) => m_LanguageListeners.Remove(listener);

    /// <summary>A file that cannot be read gives a language without texts.</summary>
    public void LoadLanguage(string name)
    {
        if (!PlainJson.TryRead<Language>(Assets.Text(BuiltInBundle + LOCALIZATION_FOLDER_PATH + name), out var language))
            language = new Language();

        language.CreateDictionary();
        Log.Info($"LANGUAGE: {language}");
        // Stored even when reading failed, so selecting the language again does not retry the
        // file; a direct call to LoadLanguage does.
        m_LocalizedDictionary[name] = language;
        Log.Info($"{name} LANGUAGE HAS TOTAL {language.GetKeyCount()} KEYS\n");
    }

    public void ReadLanguagesFile()
    {
        var list = Assets.Text(BuiltInBundle + LANGUAGE_FILE_PATH);
        Log.Info($"LANGUAGES: {list}");
        // Names are separated by colons, and empty ones are dropped: "A::B:" gives A and B.
        m_Languages = [.. list.Split(':', StringSplitOptions.RemoveEmptyEntries)];
    }

    public void InformListeners()
    {
        // Loops over a copy, so a listener may add or remove listeners during UpdateUI without
        // breaking the loop.
        foreach (var listener in m_LanguageListeners.ToArray())
            listener.UpdateUI(GetValue(listener.GetKey()));
    }

    protected override void OnCreate()
    {
        // A second manager removes its own node and leaves the first one's languages and listeners
        // in place.
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        ReadLanguagesFile();
        SetLanguage(0);
    }
}
