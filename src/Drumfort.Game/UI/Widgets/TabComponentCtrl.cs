namespace Drumfort.Game.UI;

/// <summary>A strip of tabs, one of them selected.</summary>
public class TabComponentCtrl : Component
{
    public event Action? onSelectTab;

    public required TabItemButtonCtrl[] tabs { get; init; }

    /// <summary>For each tab, what is shown only while it is selected.</summary>
    public Node?[] tabContents { get; set; } = [];
    public int selectedTabIndex { get; set; }

    public virtual void SelectTab(int tabIndex)
    {
        selectedTabIndex = tabIndex;
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].SetSelected(i == tabIndex);
        for (int i = 0; i < tabContents.Length; i++)
            tabContents[i]?.Active = i == tabIndex;
        onSelectTab?.Invoke();
    }

    protected override void Awake()
    {
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].tabIndex = i;
        SelectTab(selectedTabIndex);
    }
}
