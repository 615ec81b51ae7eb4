/*
 * Keeps a build counter with its date in Prefs and shows the version text on a canvas.
 * UpdateVersion makes the next record, and SetVersionData then stores it and refreshes the label;
 * LoadPreviousVersions brings a stored record back through the same method. OnStart only decides
 * visibility and does not load anything.
 */
namespace Lumenfall;

/// <summary>Shows the build's version outside the Live phase, and numbers builds.</summary>
public sealed class VersionController : Behaviour
{
    public Node? versionCanvas;
    public Label? versionText;
    public VersionData? currentVersion;
    public int CurrentVersion;
    public string CurrentVersionString = "";

    public enum PreferenceKeys
    {
        VersionData,
    }

    public void UpdateVersionText() => versionText?.Text = CurrentVersionString;

    public int GetVersion() => CurrentVersion;

    public void UpdateVersion()
    {
        var now = Clock.Now;
        // The counter is raised before it is copied: from 4, both the field and the new record
        // hold 5. The label text comes from versionNumber, which is the long date here, not the
        // counter.
        currentVersion = new VersionData
        {
            versionCode = ++CurrentVersion,
            versionDate = now.ToLongDateString(),
            versionTime = now.ToShortTimeString(),
            versionNumber = now.ToLongDateString(),
        };
        SetVersionData();
    }

    public void SetVersionData()
    {
        if (currentVersion == null)
            return;

        CurrentVersionString = currentVersion.versionNumber;
        SetCustomPreference(PreferenceKeys.VersionData, currentVersion);
        UpdateVersionText();
    }

    public void LoadPreviousVersions()
    {
        currentVersion = GetCustomPreference<VersionData>(PreferenceKeys.VersionData);
        // With nothing stored, the counter and text stay as they are, though currentVersion is now
        // null.
        if (currentVersion == null)
            return;

        CurrentVersion = currentVersion.versionCode;
        ColorDebug.Log("Version 0 code = " + CurrentVersion);
        SetVersionData();
    }

    public void ClearPreviousVersions()
    {
        CurrentVersion = 0;
        currentVersion = null;
        CurrentVersionString = "";
        // The stored record goes too, or the next load would bring the old counter back.
        DeleteCustomPreference(PreferenceKeys.VersionData);
    }

    public T? GetCustomPreference<T>(PreferenceKeys key) where T : class => PreferenceManager.ReadRecord<T>(key.ToString());

    public void SetCustomPreference(PreferenceKeys key, object record) => Prefs.SetString(key.ToString(), PlainJson.Write(record));

    public void DeleteCustomPreference(PreferenceKeys key) => Prefs.Delete(key.ToString());

    protected override void OnStart()
    {
        bool shown = SlotSingleton.Instance.Phase.SelectedPhase != Phase.Live;
        versionCanvas?.Active = shown;
        if (shown)
            UpdateVersionText();
    }
}
