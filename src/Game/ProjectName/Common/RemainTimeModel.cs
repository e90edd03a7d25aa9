/*
 * Holds the start of a countdown and formats times for it; the ticking itself is done by
 * RemainTimeVM, which restarts its timer when RemainTime changes and calls GetDisplaytText for
 * each value. The constructor used decides the format: a unit count, or a fixed pair of units.
 */
using System.Globalization;
using Shared.MVVM;
using Shared.Utility;

namespace ProjectName.Common;

/// <summary>The seconds from which a countdown starts, and the way in which they are written.</summary>
public sealed class RemainTimeModel : Model
{
    /// <summary>
    /// The starting value only; it does not fall as time passes.
    /// </summary>
    private readonly ReactiveProperty<long> _remainTime = new();
    private readonly string _displayTextFormat;
    private readonly int _displayTextCount;
    private readonly bool _isDay;
    private readonly bool _isHours;
    private readonly bool _isMinutes;
    private readonly bool _isSeconds;

    /// <summary>Shows so many of the largest units in use.</summary>
    public RemainTimeModel(string displayTextFormat, int displayTextCount) =>
        (_displayTextFormat, _displayTextCount) = (displayTextFormat, displayTextCount);

    /// <summary>Shows always the same two units.</summary>
    public RemainTimeModel(string displayTextFormat, DisplayTextType displayTextType)
    {
        _displayTextFormat = displayTextFormat;
        // Each type switches on two neighbouring units: HourAndMinute, for example, sets _isHours
        // and _isMinutes and leaves the other two off.
        _isDay = displayTextType is DisplayTextType.DayAndHour;
        _isHours = displayTextType is DisplayTextType.DayAndHour or DisplayTextType.HourAndMinute;
        _isMinutes = displayTextType is DisplayTextType.HourAndMinute or DisplayTextType.MinuteAndSecond;
        _isSeconds = displayTextType is DisplayTextType.MinuteAndSecond;
    }

    public ReadOnlyReactiveProperty<long> RemainTime => _remainTime;

    public void StartCountDownToDateOver() =>
        _remainTime.Value = KVTimeUtil.GetRemainOverDateLineTime(KVTimeUtil.GetSeenNow());

    public void StartCountDown(long time)
    {
        // A negative time is ignored and the previous start stays; 0 is accepted.
        if (time >= 0)
        {
            _remainTime.Value = time;
        }
    }

    public void StartCountDown(long start, long end)
    {
        // A start of 100 and an end of 160 give 60 seconds; an end at or before the start changes
        // nothing.
        if (start >= 0 && start < end)
        {
            _remainTime.Value = end - start;
        }
    }

    /// <summary>
    /// The constructor that takes a DisplayTextType leaves _displayTextCount at 0, which selects
    /// the second branch and its unit flags.
    /// </summary>
    public string GetDisplaytText(long time) => _displayTextCount > 0
        ? TimeTextUtill.GetDisplayText(_displayTextFormat, _displayTextCount, time)
        : string.Format(
            CultureInfo.InvariantCulture,
            _displayTextFormat,
            TextUtil.DurationPieces(time, _isDay, _isHours, _isMinutes, _isSeconds));
}
