/*
 * Supplies the gallery with pictures of the game's start, of its wait window and of the widget
 * kit. The gallery finds the class by reflection through IGallerySection, creates it without
 * arguments and calls Shots; each entry pairs a starting scenario with the play that leads to the
 * picture. The kit picture uses a private window whose constructor builds tabs and a column of
 * sample widgets from fixed texts and amounts, so it shows the widgets without relying on a save.
 */
namespace Hayloft.Workbench;

internal sealed class KitShots : IGallerySection
{
    /// <summary>
    /// Both boot shots turn BootsToFarm off and advance by a fixed step instead of settling; they
    /// differ only in the content folder.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("boot", new() { BootsToFarm = false }, game => game.Step(8)),
        new("boot-failed", new() { BootsToFarm = false, ContentFolder = DamagedInstall.ContentFolder }, game => game.Step(8)),
        Shot.Of<WaitWindow>("window-wait", Saves.AfterTutorial),
        new("kit", new(), game =>
        {
            var window = new KitWindow();
            // The window is built by hand and not opened through WindowsController.Show, so it has
            // to be put on the scene and told to show itself here.
            SceneManager.Instance.KeepAcrossScenes(window);
            window.OnShow();
            game.Settle();
        }),
    ];

    /// <summary>Every widget of the kit, to be judged together.</summary>
    private sealed class KitWindow : BaseWindow
    {
        public KitWindow()
        {
            // The tabs and their two gaps add up to 260 + 150 + 150 + 12 = 572, inside the frame's
            // width of 640.
            var tabs = new TabControl
            {
                Spacing = 6,
                Children =
                {
                    new Tab("A", 260, "icons/shovel", "ButtonOk"), new Tab("B", 150, "icons/coin"), new Tab("C", 150, "icons/gem"),
                },
            };
            Frame("WaitTitle", new(640, 800), tabs: tabs);
            Content.Children.Add(new Column
            {
                Spacing = 30,
                Children =
                {
                    new Card
                    {
                        // Read as offsets between centres, the positions just fit the width of
                        // 596, which reaches from -298 to 298: the icon takes -282 to -158, the
                        // texts -145 to 95 and the button 108 to 284.
                        Size = new(596, 156),
                        Children =
                        {
                            new IconTile(124, Art.Load("goods/hen")) { X = -220 },
                            new InkLabel { Text = "Rich feed", Position = new(-25, -22), Size = new(240, 40), Align = TextAlign.Left },
                            new NoteLabel
                            {
                                Text = "The hen earns ×3 from now on",
                                Position = new(-25, 28), Size = new(240, 56), Align = TextAlign.Left,
                            },
                            new UIButton { Text = "45 K", Icon = Art.Load("icons/coin"), X = 196, Size = new(176, 80) },
                        },
                    },
                    Line(
                        new UIButton { Term = "ButtonOk", Size = new(180, 88) },
                        Button(Palette.Gold, "video"),
                        Button(Palette.Water, "invite"),
                        Button(Palette.Red, "heart")),
                    Line(
                        new UIButton { Text = "10 K", Icon = Art.Load("icons/seed"), Interactable = false },
                        new Toggle { IsOn = true },
                        new Toggle()),
                    Line(
                        new Pill("icons/coin", new(240, 54)) { Label = { Text = "12,3 Bln" } },
                        new Bar { Size = new(240, 32), Fill = 0.6f },
                        new Badge()),
                    Line(
                        new InputField(new(300, 68)) { Text = "1000" },
                        new HUDButton("icons/rake", 112, Palette.Gold, HideWindow),
                        new Spinner()),
                },
            });
        }

        private static UIButton Button(Colour colour, string icon) =>
            new() { Size = new(88), Colour = colour, Icon = Art.Load("icons/" + icon) };

        /// <summary>
        /// The initialiser hands the whole array to one Add call, so Children needs an Add that
        /// takes several nodes.
        /// </summary>
        private static Row Line(params Node[] widgets) => new() { Spacing = 24, Children = { widgets } };
    }
}
