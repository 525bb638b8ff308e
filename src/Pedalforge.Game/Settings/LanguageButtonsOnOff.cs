namespace Pedalforge.Game.Settings;

/// <summary>Makes the language picked in the list the language of every label at once. The choice is kept for the next start.</summary>
public sealed class LanguageButtonsOnOff(LanguageDropdown dropdown) : Singleton<LanguageButtonsOnOff>
{
    public void InputDropDownMenu(int value)
    {
        if (value < 0 || value >= Languages.Count)
            return;

        ButtonClick.CircleEffectSound();
        SetLanguage(Languages[value]);
        DropdownItemSelected();

        // Texts put together from phrases once are put together again.
        CompanyView.InstanceOrNull?.Refresh();
    }

    /// <summary>Shows the current language in the list.</summary>
    public void DropdownItemSelected()
    {
        int index = Languages.ToList().IndexOf(CurrentLanguage);
        if (index >= 0)
            dropdown.Value = index;
    }

    protected override void OnEnable()
    {
        dropdown.OnValueChanged += InputDropDownMenu;
        DropdownItemSelected();
    }

    protected override void OnDisable() => dropdown.OnValueChanged -= InputDropDownMenu;
}
