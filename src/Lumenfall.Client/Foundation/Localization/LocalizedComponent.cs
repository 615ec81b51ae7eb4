namespace Lumenfall;

/// <summary>Keeps a label in the current language. Without a manager the label keeps the text it was given.</summary>
public class LocalizedComponent : Behaviour, ILanguageListener
{
    public string m_Key = "";

    /// <summary>By default the label on this node.</summary>
    public Label? m_TextLabel;

    private LocalizationManager? m_LocalizationManager;

    public string GetKey() => m_Key;

    public void UpdateUI(string value) => UpdateText(value);

    public void UpdateText(string text) => m_TextLabel?.Text = text;

    protected override void OnEnable()
    {
        m_LocalizationManager = LocalizationManager.Instance;
        m_LocalizationManager?.AddLanguageListener(this);
        m_TextLabel ??= Node.Get<Label>();
        if (m_LocalizationManager != null && m_Key.Length > 0)
            UpdateText(m_LocalizationManager.GetValue(m_Key));
    }

    protected override void OnDisable() => m_LocalizationManager?.RemoveLanguageListener(this);
}
