namespace Hayloft.Game.Farm;

/// <summary>Names the tab that a scroll area and its rows belong to.</summary>
public sealed class ScrollTab(ScrollView scroll, UpgradeTab tab) : Component
{
    public ScrollView Scroll => scroll;

    public UpgradeTab Tab => tab;

    public IEnumerable<UpgradeItemUI> Items => scroll.FindAll<UpgradeItemUI>();

    /// <summary>Does nothing: a tab draws its own selection.</summary>
    public static void ChangeSprite()
    {
    }
}
