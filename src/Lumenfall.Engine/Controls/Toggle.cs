/*
 * Holds an on/off state that taps, IsOn and SetWithoutNotify all change through Switch, which also
 * updates the mark and turns off the rest of the group.
 */
namespace Lumenfall.Engine;

/// <summary>An on/off control.</summary>
public class Toggle : Pressable
{
    private bool isOn;

    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Setting it notifies only on a real change.</summary>
    public bool IsOn { get => isOn; set => Switch(value, notify: true); }

    public void SetWithoutNotify(bool value) => Switch(value, notify: false);

    internal override void Tap(PointerEvent pointer)
    {
        base.Tap(pointer);
        // With AllowsNone false, a tap on the toggle that is on changes nothing; with no group the
        // pattern fails to match, so the tap flips it.
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
    }

    private void Switch(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        Mark?.Active = value;
        // The others go off, and notify, before this one's handlers run. FindAll returns a new
        // list, so handlers may change the membership during the loop.
        if (value)
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Switch(false, notify));
        if (notify)
            OnValueChanged.Invoke(value);
    }
}
