namespace Hayloft.Workbench;

/// <summary>One picture of the gallery: a start, and the play that leads from it to the screen.</summary>
public sealed record Shot(string Name, Scenario Scenario, Action<Driver> Arrange)
{
    /// <summary>The shots of every <see cref="IGallerySection"/>.</summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)))
            .SelectMany(type => ((IGallerySection)Activator.CreateInstance(type)!).Shots())
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>The shots with the widest amounts in place of their own, but for the lessons, which count on small ones.</summary>
    public static IEnumerable<Shot> WithLargestAmounts => All
        .Where(shot => shot.Scenario.Files.GetValueOrDefault("profile", "").Contains(nameof(TutorialStep.Completed)))
        .Select(shot => shot with { Scenario = shot.Scenario.WithLargestAmounts() });

    /// <summary>A window that needs no preparation, shown over the farm.</summary>
    public static Shot Of<T>(string name, Scenario scenario) where T : BaseWindow => new(name, scenario, game =>
    {
        WindowsController.Show<T>();
        game.Settle();
    });

    /// <summary>Starts a game in a language and plays it to the screen.</summary>
    public Driver Stage(string language)
    {
        var game = Driver.Launch(Scenario.WithLanguage(language));
        try
        {
            Arrange(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

/// <summary>The shots of one feature. Every class that implements this is in the gallery and in the layout test.</summary>
public interface IGallerySection
{
    IEnumerable<Shot> Shots();
}
