/*
 * Lets the developer step a date field by field and stores the result as an offset. The steppers
 * share _date, which each click moves and SetDate saves, while the titles are read from the clock
 * every frame.
 */
using Shared.Utility;

namespace Shared.DebugMenu.Pages;

/// <summary>Stores a manual time as its distance from now. The game's own clock does not follow it.</summary>
public sealed class ManualTimeMenu : Menu
{
    private static readonly Color ManualColor = Color.Hex(0x00FF00);

    private DateTime _date;

    public override string Title => "時刻設定";

    private static DateTime Now => KVTimeUtil.GetDateTime(KVTimeUtil.GetNow());

    protected override void AddEntries(ListView list)
    {
        // Steps count from the moment the list was built; _date does not tick on its own.
        _date = Now;
        list.AddInfo().Follow(
            () => $"設定時刻: {Now:yyyy'/'MM'/'dd HH':'mm':'ss}",
            () => DebugService.IsManualDateTime() ? ManualColor : Color.White);
        list.AddItem("サーバー時刻と同期", () => DebugService.SetManualDateTime(isManual: false, manualDiffTime: 0));
        AddStepper(list, () => $"年: {Now.Year}", step => _date.AddYears(step));
        // AddMonths clamps to the month's last day, and steps build on the result: 31 January goes
        // to the end of February, then to that same day in March.
        AddStepper(list, () => $"月: {Now.Month}", step => _date.AddMonths(step));
        AddStepper(list, () => $"日: {Now.Day}", step => _date.AddDays(step));
        AddStepper(list, () => $"時: {Now.Hour}", step => _date.AddHours(step));
        AddStepper(list, () => $"分: {Now.Minute}", step => _date.AddMinutes(step));
        AddStepper(list, () => $"秒: {Now.Second}", step => _date.AddSeconds(step));
    }

    private void AddStepper(ListView list, Func<string> title, Func<int, DateTime> move) =>
        list.AddChangeValueItem(title(), isPlus => SetDate(move(isPlus ? 1 : -1))).Follow(title);

    private void SetDate(DateTime date)
    {
        _date = date;
        // The offset is positive for a date ahead of the clock and negative for one behind it.
        DebugService.SetManualDateTime(isManual: true, KVTimeUtil.GetUnixTime(date) - KVTimeUtil.GetNow());
    }
}
