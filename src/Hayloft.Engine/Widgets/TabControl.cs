namespace Hayloft.Engine;

/// <summary>The button of one page of a <see cref="TabControl"/>.</summary>
public abstract class TabButton : Button
{
    /// <summary>Active exactly while the tab is selected.</summary>
    public Node? Page { get; init; }

    protected internal abstract void ShowSelected(bool selected);

    protected override void OnClick()
    {
        base.OnClick();
        Parent?.Get<TabControl>()?.Select(Name);
    }
}

/// <summary>A row of <see cref="TabButton"/> children, one of which is selected.</summary>
public class TabControl : Row
{
    /// <summary>Called with the tab's index on every selection, by tap or by code.</summary>
    public Action<int>? TabSelected { get; set; }

    public int SelectedIndex { get; private set; }

    public IReadOnlyList<TabButton> Tabs => [.. Children.OfType<TabButton>()];

    public void Select(string name) => Select(Tabs.Index().First(tab => tab.Item.Name == name).Index);

    public void Select(int index)
    {
        SelectedIndex = index;
        ShowSelection();
        TabSelected?.Invoke(index);
    }

    protected override void Awake() => ShowSelection();

    private void ShowSelection()
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.ShowSelected(index == SelectedIndex);
            tab.Page?.Active = index == SelectedIndex;
        }
    }
}
