namespace ProjectName.Common;

/// <summary>The two units in which a remaining time is shown.</summary>
public enum DisplayTextType
{
    MinuteAndSecond,
    HourAndMinute,
    DayAndHour,
}
