/*
 * Checks that a launch owns its state: nothing carries over to the next one, a failure in game
 * code reaches the caller, and no static field can be reassigned.
 */
using System.Reflection;

namespace Hayloft.Tests.Engine;

public sealed class LaunchTests
{
    [Fact]
    public void Two_launches_in_one_process_share_nothing()
    {
        var heard = 0;
        ProfileManager first;
        // The first launch is disposed at the end of this block, before the second starts. Inside
        // it a listener, a config value and a stored setting are left behind on purpose.
        using (var game = Driver.Launch(Saves.Thriving))
        {
            first = game.Profile;
            ProfileManager.OnGoldUpdate.Add(() => heard++);
            GameConfig.Instance.waitWindowTimer = -1;
            StoredSettings.Set("left behind", 1);
            game.Step();
        }

        using var second = Driver.Launch(Saves.AfterTutorial);
        // Adding gold would call the first launch's listener if it had survived, so heard must
        // stay 0.
        second.Profile.AddGold(InfInt.One);

        Assert.NotSame(first, second.Profile);
        Assert.Equal(("1001", 0, false), (second.Profile.Gold.ToFullString(), heard, StoredSettings.Has("left behind")));
        Assert.NotEqual(-1, GameConfig.Instance.waitWindowTimer);
    }

    [Fact]
    public void An_exception_in_the_game_fails_whoever_drives_it()
    {
        using var game = Driver.Launch();
        game.Running.Root.After(0, () => throw new InvalidOperationException("boom"));
        Assert.Contains("boom", Assert.Throws<GameFailedException>(() => game.Step()).Message);
    }

    [Fact]
    public void Game_code_keeps_no_mutable_state_outside_the_launch()
    {
        // One type stands for each assembly, and the types in both are searched. Names with '<'
        // come from the compiler, and JSON contexts are skipped too.
        var fields = new[] { typeof(HayloftGame), typeof(SandboxServices) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type =>
                !type.FullName!.Contains('<') && !type.IsAssignableTo(typeof(System.Text.Json.Serialization.JsonSerializerContext)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));

        Assert.Empty(fields.Where(field => !field.IsInitOnly && !field.IsLiteral).Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
