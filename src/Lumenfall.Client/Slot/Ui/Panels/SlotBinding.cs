namespace Lumenfall;

/// <summary>How a panel binds the components that it takes over from the template.</summary>
internal static class SlotBinding
{
    public static void BindTo(this BaseComponent component, SlotManager slot) =>
        component.Initialize(slot, slot.GetContextManager(), slot);

    public static void BindTo(this UIComponent control, SlotManager slot, SlotUITheme? theme)
    {
        control.BindTo(slot);
        if (theme != null)
            control.ApplyTheme(theme);
    }

    /// <summary>Gives a meter its label style and its plate. Without a theme it keeps the template's look.</summary>
    public static void Dress(this UIController meter, Image? holder, SlotUITheme? theme, Sprite? plate)
    {
        if (theme == null)
            return;

        meter.SetupUI(theme);
        meter.SetupBackground(holder, plate);
    }

    public static void TakeOver(this UIController meter, UIController twin, SlotUITheme? theme, Sprite? plate)
    {
        meter.componentObject = twin.componentObject;
        meter.textLabel = twin.textLabel ?? meter.textLabel;
        meter.textValue = twin.textValue ?? meter.textValue;
        meter.Dress(twin.Background, theme, plate);
    }
}
