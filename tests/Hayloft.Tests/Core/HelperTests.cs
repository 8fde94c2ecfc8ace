/*
 * Pins edge cases of the Helper functions for parsing, time, paths and cached pictures. Most call
 * Helper directly; the picture test needs a launch, because it looks at the files that appear in
 * the data folder.
 */
namespace Hayloft.Tests.Core;

public sealed class HelperTests
{
    /// <summary>
    /// Enum.Parse would accept "Plant, Animal" and combine the two, but here a list falls back to
    /// the default, as empty and null text do.
    /// </summary>
    [Theory]
    [InlineData(" animal ", GoodsType.Animal)]
    [InlineData("2", GoodsType.Water)]
    [InlineData("Plant, Animal", GoodsType.Unknown)]
    [InlineData("", GoodsType.Unknown)]
    [InlineData(null, GoodsType.Unknown)]
    public void An_enumeration_is_read_by_one_name_or_number(string? text, GoodsType expected) =>
        Assert.Equal(expected, Helper.ParseEnum(text, GoodsType.Unknown));

    [Fact]
    public void Timers_run_past_a_day_and_days_change_at_midnight()
    {
        // Four days and four hours make 4 * 24 + 4 = 100 hours.
        Assert.Equal("100:03:04", Helper.TimeSpanToHoursMinutesSecondsString(new TimeSpan(4, 4, 3, 4)));
        var lateEvening = new DateTime(2019, 3, 7, 23, 59, 0);
        // The moments are two minutes apart, but 00:01 is already the next date, so the answer is
        // 1.
        Assert.Equal(1, Helper.CompareDays(lateEvening.AddMinutes(2), lateEvening));
    }

    [Fact]
    public void A_curve_overshoots_by_a_step_and_a_wave_ends_on_its_target()
    {
        var end = new Vector2(90, 30);
        // Steps of 0.01 from 0 to 1 inclusive give 101 points, and the overshoot adds one.
        Assert.Equal(102, Helper.GetBezierCurvePoints(Vector2.Zero, Vector2.One, end, 0.01f).Count);
        Assert.Equal([Vector2.Zero, end / 2, end], Helper.GetWavePath(Vector2.Zero, end, 0.5f));
    }

    [Theory]
    [InlineData("1234")]
    [InlineData("../data/profile")]
    [InlineData("..\\..\\x")]
    [InlineData("/tmp/x")]
    [InlineData("a\0b")]
    public void A_friends_picture_stays_in_the_photo_folder(string id)
    {
        using var game = Unbooted.Launch();
        Assert.Null(Helper.GetFriendPhotoLocal(id, SocialNetworkType.Facebook));
        Helper.SaveTextureToLocalCache(Art.Load("goods/hen"), id);

        // An id that escaped the data folder would leave no file here, and one that escaped the
        // photo folder would fail the next check.
        var file = Assert.Single(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(game.DataFolder, "photo"), Path.GetDirectoryName(file));
        Assert.NotNull(Helper.GetFriendPhotoLocal(id, SocialNetworkType.Facebook));
    }
}
