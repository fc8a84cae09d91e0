namespace Vantor.Systems;

public sealed partial class OptionsController
{
    public TabViewData[] optionTabs = [];

    private int currentTab;

    public void SelectTab(int tab)
    {
        if (optionTabs.ElementAtOrDefault(tab) is not { } chosen)
            return;

        foreach (var other in optionTabs.Where(other => other != chosen))
        {
            other.TabContents.Active = false;
            other.ButtonToSelect.Unhold();
        }

        currentTab = tab;
        chosen.ButtonToSelect.Select();
        chosen.TabContents.Active = true;
        MenuController.FirstOrAltButton(chosen.FirstOption, chosen.FirstOptionAlt);
    }

    /// <summary>Puts the selection back into the open tab. With the options closed it belongs to some other menu.</summary>
    public void ReSelectTab()
    {
        if (Get<MenuController>() is { optionsShown: true })
            SelectTab(currentTab);
    }

    /// <summary>Goes to the next tab or the one before, round the ends.</summary>
    public void StepTab(int step)
    {
        if (Get<MenuController>() is { optionsShown: true, rebindPending: false } && optionTabs.Length > 0 && step != 0)
            SelectTab((currentTab + step + optionTabs.Length) % optionTabs.Length);
    }

    private void OnNavigateTab(InputAction action) => StepTab(MathF.Sign(action.Read<float>()));

    public sealed class TabViewData
    {
        public SceneObject TabContents = null!;
        public UITabButton ButtonToSelect = null!;
        public Selectable? FirstOption;
        public Selectable? FirstOptionAlt;
        public bool IsControls;
    }
}
