/*
 * Checks that muting one mixer group leaves the other alone and outlasts a relaunch, and that the
 * hold click climbs with the time held.
 */
namespace Hayloft.Tests.Core;

public sealed class SoundsTests
{
    [Fact]
    public void A_switch_silences_its_own_group_and_is_remembered()
    {
        using var game = Unbooted.Launch();
        SoundsController.Instance.ChangeMusic();
        game.Relaunch();

        var sounds = SoundsController.Instance;
        var mixer = Launch.Current.Mixer;
        Assert.Equal((false, -80f, true, 0f), (sounds.MusicIsOn, mixer.Music.Volume, sounds.SoundsIsOn, mixer.Effects.Volume));

        sounds.ChangeMusic();
        sounds.ChangeSounds();
        Assert.Equal((0f, -80f), (mixer.Music.Volume, mixer.Effects.Volume));
    }

    [Theory]
    [InlineData(0.9f, "hold-1")]
    [InlineData(1f, "hold-2")]
    [InlineData(2f, "hold-3")]
    [InlineData(30f, "hold-4")]
    public void A_held_upgrade_rises_in_pitch(float intervals, string clip)
    {
        using var game = Unbooted.Launch();
        // The clip moves up one for a whole interval held: 0.9 still gives hold-1, 1 gives hold-2,
        // 2 gives hold-3, and 30 stays at hold-4.
        SoundsController.Instance.PlayUpgradeSound(intervals * GameConfig.Instance.gameplayUpgrade.BeforeNextSound);
        Assert.Equal(clip, SoundsController.Instance.clickSound.Clip?.Name);
    }
}
