/*
 * Checks small helpers that share no state: unlock conditions, enum parsing and stepping, number
 * formatting, the advertising id, and conversions and colours in the UI. Pure functions are called
 * directly with table rows. Tests that need a clock, a camera or drawing start a TestRuntime first
 * and dispose of it at the end.
 */
using Shared.OutGame.Item;
using Shared.Utility;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Platform.Device;

namespace Velmora.Game.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// "none" leaves a date side open and "null" sets no version limit. The second row puts both
    /// dates at the current second and the version at the running 1.2.0, so all three limits are
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData("none", "none", "null", true)]
    [InlineData("2026-3-10 12:00:00", "2026-3-10 12:00:00", "1.2.0", true)]
    [InlineData("none", "2026-3-10 11:59:59", "null", false)]
    [InlineData("none", "none", "1.2.1", false)]
    public void A_row_is_unlocked_within_its_dates_and_from_its_version(
        string start, string end, string version, bool isUnlocked)
    {
        using var run = new TestRuntime(device: new LocalDevice { AppVersion = "1.2.0" });
        run.Clock.Now = new DateTime(2026, 3, 10, 12, 0, 0);

        // "9.9.9" lies above the running version and must have no effect here; if this argument
        // were applied, the rows expecting true would fail.
        Assert.Equal(isUnlocked, KVUnlockUtil.IsUnlock(start, end, "9.9.9", version));
    }

    /// <summary>
    /// Enum.TryParse alone would accept surrounding spaces, comma lists, a plus sign and undefined
    /// numbers such as 99. These rows require None for them, so a simpler parser would break the
    /// rule.
    /// </summary>
    [Theory]
    [InlineData("Coin", ItemType.Coin)]
    [InlineData("6", ItemType.Booster)]
    [InlineData("coin", ItemType.None)]
    [InlineData("99", ItemType.None)]
    [InlineData("NoAds,Coin", ItemType.None)]
    [InlineData(" Coin", ItemType.None)]
    [InlineData("Coin ", ItemType.None)]
    [InlineData("+2", ItemType.None)]
    [InlineData(" 6", ItemType.None)]
    [InlineData(null, ItemType.None)]
    public void An_item_kind_is_read_by_its_exact_name_or_its_number(string? text, ItemType kind) =>
        Assert.Equal(kind, EnumConvertUtil.Str2ItemType(text));

    /// <summary>
    /// Sunday is 0 and Saturday 6. Without looping, an end returns itself; with looping, the step
    /// after Saturday is Sunday and the one before Sunday is Saturday.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Saturday, false, DayOfWeek.Friday, DayOfWeek.Saturday)]
    [InlineData(DayOfWeek.Saturday, true, DayOfWeek.Friday, DayOfWeek.Sunday)]
    [InlineData(DayOfWeek.Sunday, false, DayOfWeek.Sunday, DayOfWeek.Monday)]
    [InlineData(DayOfWeek.Sunday, true, DayOfWeek.Saturday, DayOfWeek.Monday)]
    public void Stepping_through_an_enumeration_stops_or_loops_at_its_ends(
        DayOfWeek day, bool isLoop, DayOfWeek previous, DayOfWeek next) =>
        Assert.Equal((previous, next), (day.GetPrev(isLoop), day.GetNext(isLoop)));

    /// <summary>
    /// Decimals shrink as whole digits grow: 1.00, 12.0, 123. The suffix must be settled after
    /// rounding: 999,999 is 999.999k, which would round to 1000k, so it becomes 1.00M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00k")]
    [InlineData(-1500, "-1.50k")]
    [InlineData(12_000, "12.0k")]
    [InlineData(123_456, "123k")]
    [InlineData(999_999, "1.00M")]
    public void A_short_number_has_three_digits_and_a_suffix(double value, string text) =>
        Assert.Equal(text, NumberUtil.Shorten(value));

    /// <summary>
    /// With a limit of 40, 57 gives 40. Rounding -15 down would give -20, but toward zero it gives
    /// -10. A unit of zero gives 0 instead of a division error.
    /// </summary>
    [Theory]
    [InlineData(57, 10, 40)]
    [InlineData(37, 10, 30)]
    [InlineData(-15, 10, -10)]
    [InlineData(37, 0, 0)]
    public void A_capped_number_is_rounded_toward_zero(int number, int unit, int expected) =>
        Assert.Equal(expected, NumberUtil.GetCappedAndRounded(number, limit: 40, unit));

    [Fact]
    public void The_advertising_id_lasts_until_it_is_reset()
    {
        using var run = new TestRuntime();
        var device = new LocalDevice();
        var first = device.AdvertisingId;
        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, device.AdvertisingId);

        device.ResetAdvertisingId();

        Assert.NotEqual(first, device.AdvertisingId);
    }

    [Fact]
    public void A_widget_and_the_world_point_under_it_convert_into_each_other()
    {
        using var run = new TestRuntime();
        var camera = run.Add<Camera>();
        // The camera is moved and tilted off the axes, so a conversion that ignores its rotation
        // cannot pass.
        camera.Transform.Position = new Vector3(3f, 2f, -9f);
        camera.Transform.LookAt(Vector3.Zero);
        var rect = run.Show(Widget.Create(new Image())).RectTransform;
        rect.AnchoredPosition = new Vector2(120f, -300f);

        var point = PointConvertUtil.RectToWorldPointOnCamera(rect, camera);

        // The dot product measures depth along the view direction, here 10, and not the straight
        // distance from the camera, which is larger for a point off the centre.
        Assert.Equal(10f, Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward), 0.001f);
        // The result is relative to the widget itself, so its own world point must come back as
        // nearly zero.
        Assert.Equal(0f, PointConvertUtil.WorldToRectPoint(point, camera, rect).Length(), 0.01f);
    }

    [Fact]
    public void An_added_colour_brightens_an_image()
    {
        using var run = new TestRuntime();
        var image = run.Show(Widget.Create(new Image { Sprite = Resources.Require<Sprite>("Sprites/Item/coin") }));
        image.RectTransform.Size = new Vector2(100f);
        // The red tint removes green and blue from the sprite, so full blue in the centre pixel
        // can only come from the added colour.
        image.Color = Color.Red;

        KVUtil.AddColor(image, new Color(0f, 0f, 1f));

        using var picture = run.DrawUI();
        Assert.True(picture.GetPixel(picture.Width / 2, picture.Height / 2) is { Red: > 0, Green: 0, Blue: 255 });
    }
}
