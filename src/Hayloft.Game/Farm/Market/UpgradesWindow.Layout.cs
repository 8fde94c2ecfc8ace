/*
 * Builds the market window once: five list pages, the tab bar that switches between them, and a
 * settings button opposite the close button. The pages are made by property initializers, so they
 * exist before the constructor hands them to the tabs and to Content. The constructor leaves the
 * pages without offers; InitWindow and the event handlers in the rest of the class supply them.
 */
namespace Hayloft.Game.Farm;

public sealed partial class UpgradesWindow
{
    private const float RowPitch = 176;
    /// <summary>
    /// The height is 4.36 × 176 = 767.36, so a page shows four whole rows and about a third of a
    /// fifth.
    /// </summary>
    private static readonly Vector2 PageSize = new(620, 4.36f * RowPitch);

    // Stands where the first page's fourth offer would be.
    private readonly Sprite _stall = new("scenery/market")
    {
        Y = 268,
        Children = { Ware("goods/carrots", -192), Ware("goods/pumpkin", -64), Ware("goods/hen", 64), Ware("goods/sunflowers", 192) },
    };

    public UpgradesWindow()
    {
        actualUpgrades.Children.Add(_stall);
        // Keep these tabs in the order of UpgradeTab from Actual = 0: OnTabSelected casts the
        // index it gets straight to that enum, while ShowTab selects by the enum's name.
        tabsControl = new TabControl
        {
            Spacing = 6,
            TabSelected = OnTabSelected,
            Children =
            {
                TabFor(UpgradeTab.Actual, "icons/shovel", actualUpgrades),
                TabFor(UpgradeTab.Gold, "icons/coin", goldUpgrades),
                TabFor(UpgradeTab.Seeds, "icons/seed", seedsUpgrades),
                TabFor(UpgradeTab.Gems, "icons/gem", gemsUpgrades),
                TabFor(UpgradeTab.Real, "store/gems-2", inApps),
            },
        };
        Frame("Upgrades/Title", PageSize + new Vector2(20, 32), tabs: tabsControl);
        UpgradeListView[] pages = [actualUpgrades, goldUpgrades, seedsUpgrades, gemsUpgrades, inApps];
        Content.Children.Add(pages);
        Array.ForEach(pages, page => page.MakeRowsAhead());
        // Negating x and keeping y mirrors the close button: (280, -370) would give (-280, -370).
        // This throws if the window has no close button.
        Body.Children.Add(new UIButton
        {
            Name = "Settings",
            Position = CloseButton!.Position * new Vector2(-1, 1),
            Size = new(72, 76),
            Colour = Palette.Cream,
            Icon = Art.Load("icons/settings"),
            Clicked = OnSettingsButton,
        });
    }

    public TabControl tabsControl { get; }

    public UpgradeListView actualUpgrades { get; } = Page();

    public UpgradeListView goldUpgrades { get; } = Page();

    public UpgradeListView seedsUpgrades { get; } = Page();

    public UpgradeListView gemsUpgrades { get; } = Page();

    public UpgradeListView inApps { get; } = Page();

    private static UpgradeListView Page() => new() { CellSize = new(PageSize.X, RowPitch), Size = PageSize };

    private static Sprite Ware(string goods, float x) => new(goods, 116) { Position = new(x, 24) };

    private static Tab TabFor(UpgradeTab tab, string icon, Node page) => new(tab.ToString(), 112, icon) { Page = page };
}
