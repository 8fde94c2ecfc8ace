/*
 * Writes a chosen scenario as encrypted save files into the data folder's "data" subfolder. The
 * keys of Points are also the values that POINT accepts, so a new entry needs no other change.
 * Files of the same name are overwritten, and others stay.
 */
using System.CommandLine;

namespace Hayloft.Workbench;

internal static class SaveCommand
{
    private static readonly Dictionary<string, Scenario> Points =
        new()
        {
            ["after-tutorial"] = Saves.AfterTutorial,
            ["after-tutorial-with-adverts"] = Saves.AfterTutorial.WithShippedPacing(),
            ["thriving"] = Saves.Thriving,
        };

    public static Command Create()
    {
        var point = new Argument<string>("POINT").AcceptOnlyFromAmong([.. Points.Keys]);
        var folder = new Argument<string>("DIR") { Description = "A data folder, for the game's --data-dir." };
        var command = new Command("save", "Writes the save files of a later point of the game.") { point, folder };
        command.SetAction(given =>
        {
            using var launch = Driver.Launch(new() { BootsToFarm = false });
            var planted = Saves.New.Start.ToUnixTimeMilliseconds().ToString();
            var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds().ToString();
            var saves = Directory.CreateDirectory(Path.Combine(given.GetRequiredValue(folder), "data"));
            foreach (var (name, json) in Points[given.GetRequiredValue(point)].Files)
            {
                // Slots planted at the scenario's start become planted now. The swap matches the
                // exact digits of that time, so a time offset from it would stay as it is, and it
                // has to come before encryption hides them.
                var scrambled = EncryptingManager.Instance.Encrypt(json.Replace(planted, now, StringComparison.Ordinal));
                File.WriteAllText(Path.Combine(saves.FullName, name + ".json"), scrambled);
            }
        });
        return command;
    }
}
